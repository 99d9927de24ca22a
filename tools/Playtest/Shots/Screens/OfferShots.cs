/*
 * Drives the running game to its popups, its prize wheel and its rewarded buttons, and pictures
 * them on the way. Each script starts with Begin, which launches a new game and stops at the menu
 * with the Level property raised; the scripts' own edits to the remote variables come after that,
 * because they are made on the running game. From there the popup and wheel scripts open an offer,
 * take its picture some seconds on, and press a button by name to clear the way for the next.
 */
namespace Tarnwick.Playtest;

/// <summary>The popups, the wheel and the rewarded buttons.</summary>
internal static class OfferShots
{
    private static PopupManager Offers => PopupManager.Required;

    [Shot("offers")]
    private static void Popups(Studio studio)
    {
        Begin(studio);
        studio.Take("buttons");
        (string Id, int Number)[] boosts =
        [
            (OfferIds.DoubleJet, 0),
            (OfferIds.Drone, 0),
            (OfferIds.ExtraWeapon, 16),
            (OfferIds.Level, 3),
            (OfferIds.Spread, 0),
        ];
        foreach (var (id, number) in boosts)
        {
            PopupData.LevelData level = new()
            {
                m_OpenLevelIndex = PlayerData.Current.LevelNumber,
                m_integerData = number,
            };
            // The list is replaced on each turn, so it holds one popup with one entry, set to open
            // at the player's present level.
            RemoteVariables.Required.m_PopupData.m_PopUpData = [new() { m_PopupName = id, m_LevelDatas = [level] }];
            Offers.OpenPopup(id, isFree: false);
            studio.TakeAfter(2.1f, id.TrimStart('_'));
            studio.Press("NoThanks");
        }

        CraftController.Required.ClaimPart("lwd_biggun_dragon", 2);
        CraftController.Required.ClaimedPartPoolAdd("lwd_biggun_dragon");
        (Offers.GetPopup(OfferIds.OneLastPart) as OneLastPartPopupScript)?.OneLastPartCheck();
        studio.TakeAfter(3, "last-part");
        studio.Press("NoThanks");
        // The last-part check has to run between the two claims, and the craft check after the
        // second.
        CraftController.Required.ClaimPart("lwd_biggun_dragon", 1);
        Offers.CheckReadyToCraftWeapon();
        studio.TakeAfter(1, "craft");
    }

    [Shot("wheel")]
    private static void Wheel(Studio studio)
    {
        Begin(studio);
        Open("free");
        studio.Press("Free");
        studio.TakeAfter(1, "sliding");
        studio.TakeAfter(2, "stopped");
        studio.TakeAfter(2.4f, "part");
        studio.Press("Claim");
        Offers.m_CraftWeaponPanel.Hide();
        studio.TakeAfter(1, "timer");

        // With the other prize types gone, the next spin has only Dolar to draw.
        RemoteVariables.Required.m_SpinRemoteData.SpinChanceDatas.RemoveAll(prize =>
            prize.m_SpinType != SpinType.Dolar
        );
        Open("advert");
        studio.Press("Yes");
        studio.TakeAfter(7.6f, "coins");

        void Open(string part)
        {
            Offers.OpenPopup(OfferIds.CraftSpin, isFree: false);
            studio.TakeAfter(1, part);
        }
    }

    [Shot("offers-in-play")]
    private static void InPlay(Studio studio)
    {
        Begin(studio);
        RemoteVariables.Required.m_PopupData.m_RewardedDataList.ForEach(entry => entry.m_isGameScreen = true);
        studio.Press("Play");
        studio.Press("Start");
        studio.TakeAfter(1);
    }

    private static void Begin(Studio studio)
    {
        studio.Launch();
        studio.UntilMenu();
        IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, 6);
        // The opening levels are set to 0 first, so that the check below runs against the changed
        // list.
        RemoteVariables.Required.m_PopupData.m_RewardedDataList.ForEach(entry => entry.m_isOpenLevel = 0);
        Offers.CheckRewardedTapToPlayOpen();
        studio.Seconds(1.5f);
    }
}
