namespace Tarnwick.Managers;

/// <summary>Opens the offers that are due before a level, one after the other, and shows the rewarded buttons.</summary>
public sealed class PopupManager : Screen<PopupManager>
{
    public required List<BasePopupScript> m_PopupList;

    /// <summary>Each goes by the tuning's entry at its own position; one that has none stays hidden.</summary>
    public required List<BaseRewarded> m_RewardedList;

    /// <summary>Builds a <see cref="ParticleImage"/>.</summary>
    public required Template m_MoneyParticle;

    public required Node m_MoneyParticleContainer;
    public required Node m_RewardedContainer;
    public required CraftWeaponPanel m_CraftWeaponPanel;
    public bool m_IsPopUpActive;

    private Routine? _offers;
    private bool _isCraftPanelShown;

    private static PopupData Tuning => RemoteVariables.Required.m_PopupData;

    private bool IsPlayerBusy => _isCraftPanelShown || m_PopupList.Exists(static popup => popup.Node.Active);

    public BasePopupScript? GetPopup(string id) => m_PopupList.Find(popup => popup.m_Id == id);

    public bool IsPopUpActive() => m_IsPopUpActive;

    public void OpenPopup(string id, bool isFree)
    {
        if (GetPopup(id) is not { } popup)
            return;
        if (isFree)
            popup.FreeActive();
        else
            popup.AdsActive();
        popup.Open();
    }

    /// <summary>The number that the tuning gives the coming level's offer: a weapon's position, or a count of steps.</summary>
    public int GetPopupIntegerData() => FindLevelOffer()?.Level.m_integerData ?? Tuning.m_PopUpData.Count - 1;

    /// <summary>Flies coins from the emitter, and pays when they have arrived.</summary>
    public void CreateMoneyIncome(int income, string source, Node emitter)
    {
        var coins = m_MoneyParticle.Spawn(m_MoneyParticleContainer).Get<ParticleImage>();
        coins.FlyFrom(emitter, this, () =>
        {
            PlayerData.Required.IncreaseCoin(income, source);
            PlayerData.Required.SaveData();
        });
    }

    public void RewardedFalseCheck() => m_RewardedList.ForEach(button => button.m_isUsed = false);

    /// <summary>The first entry for the coming level decides it, even one that is switched off.</summary>
    public void CheckOpenPopup()
    {
        if (GameManager.Required is { m_IsFirstOpen: true } or { m_isPopupKeep: true })
            return;
        if (FindLevelOffer() is not var (id, _))
            return;
        Show();
        if (IsSwitchedOn(id))
            GetPopup(id)?.Open();
    }

    public void CheckRewardedTapToPlayOpen()
    {
        foreach (var (button, entry) in ManagedButtons())
            button.Node.Active = HasOpened(entry) && entry.m_isTaptoPlayScreen;
    }

    public void CheckRewardedGameScreenOpen()
    {
        foreach (var (button, entry) in ManagedButtons().Where(pair => HasOpened(pair.Entry)))
            button.Node.Active = entry.m_isGameScreen;
    }

    public void CheckReadyToCraftWeapon()
    {
        if (GetPopup(OfferIds.Craft) is not CraftPopupScript popup || CraftController.Instance is not { } craft)
            return;
        var hasBeenShown = craft.GetTotalPopUpShowed() > 0;
        if (hasBeenShown && !craft.m_CraftRemoteData.m_AlwaysPopUp)
            return;
        foreach (var id in craft.m_CraftRemoteData.m_WeaponDatas.Select(weapon => weapon.m_Id))
        {
            var asset = WeaponDataList.Required.FindWeaponData(id);
            if (asset == null || craft.GetWeapoLocalData(id) is not { } progress)
                return;
            if (progress.m_PopUpShowedCount > 0 || !craft.IsWeaponReadyForCraft(id))
                continue;
            popup.Open();
            popup.ShowWithData(progress, asset, noThanksBtnState: hasBeenShown);
            return;
        }
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.WaitTapToPlayStart, OnLevelSetupEnd);
        this.Listen(GameEvents.WaitTapToPlayEnd, () => _offers?.Stop());
        this.Listen(GameEvents.PlayStart, PlayStart);
        this.Listen(GameEvents.CraftWeaponPanelShow, () => _isCraftPanelShown = true);
        this.Listen(GameEvents.CraftWeaponPanelHide, () => _isCraftPanelShown = false);
    }

    private static bool HasOpened(PopupData.Rewarded entry) =>
        PlayerData.Current.m_CurrentLevelIndex >= entry.m_isOpenLevel;

    private static bool IsSwitchedOn(string id) =>
        Tuning.m_PopUpData.Find(entry => entry.m_PopupName == id) is { m_isActive: true };

    /// <summary>Levels past the end of the order repeat its offers.</summary>
    private static (string Id, PopupData.LevelData Level)? FindLevelOffer()
    {
        var cycle = GameManager.Required.m_OriginLevels.Count;
        foreach (var entry in Tuning.m_PopUpData)
        {
            if (entry.m_LevelDatas.Find(IsComing) is { } level)
                return (entry.m_PopupName, level);
        }
        return null;

        bool IsComing(PopupData.LevelData level) =>
            InCycle(level.m_OpenLevelIndex) == InCycle(PlayerData.Current.LevelNumber);

        int InCycle(int number) => cycle > 0 ? number % cycle : number;
    }

    private IEnumerable<(BaseRewarded Button, PopupData.Rewarded Entry)> ManagedButtons() =>
        m_RewardedList.Zip(Tuning.m_RewardedDataList).Where(pair => pair.Second.m_isActive && !pair.First.m_isUsed);

    private void OnLevelSetupEnd()
    {
        RewardedFalseCheck();
        CheckRewardedTapToPlayOpen();
        Content.Active = m_RewardedContainer.Active = true;
        _offers = Run(IE_Offer());
    }

    private void PlayStart() => CheckRewardedGameScreenOpen();

    // Each is checked only when its turn comes, since what the player did with the last may have made it pointless.
    private IEnumerable<Wait> IE_Offer()
    {
        foreach (var check in (Action[])[CheckOpenPopup, CheckReadyToCraftWeapon, CheckOneLastPart])
        {
            while (IsPlayerBusy)
                yield return Wait.Frame;
            check();
        }
    }

    private void CheckOneLastPart()
    {
        if (IsSwitchedOn(OfferIds.OneLastPart) && GetPopup(OfferIds.OneLastPart) is OneLastPartPopupScript popup)
            popup.OneLastPartCheck();
    }
}
