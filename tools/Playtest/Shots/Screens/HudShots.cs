namespace Tarnwick.Playtest;

/// <summary>The counters, bars and upgrade buttons of the menu and the HUD.</summary>
internal static class HudShots
{
    [Shot("hud")]
    public static void Hud(Studio studio)
    {
        studio.Launch();
        UntilMenu(studio);
        studio.Take("jet-hint");
        studio.Press(PropertyIds.Level);
        studio.Press(PropertyIds.Level);
        studio.Press("Settings");
        studio.Press("Haptic");
        studio.Take("menu");

        studio.Press("Settings");
        studio.Press("Play");
        studio.Press("Start");
        studio.Seconds(1);
        var runner = LevelManager.Required.m_Runner.Node;
        GameScreen.Required.CreateMoneyIncome(120, runner);
        studio.Seconds(0.25f);
        GameScreen.Required.CreateBullionIncome(300, runner);
        GameScreen.Required.CreateUltimateIncome(1, runner);
        GameScreen.Required.CreateWeaponPartParticle(runner);
        studio.Seconds(0.42f);
        studio.Take("income");

        studio.Until(() => LevelManager.Required.m_Runner.m_State != Runner.State.Mud);
        studio.Seconds(1);
        studio.Take("mud-hint");

        studio.Seconds(1.2f);
        GameManager.Required.CompleteLevel();
        studio.Seconds(0.95f);
        studio.Take("coin-burst");
        studio.Press("Next");
        studio.Seconds(1.2f);
        studio.Take("chance-meter");
    }

    [Shot("hud-empty-handed")]
    public static void EmptyHanded(Studio studio)
    {
        studio.Launch();
        UntilMenu(studio);
        LevelLoopStateDB.Required.TapToPlay?.m_IsTapToPlayPassed = GameManager.Required.m_IsPlayerAct = true;
        studio.Until(() => GameManager.IsPlaying);
        EventManager.TriggerEvent(GameEvents.MudExit);
        GameManager.Required.FailLevel();
        studio.Seconds(1.2f);
        studio.Take();
    }

    [Shot("debug")]
    public static void Debug(Studio studio)
    {
        studio.Launch(isDebug: true);
        UntilMenu(studio);
        studio.Press(PropertyIds.Level);
        studio.Press(PropertyIds.Level);
        studio.World.Input.ReportKey(ConsoleKey.F1);
        studio.Seconds(0.5f);
        studio.Press("More");
        studio.Take("options");

        studio.Press("SKIN");
        studio.Take("skin");
        studio.Press("CONSOLE");
        studio.Take("console");

        studio.Press("Close");
        studio.Press("Play");
        studio.Press("Start");
        LevelManager.Required.m_Runner.m_WeaponController2.WeaponAdd(Arsenal.Get("Pistol").ToData());
        studio.Until(() => LevelManager.Required.m_Runner.m_State != Runner.State.Mud);
        studio.Seconds(0.5f);
        studio.Press("PAY");
        studio.Take("pay");

        studio.World.Input.ReportKey(ConsoleKey.F1);
        LevelManager.Required.m_Runner.m_MovementSystem.StopMove();
        studio.Seconds(0.5f);
        studio.Press("OPTIONS");
        studio.Press("Later");
        var options = DebugOptions.Current;
        Try("Vertical Fog Settings", "thin-haze", () =>
            (options.VerticalFogColor, options.VerticalFogDensity) = ("FF80C0", 0.01f)
        );
        Try("Vertical Fog Settings", "thick-haze", () =>
            (options.VerticalFogPosY, options.VerticalFogDensity) = (-1, 0.3f)
        );
        Try("Fog Settings", "no-fog", () => options.FogActive = options.VeticalFogActive = false);
        Try("SkyBox Settings", "sky", () => (options.SkyBoxColor_1, options.SkyBoxColor_2) = ("FF4020", "FFE060"));
        Try("SkyBox Settings", "dull-sky", () => (options.SkyBoxIntensity, options.SkyBoxSaturation) = (0.6f, 0.2f));

        void Try(string tab, string part, Action change)
        {
            change();
            studio.Press(tab);
            studio.Take(part);
        }
    }

    [Shot("hud-late")]
    public static void LateGame(Studio studio)
    {
        studio.Launch();
        UntilMenu(studio);
        PlayerData.Current.m_Currencies.m_Coin.m_Value = 999_900_000_000_000_000;
        foreach (var property in IncrementalManager.Required.m_IncrementalProperties)
        {
            var steps = property.m_Values.Count - (property.m_Id == PropertyIds.Damage ? 1 : 2);
            IncrementalManager.Required.IncrementValue(property.m_Id, isRewarded: true, steps);
        }
        var bosses = RemoteVariables.Required.m_BossData.m_Datas;
        bosses[127 % bosses.Count].m_FinishType = FinishType.Finish_Bonus;
        TapToPlayScreen.Required.m_StageBar.Setup(128);
        studio.Seconds(8);
        studio.Take();

        RemoteVariables.Parameters.m_LevelProgressBar = false;
        TapToPlayScreen.Required.Show();
        studio.Frames();
        studio.Take("plain");
    }

    private static void UntilMenu(Studio studio)
    {
        studio.Until(() => GameManager.Required.m_State == GameManager.State.WaitingTapToPlay);
        studio.Seconds(1.2f);
    }
}
