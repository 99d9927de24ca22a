/*
 * Photographs the counters, notices and debug panel laid over the menu, a run and its end. Most
 * shots launch a game, settle at the menu and then press buttons by name or call the game's
 * managers to reach a state quickly. SaveNotice does this across several launches, with FailSaves
 * making the disk refuse the save in each. Steps build on the ones before, since settings changed
 * and panels opened stay so until a later step undoes them.
 */
namespace Tarnwick.Playtest;

/// <summary>The counters, bars and upgrade buttons of the menu and the HUD.</summary>
internal static class HudShots
{
    [Shot("hud")]
    private static void Hud(Studio studio)
    {
        studio.Launch();
        SettleAtMenu(studio);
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
        // Staggers the effects: at the picture the money has been flying for 0.67 seconds and the
        // others for 0.42.
        studio.Seconds(0.25f);
        GameScreen.Required.CreateBullionIncome(300, runner);
        GameScreen.Required.CreateUltimateIncome(1, runner);
        GameScreen.Required.CreateWeaponPartParticle(runner);
        studio.TakeAfter(0.42f, "income");

        studio.Until(() => LevelManager.Required.m_Runner.m_State != Runner.State.Mud);
        studio.TakeAfter(1, "mud-hint");

        studio.Seconds(1.2f);
        GameManager.Required.CompleteLevel();
        studio.TakeAfter(0.95f, "coin-burst");
        studio.Press("Next");
        studio.TakeAfter(1.2f, "chance-meter");
    }

    /// <summary>The notice of saves that do not reach the disk, over the menu, a run and its end, and gone again.</summary>
    [Shot("save-notice")]
    private static void SaveNotice(Studio studio)
    {
        studio.Launch();
        SettleAtMenu(studio);
        // The path is kept because the same folder has to be removed later to let saves through
        // again.
        var save = FailSaves(studio);
        studio.TakeAfter(1, "menu");
        ShopManager.Required.OpenShop();
        studio.TakeAfter(1, "shop");
        // The shop is closed again before play starts, as it would lie over the level.
        ShopManager.Required.CloseShop();

        studio.StartPlaying();
        studio.TakeAfter(1, "mud");
        studio.Until(() => LevelManager.Required.m_Runner.m_State != Runner.State.Mud);
        studio.TakeAfter(1, "run");
        GameManager.Required.CompleteLevel();
        studio.TakeAfter(1.5f, "level-end");
        studio.Press("Next");
        studio.TakeAfter(1.2f, "chance-meter");
        studio.Press("Collect");
        // Back at the menu, a second level is started only to be failed, which gives the losing
        // screen in the same game.
        studio.UntilMenu();
        studio.StartPlaying();
        GameManager.Required.FailLevel();
        studio.TakeAfter(1.2f, "failed");

        // Removes the folder that blocked the save; this form of Delete works only while the
        // folder is empty. The save that follows can then succeed, and the notice goes.
        Directory.Delete(save);
        PlayerData.Required.SaveAndAwait();
        studio.TakeAfter(0.5f, "saved");

        BossShots.Reach(studio, FinishType.Finish_1);
        // The saves were mended above and a new game has been launched, so they have to be made to
        // fail again.
        FailSaves(studio);
        studio.World.Input.ReportFinger(default, isDown: true);
        studio.TakeAfter(4, "boss");

        studio.Launch();
        SettleAtMenu(studio);
        FailSaves(studio);
        CraftController.Required.ClaimPart("lwd_knife", 2);
        studio.World.Scenes.FindComponent<CraftBtn>()?.CheckShoweable();
        studio.Press("Craft");
        studio.TakeAfter(1, "legendary");

        // The painting comes after a won level, so this game starts from a save made by SkinShots
        // and a pilot plays it.
        var pilot = new Autopilot(SkinShots.Launch(studio, levelIndex: 5, skinsWon: 0), new PilotStyle());
        SettleAtMenu(studio);
        FailSaves(studio);
        SkinShots.WinLevel(studio);
        studio.PlayUntil(pilot, () => FinishPaintController.Exists);
        studio.Frames();
        // The finger is lifted where the pilot left it, so that letting go is not also a drag.
        studio.World.Input.ReportFinger(studio.World.Input.Finger.Position, isDown: false);
        studio.TakeAfter(1, "painting");
    }

    // A folder where the save belongs is what a player's mistake may leave there. Gives the save's path.
    private static string FailSaves(Studio studio)
    {
        var save = studio.World.Registry.Get<IDataFolder>().PathOf(PlayerData.FileName);
        // The file goes first, as a folder cannot be made under the name of an existing file.
        // File.Delete accepts a missing file but throws on a folder, so a second call for the same
        // path needs the folder removed.
        File.Delete(save);
        Directory.CreateDirectory(save);
        // Tries a save at once, so that the failure has happened before the caller goes on.
        PlayerData.Required.SaveAndAwait();
        return save;
    }

    [Shot("hud-empty-handed")]
    private static void EmptyHanded(Studio studio)
    {
        studio.Launch();
        SettleAtMenu(studio);
        studio.StartPlaying();
        // Leaves the mud at the very start, before a weapon can be picked up, so that the level
        // fails with an empty row.
        EventManager.TriggerEvent(GameEvents.MudExit);
        GameManager.Required.FailLevel();
        studio.TakeAfter(1.2f);
    }

    [Shot("debug")]
    private static void Debug(Studio studio)
    {
        studio.Launch(isDebug: true);
        SettleAtMenu(studio);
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
        LevelManager.Required.m_Runner.Arm("wd_pistol");
        studio.Until(() => LevelManager.Required.m_Runner.m_State != Runner.State.Mud);
        studio.Seconds(0.5f);
        studio.Press("PAY");
        studio.Take("pay");

        // The panel was closed before the run, so it is called up again.
        studio.World.Input.ReportKey(ConsoleKey.F1);
        // Stands the runner still, so that the fog and sky pictures below share one view.
        LevelManager.Required.m_Runner.m_MovementSystem.StopMove();
        studio.Seconds(0.5f);
        studio.Press("OPTIONS");
        studio.Press("Later");
        var options = DebugOptions.Current;
        // Each change stays for the pictures after it: the thick haze keeps this colour, and the
        // sky is taken with the fog already off.
        Try("Vertical Fog Settings", "thin-haze", () =>
            (options.VerticalFogColor, options.VerticalFogDensity) = ("FF80C0", 0.01f)
        );
        Try("Vertical Fog Settings", "thick-haze", () =>
            (options.VerticalFogPosY, options.VerticalFogDensity) = (-1, 0.3f)
        );
        Try("Fog Settings", "no-fog", () => options.FogActive = options.VeticalFogActive = false);
        Try("SkyBox Settings", "sky", () => (options.SkyBoxColor_1, options.SkyBoxColor_2) = ("FF4020", "FFE060"));
        Try("SkyBox Settings", "dull-sky", () => (options.SkyBoxIntensity, options.SkyBoxSaturation) = (0.6f, 0.2f));

        // What cannot be used keeps the old value and is named on the console.
        studio.Press("Fog Settings");
        // Types ORANG, which is no hexadecimal colour.
        Type(nameof(options.FogColor), ConsoleKey.O, ConsoleKey.R, ConsoleKey.A, ConsoleKey.N, ConsoleKey.G);
        // Types 4O4 with the letter O in the middle, which is no number.
        Type(nameof(options.FogStart), ConsoleKey.D4, ConsoleKey.O, ConsoleKey.D4);
        studio.Take("refused");
        studio.Press("CONSOLE");
        studio.Take("refused-console");

        void Try(string tab, string part, Action change)
        {
            // The change is made before the tab is pressed, so that the tab opens on the new
            // values.
            change();
            studio.Press(tab);
            studio.Take(part);
        }

        void Type(string option, params ConsoleKey[] keys)
        {
            // Finds the option's row by node name, which is the name of the option's property, and
            // then its "Field" button. First throws if either is missing.
            var field = studio
                .World.Scenes.Loaded.SelectMany(scene => scene.Root.Subtree())
                .First(node => node.Name == option)
                .FindAllInChildren<Button>()
                .First(button => button.Node.Name == "Field");
            studio.Tap(studio.World.Ui.Reach(field).GetValueOrDefault());
            // Enter is added to the keys to hand in what was typed.
            Array.ForEach([.. keys, ConsoleKey.Enter], studio.World.Input.ReportKey);
            studio.Seconds(0.5f);
        }
    }

    [Shot("hud-late")]
    private static void LateGame(Studio studio)
    {
        studio.Launch();
        SettleAtMenu(studio);
        PlayerData.Current.Purse.m_Value = 999_900_000_000_000_000;
        foreach (var property in IncrementalManager.Required.m_IncrementalProperties)
        {
            // Counted from the first value, damage goes to its last and the others stop one short.
            // With 40 values that is 39 steps against 38.
            var steps = property.m_Values.Count - (property.m_Id == PropertyIds.Damage ? 1 : 2);
            IncrementalManager.Required.IncrementValue(property.m_Id, isRewarded: true, steps);
        }
        var bosses = RemoteVariables.Required.m_BossData.m_Datas;
        // Wraps level index 127 round the table: with 10 bosses it would change entry 7. The bar
        // is set up afterwards for stage 128, one more than the index, so that it shows the bonus.
        bosses[127 % bosses.Count].m_FinishType = FinishType.Finish_Bonus;
        TapToPlayScreen.Required.m_StageBar.Setup(128);
        studio.TakeAfter(8);

        RemoteVariables.Parameters.m_LevelProgressBar = false;
        // Shown anew so that the screen takes up the parameter just turned off.
        TapToPlayScreen.Required.Show();
        studio.Frames();
        studio.Take("plain");
    }

    private static void SettleAtMenu(Studio studio)
    {
        // Reaching the menu is not enough for a picture; the extra 1.2 seconds let it come to
        // rest.
        studio.UntilMenu();
        studio.Seconds(1.2f);
    }
}
