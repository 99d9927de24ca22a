/*
 * Checks how two controls of the menu follow the upgrades of IncrementalManager. The first test
 * gives Damage a short price list, then buys by coins and by advert through the card and compares
 * its face and texts after each step. The second raises Level without paying and reads the range
 * of the jet bar.
 */
namespace Tarnwick.Tests;

public sealed class UpgradeButtonTests
{
    [Fact]
    public void A_button_sells_for_coins_then_gives_for_an_advert_and_locks_at_the_top()
    {
        using var game = new TestGame(Saves.PastTheTutorial(coins: 10)).UntilReady();
        // Four entries cost 0, 10, 20 and 30. The card shows the price of the next one, so at
        // Level 1 it asks for 10, which is the whole purse.
        IncrementalManager
            .Required.GetProperty(PropertyIds.Damage)
            ?.m_Values = [
                .. Enumerable.Range(0, 4).Select(i => new IncrementalValue { m_Cost = 10 * i, m_Value = 2 * i }),
            ];
        var card = TapToPlayScreen.Required.Button(PropertyIds.Damage).Node.Get<PropertyBtn>();
        var (now, next) = (new Label(TextStyles.Body), new Label(TextStyles.Body));
        (card.m_CurrentValueTexts, card.m_NextValueTexts) = ([now], [next]);
        game.Seconds(1);
        Assert.Equal((card.m_ValidState, "10", "Level 1", "2.0", "6.0"), Shown());

        game.Tap(card.m_Btn);
        // The purse is empty and the next step costs 20, so the card now offers the advert.
        Assert.Equal((card.m_FreeState, "20", "Level 2", "6.0", "18.0"), Shown());

        game.Tap(card.m_Btn);
        game.WatchAdvert();
        game.Frames();
        Assert.Equal((card.m_MaxState, false), (Shown().Face, card.m_Btn.Interactable));
        Assert.Equal(0, game.Saved.Purse.m_Value);
        // The advert is worth two steps here: it leads from level 2 straight to level 4, the last
        // entry, and is reported once.
        Assert.Equal(
            ["incremental:upgrade:Damage:level_2", "incremental:upgrade:Damage:level_4"],
            game.Reports.Select(report => report.Name).Where(name => name.StartsWith("incremental:"))
        );

        (Node Face, string, string, string, string) Shown() =>
            (
                Assert.Single([card.m_ValidState, card.m_FreeState, card.m_MaxState], face => face.Active),
                card.m_CostTexts[0].Text,
                card.m_LevelTexts[0].Text,
                now.Text,
                next.Text
            );
    }

    [Fact]
    public void The_jet_bar_fills_towards_each_jet_and_goes_at_the_last()
    {
        using var game = new TestGame().UntilReady();
        var jets = LevelManager.Required.m_Runner.m_WaterJet.m_Levels;
        var bar = game.Find<IncrementalLevelSlider>().m_SliderList[0];

        // One level past a jet the bar spans the stretch from that jet to the next and stands one
        // above its minimum.
        RaiseTo(jets[1].m_Trigger + 1);
        Assert.Equal((jets[1].m_Trigger, jets[1].m_Trigger + 1, jets[2].m_Trigger), (bar.Min, bar.Value, bar.Max));

        RaiseTo(jets[^1].m_Trigger);
        Assert.False(bar.Node.Active);

        static void RaiseTo(int level)
        {
            // The target is an absolute level, so a later call adds just what is missing since the
            // one before.
            var steps = level - (int)IncrementalManager.ValueOf(PropertyIds.Level);
            IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, steps);
        }
    }
}
