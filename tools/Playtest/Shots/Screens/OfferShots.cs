namespace Tarnwick.Playtest;

/// <summary>The popups, the wheel and the rewarded buttons.</summary>
internal static class OfferShots
{
    private static PopupManager Offers => PopupManager.Required;

    [Shot("offers")]
    public static void Popups(Studio studio)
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
            RemoteVariables.Required.m_PopupData.m_PopUpData = [new() { m_PopupName = id, m_LevelDatas = [level] }];
            Offers.OpenPopup(id, isFree: false);
            studio.Seconds(2.1f);
            studio.Take(id.TrimStart('_'));
            studio.Press("NoThanks");
        }

        CraftController.Required.ClaimPart("lwd_biggun_dragon", 2);
        CraftController.Required.ClaimedPartPoolAdd("lwd_biggun_dragon");
        (Offers.GetPopup(OfferIds.OneLastPart) as OneLastPartPopupScript)?.OneLastPartCheck();
        studio.Seconds(3);
        studio.Take("last-part");
        studio.Press("NoThanks");
        CraftController.Required.ClaimPart("lwd_biggun_dragon", 1);
        Offers.CheckReadyToCraftWeapon();
        studio.Seconds(1);
        studio.Take("craft");
    }

    [Shot("wheel")]
    public static void Wheel(Studio studio)
    {
        Begin(studio);
        Open("free");
        studio.Press("Free");
        studio.Seconds(1);
        studio.Take("sliding");
        studio.Seconds(2);
        studio.Take("stopped");
        studio.Seconds(2.4f);
        studio.Take("part");
        studio.Press("Claim");
        Offers.m_CraftWeaponPanel.Hide();
        studio.Seconds(1);
        studio.Take("timer");

        RemoteVariables.Required.m_SpinRemoteData.SpinChanceDatas.RemoveAll(prize =>
            prize.m_SpinType != SpinType.Dolar
        );
        Open("advert");
        studio.Press("Yes");
        studio.Seconds(7.6f);
        studio.Take("coins");

        void Open(string part)
        {
            Offers.OpenPopup(OfferIds.CraftSpin, isFree: false);
            studio.Seconds(1);
            studio.Take(part);
        }
    }

    [Shot("offers-in-play")]
    public static void InPlay(Studio studio)
    {
        Begin(studio);
        RemoteVariables.Required.m_PopupData.m_RewardedDataList.ForEach(entry => entry.m_isGameScreen = true);
        studio.Press("Play");
        studio.Press("Start");
        studio.Seconds(1);
        studio.Take();
    }

    private static void Begin(Studio studio)
    {
        studio.Launch();
        studio.Until(() => GameManager.Required.m_State == GameManager.State.WaitingTapToPlay);
        IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, 6);
        RemoteVariables.Required.m_PopupData.m_RewardedDataList.ForEach(entry => entry.m_isOpenLevel = 0);
        Offers.CheckRewardedTapToPlayOpen();
        studio.Seconds(1.5f);
    }
}
