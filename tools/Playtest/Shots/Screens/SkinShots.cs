/*
 * Pictures the skins in two ways: as sheets built on an empty stage, and in the running game,
 * where they are painted, shown in the shop and worn. The sheets only lay out a grid and step two
 * frames. The game scripts begin with Launch, which starts from a prepared save and gives out
 * skins at the menu; those about the end of a level go on to WinLevel, which completes it at once
 * and leaves by the Next button. An Autopilot steers where real play is needed, and PlayUntil
 * stops it at the wanted moment.
 */
namespace Tarnwick.Playtest;

/// <summary>The skins, and everywhere that they are won, chosen and worn.</summary>
internal static class SkinShots
{
    [Shot("skins")]
    private static void Catalogue(Studio studio)
    {
        var page = Canvas.OnScreen(studio.Stage(), "Skins", 0);
        var grid = page.Child("Grid", At.Fill()).Add(new Grid(3, new Vector2(356, 210))).Node;
        foreach (var design in Skins.Designs)
        {
            var cell = grid.Child(design.Name, At.Size(356, 210));
            cell.SkinPreview(At.Center(0, 10, 0, 0), length: 310).Material = design.Material;
            cell.Text(At.BottomRight(-110, 30, 220, 40), design.Name, TextStyles.Small.Sized(30));
        }
        studio.Frames(2);
        studio.Take();
    }

    [Shot("skins-on-weapons")]
    private static void OnWeapons(Studio studio)
    {
        var page = Canvas.OnScreen(studio.Stage(), "Weapons", 0);
        var grid = page.Child("Grid", At.Fill()).Add(new Grid(5, new Vector2(214, 158))).Node;
        foreach (var (i, weapon) in Arsenal.Basic.Index())
        {
            // Design 0 is left out and the others repeat: with 5 designs, weapons 0 to 3 get
            // designs 1 to 4 and weapon 4 gets design 1 again. There must be at least two designs,
            // or the remainder divides by zero.
            var skin = Skins.Designs[1 + i % (Skins.Designs.Count - 1)].Material;
            grid.Child(weapon.Key, At.Size(214, 158))
                .Model("Model", weapon.Mesh, euler: (0, 80, 0), material: skin)
                .Node.Scaled(95);
        }
        studio.Frames(2);
        studio.Take();
    }

    [Shot("painting")]
    private static void Painting(Studio studio)
    {
        var pilot = new Autopilot(Launch(studio, levelIndex: 5, skinsWon: 0), new PilotStyle());
        WinLevel(studio);
        studio.TakeAfter(1.6f, "chest");
        studio.PlayUntil(pilot, () => FinishPaintController.Exists);
        studio.Frames();
        // The autopilot may have left the finger down, so it is lifted where it stands, before the
        // picture of the untouched start.
        studio.World.Input.ReportFinger(studio.World.Input.Finger.Position, isDown: false);
        studio.TakeAfter(0.6f, "start");
        var finish = FinishPaintController.Required;
        studio.PlayUntil(pilot, () => finish.m_ChannelCounter.Percent > 50);
        studio.Take("half");
        studio.PlayUntil(pilot, () => finish.m_isFullCleared);
        studio.TakeAfter(0.75f, "done");
        studio.TakeAfter(2.2f, "popup");
    }

    [Shot("level-end")]
    private static void LevelEnd(Studio studio)
    {
        Launch(studio, levelIndex: 3);
        WinLevel(studio, () => CraftController.Required.m_InLevelClaimingWeapons.Clear());
        studio.TakeAfter(2.5f, "no-parts");
        // Launches again with a save and data folder of its own, so that this case starts from the
        // same point as the one above.
        Launch(studio, levelIndex: 3);
        WinLevel(studio, () => RemoteVariables.Required.m_CraftRemoteData.m_UseCraftSystem = false);
        studio.TakeAfter(2.5f, "no-craft");
    }

    [Shot("shop")]
    private static void Shop(Studio studio)
    {
        var world = Launch(studio, levelIndex: 7);
        SkinController.Required.AddSkinSkipList(WeaponSkin.Emerald);
        studio.TakeAfter(1, "button");
        var shop = ShopManager.Required;
        shop.OpenShop();
        foreach (var group in shop.m_ShopTapGroupList)
        {
            group.OnClick();
            studio.TakeAfter(1, group._GroupId.ToLowerInvariant());
        }
        shop.CloseShop();

        var pilot = new Autopilot(world, new PilotStyle());
        var runner = LevelManager.Required.m_Runner;
        studio.PlayUntil(pilot, () => runner.m_WeaponController2.m_Weapons.Count > 1);
        studio.Take("worn-in-the-mud");
        studio.PlayUntil(pilot, () => runner.m_State != Runner.State.Mud);
        studio.Seconds(1.5f);
        // Seven units ahead at X 0, with one pickup 2.5 units to each side. The picture follows
        // after only 0.1 seconds, while both are still in front of the runner.
        var ahead = runner.Node.Position with { X = 0 } + 7 * Vector3.UnitZ;
        Pickups.Skin.Spawn(ahead + 2.5f * Vector3.UnitX, Quaternion.Identity);
        Pickups
            .Holder.Spawn(ahead - 2.5f * Vector3.UnitX, Quaternion.Identity)
            .Get<LoadCollectibleWeapon>()
            .Create<WeaponCollectible>(Arsenal.Get("P90").ToData());
        studio.TakeAfter(0.1f, "worn-in-the-row");
    }

    /// <summary>A player at the menu who has won some skins.</summary>
    public static World Launch(Studio studio, int levelIndex, int skinsWon = 2)
    {
        var save = new GameData { m_CurrentLevelIndex = levelIndex };
        save.m_IncrementalData.m_Data.Add(new() { m_Id = PropertyIds.Level, m_LevelIndex = 9 });
        var world = studio.Launch(world => Staging.Resume(world, save));
        studio.UntilMenu();
        // Each turn makes both calls, the skin first and then the increase; a count of 0 leaves
        // the player with none won.
        for (var i = 0; i < skinsWon; i++)
        {
            SkinController.Required.GetNextSkin();
            FinishPaintController.SkinIncrease();
        }
        return world;
    }

    /// <summary>
    /// Plays on until a level is running, completes it and waits for the completed screen to be
    /// Shown. The advert is closed before Next is clicked. The optional action runs between the
    /// two, when the level's results are in but Next has not yet been acted on, so a script can
    /// change what the following panel finds.
    /// </summary>
    public static void WinLevel(Studio studio, Action? beforeThePanel = null)
    {
        studio.PlayUntil(new Autopilot(studio.World, new PilotStyle()), () => GameManager.IsPlaying);

        // What a run of that level brings in.
        PlayerData.Required.IncreaseInGameCoin(LevelManager.Required.m_LevelCoinValue * 40, "");
        GameManager.Required.CompleteLevel();
        studio.Until(() => CompletedScreen.Required.m_State == CompletedScreen.State.Shown);
        studio.Seconds(2.5f);
        studio.World.Registry.Get<PlaceholderAdverts>().Close();
        beforeThePanel?.Invoke();
        CompletedScreen.Required.OnClickNextBtn();
    }
}
