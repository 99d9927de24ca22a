namespace Tarnwick.Playtest;

/// <summary>The autopilot's way through the screens between levels, and past whatever covers the game.</summary>
internal sealed partial class Menus(World world, Hand hand, bool watchesAdverts, List<string> notes)
{
    /// <summary>Seconds from one tap to the next, in which a screen has time to answer.</summary>
    private const float TapInterval = 0.35f;

    private readonly Workshop _workshop = new(world);
    private float _nextTap;
    private AdvertKind? _card;
    private int _lastFreeUpgradeLevel;

    private bool MayTap => world.Clock.UnscaledTime >= _nextTap;

    /// <summary>Deals with anything that lies over the game, and says whether the finger is busy with it.</summary>
    public bool ClearTheWay()
    {
        var card = world.Registry.Get<PlaceholderAdverts>().Card;
        if (card != _card && card != null)
            notes.Add(card == AdvertKind.Rewarded ? "advert" : "interstitial");
        _card = card;
        if (card != null)
        {
            hand.Lift();
            if (card == AdvertKind.Interstitial && MayTap)
                Tap(world.Ui.ControlAt(Vector2.Zero));
            return true;
        }
        return GameManager.IsPlaying && FireUltimate();
    }

    /// <summary>Takes the next step towards playing.</summary>
    public void GoOn()
    {
        hand.Lift();
        if (!MayTap || AnswerPopup())
            return;
        _ = GameManager.Required.m_State switch
        {
            GameManager.State.WaitingTapToPlay => Tap(_workshop.NextControl())
                || TakeRewarded()
                || BuyUpgrade()
                || Tap(TapToPlayScreen.Instance, "Play"),
            GameManager.State.WaitingPlayerAct => Tap(world.Ui.ControlAt(Vector2.Zero)),
            GameManager.State.Completed => Tap(CompletedScreen.Instance, "Next") || SettleReward(),
            GameManager.State.Failed => Tap(FailedScreen.Instance, "Restart"),
            _ => false,
        };
    }

    private bool BuyUpgrade()
    {
        // The jet opens better weapons, so it is worth more than its price says.
        var cards = world
            .Scenes.FindComponents<PropertyBtn>()
            .OrderBy(card => Cost(card) * (card.m_PropertyId == PropertyIds.Level ? 0.7 : 1))
            .ToList();
        if (!TapToPlayScreen.CanPlay)
            return cards.Exists(card => card.m_PropertyId == PropertyIds.Level && Tap(card.m_Btn));
        if (cards.Exists(card => card.m_ValidState.Active && Tap(card.m_Btn)))
            return true;

        var level = PlayerData.Current.LevelNumber;
        if (
            !watchesAdverts
            || _lastFreeUpgradeLevel == level
            || !cards.Exists(card => card.m_FreeState.Active && Tap(card.m_Btn))
        )
            return false;
        _lastFreeUpgradeLevel = level;
        return true;

        static long Cost(PropertyBtn card) =>
            IncrementalManager.Required.GetProperty(card.m_PropertyId)?.GetNextValue()?.m_Cost ?? long.MaxValue;
    }

    private bool SettleReward()
    {
        if (world.Scenes.FindComponent<ChanceMeter>() is not { } meter)
            return false;
        var isTapped = Tap(watchesAdverts ? meter.m_BtnClaim : meter.m_BtnCollect);
        if (isTapped)
            notes.Add(watchesAdverts ? $"meter x{meter.m_SelectedMultiplyValue}" : "meter NoThanks");
        return isTapped;
    }

    /// <summary>Saves the ultimate for the fight, unless a hint has halted the run to ask for it.</summary>
    private bool FireUltimate()
    {
        if (
            !MayTap
            || UltimateController.Instance
                is not { m_UltimateUsable: true, m_UltimateActive: false, m_LegendaryWeapon: not null } ultimate
        )
            return false;
        var isFighting = LevelManager.Required.m_Runner.m_WeaponController2 is { m_isFinish: true, m_AllowShoot: true };
        return (isFighting || !ultimate.m_CraftLocalData.m_isUltimateTutorial)
            && Tap(world.Scenes.FindComponent<UltimateScreenButton>()?.m_UltimateButton);
    }

    private bool Tap(Component? screen, string buttonName) => Tap(screen?.Node.FindNode(buttonName)?.Find<Control>());

    private bool Tap(Control? control)
    {
        if (!hand.Tap(control))
            return false;
        _nextTap = world.Clock.UnscaledTime + TapInterval;
        return true;
    }
}
