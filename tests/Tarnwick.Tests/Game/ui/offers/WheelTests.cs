/*
 * Spins the prize wheel through its real buttons and compares what is paid with what the strip
 * shows. The Spin helper opens the wheel from its rewarded button, waits for the strip to stop and
 * returns the item found under the pointer by position. Tests then compare that item with the
 * purse, the claimed parts or the countdown. Tuning such as chances and coin value is changed
 * before the wheel is opened.
 */
using static Tarnwick.Tests.CraftFixture;
using static Tarnwick.Tests.OfferGame;

namespace Tarnwick.Tests;

public sealed class WheelTests
{
    private static CraftSpinPopupScript Wheel => (CraftSpinPopupScript)Popup(OfferIds.CraftSpin);
    private static List<SpinRemoteData.SpinChanceData> Chances =>
        RemoteVariables.Required.m_SpinRemoteData.SpinChanceDatas;
    private static IEnumerable<SpinUIPart> Items =>
        Wheel.m_WheelContainer.Children.Select(item => item.Get<SpinUIPart>());
    private static long Coins => PlayerData.Current.Purse.m_Value;

    /// <summary>
    /// Two frame rates are used because the resting place of the strip must not depend on the step
    /// size. Purse and part counts are noted before the spin, and the claim is chosen twice, so a
    /// prize paid twice would fail.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_prize_paid_is_the_item_that_stands_under_the_pointer(int framesPerSecond)
    {
        using var game = AtMenu();
        game.FrameTime = 1f / framesPerSecond;
        var kinds = new HashSet<Type>();
        // Runs at least four spins and goes on until both a weapon part and money have come up, so
        // that both branches below are tested.
        for (var spin = 0; spin < 4 || kinds.Count < 2; spin++)
        {
            var parts = game.Saved.m_CraftLocalData.m_Data.ToDictionary(
                entry => entry.m_Id,
                entry => entry.m_ClaimedCount
            );
            var coins = Coins;
            var prize = Spin(game);
            game.ChooseTwice(Wheel.Button("Claim"));
            game.Seconds(2);

            kinds.Add(prize.GetType());
            if (prize is SpinUIPart_WeaponPart { m_WeaponData: { } weapon })
            {
                parts[weapon.m_Id] += prize.m_GiveValue;
                Assert.Equal(weapon.m_Id, Offers.m_CraftWeaponPanel.CurrentPage?.m_WeaponID);
                game.Choose(Offers.m_CraftWeaponPanel.Button("Close"));
            }
            else
                coins += int.Parse(prize.m_GiveText.Text.TrimStart('$'));
            // Checked for both kinds of prize: a weapon part must leave the purse unchanged, and
            // money must leave the part counts unchanged.
            Assert.Equal(coins, Coins);
            Assert.All(parts, pair => Assert.Equal(pair.Value, Entry(pair.Key).m_ClaimedCount));
        }
    }

    [Fact]
    public void The_free_spin_gives_its_fixed_prize_and_starts_the_wait_for_the_next()
    {
        using var game = AtMenu();
        Chances.Find(prize => prize.m_SpinType == SpinType.WeaponPart_Dragon)?.m_Chance = 3;

        var prize = Spin(game);

        Assert.Equal((45, SpinType.WeaponPart_Dragon), (prize.Node.SiblingIndex, prize.m_SpinType));
        Assert.False(SpinCountdown.IsFreeSpinDue);
        // 3661.5 seconds are 1 hour, 1 minute and 1.5 seconds. The spare half second keeps the
        // display at 01:01:01 after time has moved on by a frame.
        game.Saved.m_PopupLocalData.m_SpinLeftSeconds = 3661.5f;
        game.Frames();
        Assert.Equal("01:01:01", Wheel.m_TimerText.Text);
        Assert.Equal("01:01:01", game.Find<CraftSpinRewarded>().m_TimeText.Text);
    }

    /// <summary>
    /// With a coin value of 20, amounts from 200 to 600 are 10 to 30 whole steps.
    /// </summary>
    [Fact]
    public void With_no_weapon_left_to_collect_every_item_is_money_in_steps_of_the_coin_value()
    {
        using var game = AtMenu();
        CraftController.Required.Debugger_CraftAllWeapons();
        LevelManager.Required.m_LevelCoinValue = 20;

        Spin(game);

        Assert.All(Items, item =>
            Assert.True(item is SpinUIPart_Dolar { m_GiveValue: >= 200 and <= 600 } && item.m_GiveValue % 20 == 0)
        );
        Assert.Equal(
            [SpinType.Dolar],
            Wheel
                .Node.FindAllInChildren<ProbabilityScript>(includeInactive: true)
                .Where(label => label.Node.Active)
                .Select(label => label.m_SpinType)
        );
    }

    [Fact]
    public void A_wheel_without_chances_declines_itself_and_keeps_the_free_spin()
    {
        using var game = AtMenu();
        Chances.Clear();
        Wheel.Open();

        game.Choose(Wheel.Button("Free"));
        game.Seconds(1);

        Assert.Empty(OpenPopups);
        Assert.True(SpinCountdown.IsFreeSpinDue);
        Assert.Contains("Remote Spin Chance is empty!!!", game.Lines);
    }

    /// <summary>Gives the item that the strip has stopped on, found by where it stands.</summary>
    private static SpinUIPart Spin(TestGame game)
    {
        Offers.CheckRewardedTapToPlayOpen();
        game.Choose(Rewarded(OfferIds.CraftSpin).Button("Button"));
        game.ChooseTwice(Wheel.Button(SpinCountdown.IsFreeSpinDue ? "Free" : "Yes"));
        game.Until(() => Wheel.m_SpinContainer.Active).Seconds(3.5f);
        // The pointer is read after the strip has come to rest. Single fails both when no item
        // lies within one unit of it and when two do, so the prize is never ambiguous.
        var pointer = Assert.IsType<SpinPointScript>(Wheel.m_SpinSelector).Node.Position.X;
        return Assert.Single(Items, item => MathF.Abs(item.Node.Position.X - pointer) < 1);
    }
}
