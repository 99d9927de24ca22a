using static Tarnwick.Tests.CraftFixture;

namespace Tarnwick.Tests;

/// <summary>Sets up the offers of a <see cref="TestGame"/> and reads what came of them.</summary>
internal static class OfferGame
{
    public static PopupManager Offers => PopupManager.Required;
    public static PopupData Tuning => RemoteVariables.Required.m_PopupData;
    public static Runner Player => LevelManager.Required.m_Runner;
    public static IEnumerable<string> OpenPopups =>
        Offers.m_PopupList.Where(popup => popup.Node.Active).Select(popup => popup.m_Id);
    public static bool IsLegendaryPageShown => Offers.m_CraftWeaponPanel.m_TabView.IsRunning;

    /// <summary>At the first menu, with no level offers in the tuning, and as if a level had been played since launch.</summary>
    public static TestGame AtMenu(string? save = null, int seed = 1)
    {
        var game = new TestGame(save ?? Saves.PastTheTutorial(), seed: seed).UntilReady();
        Tuning.m_PopUpData = [new() { m_PopupName = OfferIds.OneLastPart }];
        Tuning.m_RewardedDataList.ForEach(entry => entry.m_isOpenLevel = 0);
        game.Manager.m_IsFirstOpen = false;
        game.Seconds(1);
        return game;
    }

    public static void Schedule(string id, int level = 1, int number = 0, bool isActive = true) =>
        Tuning.m_PopUpData.Add(
            new()
            {
                m_PopupName = id,
                m_isActive = isActive,
                m_LevelDatas = [new() { m_OpenLevelIndex = level, m_integerData = number }],
            }
        );

    /// <summary>As if the last run had found so many parts.</summary>
    public static void FindParts(string id, int missing)
    {
        CraftController.Required.ClaimPart(id, Entry(id).GetGap() - missing);
        CraftController.Required.ClaimedPartPoolAdd(id);
    }

    public static BasePopupScript Popup(string id) => Offers.GetPopup(id) ?? throw new KeyNotFoundException(id);

    public static BaseRewarded Rewarded(string id) => Offers.m_RewardedList.Single(button => button.m_Id == id);

    public static void ReopenMenu() => EventManager.TriggerEvent(GameEvents.WaitTapToPlayStart);

    public static int CountReports(this TestGame game, string text) =>
        game.Reports.Count(report => System.Text.Json.JsonSerializer.Serialize(report).Contains(text));

    /// <summary>Taps a control once it has popped in and stands still.</summary>
    public static void Choose(this TestGame game, Control control)
    {
        game.Until(() => game.World.Ui.Reach(control) != null, seconds: 10).Seconds(0.4f);
        game.Tap(control);
    }

    public static void ChooseTwice(this TestGame game, Control control)
    {
        game.Choose(control);
        game.Tap(game.World.Input.Finger.Position);
    }
}
