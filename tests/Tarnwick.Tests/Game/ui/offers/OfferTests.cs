/*
 * Takes the offers through adverts watched, adverts closed early and refusals, and checks what the
 * player gets. Deals ties each offer to its name in the reports, a measure of what it raises and
 * the expected gain; Ids feeds its keys to the theories, so a new entry is tested by them at once.
 * Offering brings a game to the point where the offer is open. The tests then measure, choose a
 * button and measure again.
 */
using static Tarnwick.Tests.CraftFixture;
using static Tarnwick.Tests.OfferGame;

namespace Tarnwick.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// The measures are functions because the table is built once, while the player and managers
    /// they read belong to the game now running. Level gains 3 because Offering schedules it with
    /// that number; an entry without a Gain expects 1.
    /// </summary>
    private static readonly Dictionary<string, Deal> Deals = new()
    {
        [OfferIds.DoubleJet] = new("double_jet", () => Player.m_WaterJet.m_isDoubleJet ? 1 : 0),
        [OfferIds.Drone] = new("drone", () => InRow("wd_drone")),
        [OfferIds.ExtraWeapon] = new("extra_weapon", () => InRow("wd_tinygun")),
        [OfferIds.Level] = new("level", () => Player.GetIncrementalLevel(), Gain: 3),
        [OfferIds.Spread] = new("spread", () => Player.m_WeaponController2.m_CurrentSpread),
        [OfferIds.OneLastPart] = new("one_last_part_double_jet", () => Entry(Knife).m_ClaimedCount),
        [OfferIds.CraftSpin] = new("craft_spin", () => CraftController.Required.GetTotalWeaponsClaimedPartCount()),
        [OfferIds.Skin] = new("skin", () => IncrementalManager.IndexOf(PropertyIds.Damage), Gain: 4),
    };

    public static TheoryData<string> Ids => [.. Deals.Keys];

    [Theory, MemberData(nameof(Ids))]
    public void An_offer_pays_once_for_a_whole_advert_and_nothing_for_one_closed_early(string id)
    {
        using var game = Offering(id);
        var (deal, popup) = (Deals[id], Popup(id));
        var before = deal.Measure();

        game.Choose(popup.Button("Yes"));
        Assert.Equal(AdvertKind.Rewarded, game.Adverts.Card);
        game.Adverts.Close();
        // Leaves time for a late payment to show. The pop-up has to stay open meanwhile, as Yes is
        // chosen again below.
        game.Seconds(6);
        Assert.Equal(before, deal.Measure());

        // The second tap falls on the same spot at once and must bring neither a second advert nor
        // a second gain.
        game.ChooseTwice(popup.Button("Yes"));
        game.WatchAdvert();
        // The spin does not pay with the advert: its prize has to be claimed, and a double tap
        // there must count once too.
        if (popup is CraftSpinPopupScript)
            game.ChooseTwice(popup.Button("Claim"));
        game.Seconds(6);

        Assert.Equal(before + deal.Gain, deal.Measure());
        Assert.False(popup.Node.Active || Offers.IsPopUpActive());
        // The two offers that give weapon parts end on the legendary page, the others do not.
        Assert.Equal(id is OfferIds.OneLastPart or OfferIds.CraftSpin, IsLegendaryPageShown);
        Assert.Equal(id is OfferIds.Level or OfferIds.Skin, game.Manager.m_isPopupKeep);
        // Closing an advert early is not a refusal and must not be reported as one.
        Assert.Equal(0, game.CountReports("no_thanks"));
    }

    [Theory, MemberData(nameof(Ids))]
    public void A_declined_offer_is_reported_once_and_gives_nothing(string id)
    {
        using var game = Offering(id);
        var before = Deals[id].Measure();

        game.ChooseTwice(Popup(id).Button("NoThanks"));
        game.Seconds(1);

        Assert.Equal(1, game.CountReports($"popup:{Deals[id].ReportName}:no_thanks"));
        Assert.Equal(before, Deals[id].Measure());
        Assert.Empty(OpenPopups);
        // The second tap must not fall through to the menu and start a run. The skin offer opens
        // after a won level, so for it this also shows that the next menu was reached.
        Assert.Equal(GameManager.State.WaitingTapToPlay, game.Manager.m_State);
    }

    [Theory]
    [InlineData(OfferIds.DoubleJet)]
    [InlineData(OfferIds.Spread)]
    public void A_rewarded_button_pays_for_a_whole_advert_and_is_back_for_the_next_level(string id)
    {
        using var game = AtMenu();
        ReopenMenu();
        var (button, before) = (Rewarded(id), Deals[id].Measure());

        game.Choose(button.Button("Button"));
        game.Adverts.Close();
        game.Seconds(4);
        Assert.Equal(before, Deals[id].Measure());
        game.ChooseTwice(button.Button("Button"));
        game.WatchAdvert();
        game.StartPlaying().Seconds(0.5f);
        // Measured inside the run: the boost is in force and its button has gone.
        Assert.Equal((before + 1, false), (Deals[id].Measure(), button.Node.Active));

        game.Manager.FailLevel();
        game.Choose(FailedScreen.Required.Button("Restart"));
        game.UntilReady().Seconds(1);
        // The boost lasted for one run. After the restart the measure is back where it began and
        // the button can be reached again.
        Assert.Equal(before, Deals[id].Measure());
        Assert.NotNull(game.World.Ui.Reach(button.Button("Button")));
    }

    [Fact]
    public void Boosts_taken_at_the_menu_hold_when_the_run_starts_and_retire_their_button()
    {
        using var game = Offering(OfferIds.Spread);
        // Armed before the boost is taken, so the check below covers weapons that were already in
        // the row.
        game.Arm("wd_pistol");
        game.Choose(Popup(OfferIds.Spread).Button("Yes"));
        game.WatchAdvert();
        game.StartPlaying().Seconds(0.5f);

        Assert.All(Player.m_WeaponController2.m_Weapons, weapon => Assert.Equal(2, weapon.m_ShootData.m_Spread));
        // The pop-up paid, yet the menu button for the same boost has to retire as well.
        Assert.False(Rewarded(OfferIds.Spread).Node.Active);
    }

    [Theory]
    [InlineData(0, new[] { "Free", "", "" })]
    [InlineData(-1, new[] { "Free", "Free", "Yes", "" })]
    public void The_double_jet_is_free_twice_then_an_advert_and_never_again_once_taken(int takenAt, string[] buttons)
    {
        // Starts from AtMenu and not from Offering, which would count the two free openings as
        // used.
        using var game = AtMenu();
        Schedule(OfferIds.DoubleJet);
        var popup = Popup(OfferIds.DoubleJet);
        foreach (var (opening, expected) in buttons.Index())
        {
            ReopenMenu();
            game.Seconds(1.2f);
            // Joins the names of the buttons in reach, so an empty string means that no offer
            // opened, and both buttons at once would fail as FreeYes.
            Assert.Equal(
                expected,
                string.Concat(
                    ((string[])["Free", "Yes"]).Where(name => game.World.Ui.Reach(popup.Button(name)) != null)
                )
            );
            if (expected != "")
                game.Choose(popup.Button(opening == takenAt ? "Free" : "NoThanks"));
            game.Seconds(0.5f);
        }
        // With -1 the offer is declined each time, and the fourth opening brings nothing although
        // it was never taken.
        Assert.Equal(takenAt >= 0, Player.m_WaterJet.m_isDoubleJet);
        Assert.False(Offers.IsPopUpActive());
    }

    [Theory]
    [InlineData(99)]
    [InlineData(70)]
    [InlineData(-1)]
    public void An_extra_weapon_that_does_not_exist_adds_nothing(int number)
    {
        using var game = AtMenu();
        Schedule(OfferIds.ExtraWeapon, number: number);
        ReopenMenu();
        var before = Player.m_WeaponController2.m_Weapons.Count;
        game.Choose(Popup(OfferIds.ExtraWeapon).Button("Yes"));
        // The advert is watched to the end, so an unchanged row is due to the unknown number and
        // not to a missing reward.
        game.WatchAdvert();
        Assert.Equal(before, Player.m_WeaponController2.m_Weapons.Count);
    }

    [Theory]
    [InlineData(1, "+1")]
    [InlineData(0, null)]
    public void The_jet_offer_promises_no_more_levels_than_are_left(int left, string? promise)
    {
        using var game = AtMenu();
        // Uses up all steps but the given number. With one left, an offer of 3 promises +1; with
        // none left it does not open.
        var steps = IncrementalManager.StepsLeft(PropertyIds.Level) - left;
        IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, steps);
        Schedule(OfferIds.Level, number: 3);

        ReopenMenu();

        Assert.Equal(promise, game.World.Scenes.FindComponent<LevelPopupScript>()?.m_LevelText.Text);
        Assert.Equal(promise != null, Offers.IsPopUpActive());
    }

    private static TestGame Offering(string id)
    {
        var game = AtMenu();
        // Marks the two free openings of the double jet as used, so that it shows Yes and asks for
        // an advert like the others.
        game.Saved.m_PopupLocalData.m_isDoubletJetOpenCount = 2;
        game.Saved.m_PopupLocalData.m_isFirstOpenSpin = false;
        // A prize of this type would leave the part count unchanged, and that count is what the
        // spin is measured by.
        RemoteVariables.Required.m_SpinRemoteData.SpinChanceDatas.RemoveAll(prize =>
            prize.m_SpinType == SpinType.Dolar
        );
        // This offer belongs to the end of a won level, so it is opened there directly and not
        // through the menu.
        if (id == OfferIds.Skin)
        {
            game.StartPlaying().Manager.CompleteLevel();
            game.UntilEvent(GameEvents.LevelCompleteStart);
            Offers.OpenPopup(id, isFree: false);
            return game;
        }
        // AtMenu has already put this offer into the tuning. It depends on the parts found, so the
        // knife is brought to one short of complete.
        if (id == OfferIds.OneLastPart)
            FindParts(Knife, missing: 1);
        else
            Schedule(id, number: 3);
        // The offers are looked at when the menu opens, so it is announced again now that
        // everything is set.
        ReopenMenu();
        return game;
    }

    /// <summary>
    /// A weapon without data counts as no match.
    /// </summary>
    private static int InRow(string id) =>
        Player.m_WeaponController2.m_Weapons.Count(weapon => weapon.m_WeaponData?.m_Id == id);

    /// <param name="Measure">What the offer raises.</param>
    private sealed record Deal(string ReportName, Func<int> Measure, int Gain = 1);
}
