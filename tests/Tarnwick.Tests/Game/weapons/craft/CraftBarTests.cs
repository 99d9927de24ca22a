/*
 * Tests the bars that show weapon parts, once during a run and once at the end of a level. The
 * first test raises the part event and samples a bar's text and fill at set times. The second
 * claims parts before and during a level, plays through to the end list and compares its rows
 * before and after the advert.
 */
using static Tarnwick.Tests.CraftFixture;

namespace Tarnwick.Tests;

public sealed class CraftBarTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_run_bar_fills_by_one_part_and_starts_again_at_the_next()
    {
        _game.LayMud();
        _game.StartPlaying();
        var bars = GameScreen.Required.m_CraftWeaponBarController_Runner.m_Bars;
        FindPart();
        var bar = Assert.Single(bars, bar => bar.m_Container.Active);
        // The bar opens on the old count, so 0.7 seconds after the first part it still reads 0/3.
        // The second part restarts it at 1/3; it reaches 2/3 and is gone 1.6 seconds after that
        // part.
        _game.Seconds(0.7f);
        Assert.Equal(("0/3", 0f), (bar.m_InfoText.Text, bar.m_FillImage.Fill));

        FindPart();
        _game.Seconds(0.7f);
        Assert.Equal(("1/3", 1 / 3f), (bar.m_InfoText.Text, bar.m_FillImage.Fill));
        _game.Seconds(0.7f);
        Assert.Equal(("2/3", 2 / 3f, true), (bar.m_InfoText.Text, bar.m_FillImage.Fill, bar.m_Container.Active));
        _game.Seconds(0.2f);
        Assert.False(bar.m_Container.Active);

        static void FindPart() =>
            EventManager.TriggerEvent(
                GameEvents.ClearedDirtyWeaponPart,
                new() { [PayloadKeys.RelevantItemId] = Pistol }
            );
    }

    [Fact]
    public void The_level_end_shows_what_was_found_and_the_advert_gives_to_those_that_lack_parts()
    {
        _game.LayMud((PartSpot, 0), (PartSpot, 1), (PartSpot, 2));
        // Parts claimed before the level count towards the total but not towards the gain shown,
        // so the Pistol reads 2/3 with 0.
        Array.ForEach([Knife, Pistol], id => Craft.ClaimPart(id, 2));
        _game.StartPlaying();
        Array.ForEach([Knife, Grenade], Craft.ClaimPart);
        _game.Manager.FinishLevel();
        _game.Frames(2);
        _game.Manager.CompleteLevel();
        _game.UntilEvent(GameEvents.LevelCompleteStart).Tap(CompletedScreen.Required.Button("Next"));
        _game.Seconds(3);
        var list = _game.Find<CraftWeaponBarController_LevelEnd>();
        Assert.Equal(["3/3 +1 3", "2/3 0 2", "1/3 +1 1"], list.m_Bars.Select(Read));

        _game.Tap(list.m_GivePartButton.Get<Button>());
        _game.WatchAdvert();
        _game.Seconds(3);

        // The advert adds one part to the Pistol and the Grenade; the complete Knife stays as it
        // was.
        Assert.Equal(["3/3 +1 3", "3/3 +1 3", "2/3 +2 2"], list.m_Bars.Select(Read));
        Assert.False(list.m_GivePartButton.Active);

        static string Read(CraftWeaponBar_LevelEnd row) =>
            $"{row.m_InfoText.Text} {row.m_InLevelClaimedTexts[0].Text} "
            + row.Node.FindInChildren<ImagePartBar>()?.m_Parts.Count(part => part.Node.Active);
    }
}
