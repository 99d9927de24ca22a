/*
 * Plays the mud stretch at the start of a level, where the runner's water jet washes items that
 * then pay coins or join his row. The constructor replaces the level's own mud with one spawned
 * from the template, and Place lays chosen items in it. Tests lay their items before or just after
 * StartPlaying, then wait for a time, a position or an event and read the items and the row. Each
 * test has its own game, which Dispose ends.
 */
namespace Tarnwick.Tests;

public sealed class MudTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Runner _runner;
    private readonly MudWeaponCreator _items;

    public MudTests()
    {
        _runner = _game.UntilReady().Find<Runner>();
        // The level's own mud goes first, so its items can neither pay coins nor give weapons in a
        // test.
        _game.World.Scenes.FindComponent<MudController>()?.Node.Destroy();
        _items = MudArea.Template.Spawn(_runner.Node.Parent).Get<MudController>().m_MudWeaponCreator;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The frame rate must not change the result. A runner 0.3 or 0.4 to the side still clears the
    /// item, one 1.2 away does not.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, true)]
    [InlineData(144, 3.5f, 3.2f, true)]
    [InlineData(60, -3.5f, -3.9f, true)]
    [InlineData(60, 0, 1.2f, false)]
    public void A_pass_over_an_item_clears_it_and_pays_once(
        int framesPerSecond,
        float itemX,
        float runnerX,
        bool clears
    )
    {
        _game.FrameTime = 1f / framesPerSecond;
        var coin = Place<DirtyCoin>("DirtyBullion_Gold", itemX, value: 7);
        coin.m_UseIncomeMoneyUI = false;
        _runner.m_MovementSystem.HorizontalPos = runnerX;

        _game.StartPlaying().Seconds(6);

        Assert.Equal(clears, coin.m_isFullCleared);
        // The purse must hold exactly 7, so a second payment during the six seconds would fail.
        Assert.Equal(clears ? 7 : 0, _game.Saved.LevelPurse.m_Value);
    }

    [Fact]
    public void An_item_above_the_jets_level_clears_only_when_the_level_is_reached()
    {
        var coin = Place<DirtyCoin>("DirtyCoin_Gold");
        // One level above the jet, the coin can be washed to 100 percent and still not count as
        // cleared.
        coin.m_Level = _runner.GetIncrementalLevel() + 1;
        _game.StartPlaying().Seconds(4);
        Assert.Equal(100, coin.m_ChannelCounter?.Percent);
        Assert.False(coin.m_isFullCleared);

        // Raising the level is enough: the dirt is already gone, so the coin clears without
        // another pass.
        IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, 1);
        _game.Frames();
        Assert.True(coin.m_isFullCleared);
    }

    [Theory]
    [InlineData(0.35f)]
    [InlineData(-0.35f)]
    public void Every_weapon_is_cleared_by_a_pass_a_little_off_its_middle(float x)
    {
        _game.StartPlaying();
        // Only weapons whose remote id is in the mud's table can be laid, because Place looks the
        // name up there.
        var weapons = WeaponDataList.Required.m_Datas.Where(weapon =>
            MudWeaponCreator.ItemNames.Contains(weapon.m_RemoteId)
        );
        var items = weapons.Select(weapon => Place<DirtyWeapon>(weapon.m_RemoteId, x)).ToList();
        // With every item at level 1, a weapon left uncleared points to the washing and not to the
        // jet's level.
        items.ForEach(item => item.m_Level = 1);
        _game.Seconds(4);
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(items);
        Assert.All(items, item => Assert.True(item.m_isFullCleared, item.m_Id));
    }

    [Fact]
    public void Every_name_of_the_table_lays_an_item_of_its_kind_under_its_name()
    {
        Assert.Equal(62, MudWeaponCreator.ItemNames.Length);
        foreach (var name in MudWeaponCreator.ItemNames)
        {
            var item = Place<DirtyItem>(name);
            // The part before the first underscore decides the kind; any prefix not listed must
            // lay a LegendarySpawner, whose id is then not compared with the name.
            var kind = name.Split('_')[0] switch
            {
                "DirtyWeapon" => typeof(DirtyWeapon),
                "DirtyBullion" or "DirtyCoin" => typeof(DirtyCoin),
                "DirtyItem" => typeof(DirtyBonus),
                _ => typeof(LegendarySpawner),
            };
            Assert.True(kind.IsInstanceOfType(item), $"{name} lays a {item.GetType().Name}");
            if (item is not LegendarySpawner)
                Assert.Equal(name, item.m_Id);
            item.Node.Destroy();
        }
    }

    [Theory]
    [InlineData("DirtyWeapon_Pistol", 0, "wd_pistol")]
    [InlineData("DirtyItem_Bonus", 2, "wd_crossbow")]
    public void What_is_cleaned_at_the_far_end_joins_the_row_before_the_mud_ends(
        string item,
        int value,
        string weaponId
    )
    {
        // An item at the last place leaves the least time before the exit, so its weapon has to be
        // in the row when MudExit comes. For the bonus item, the value 2 selects the crossbow.
        Place<DirtyItem>(item, value: value, z: MudArea.LastItemZ);
        _game.StartPlaying().UntilEvent(GameEvents.MudExit).Frames(2);
        Assert.True(GameManager.IsPlaying);
        Assert.Equal(weaponId, Assert.Single(_runner.m_WeaponController2.m_Weapons).m_WeaponData?.m_Id);
    }

    [Fact]
    public void A_weapon_above_the_jets_level_stays_dirty_and_leaving_empty_handed_fails_and_restarts()
    {
        var rifle = Place<DirtyWeapon>("DirtyWeapon_Rifle");
        _game.StartPlaying().Until(() => _runner.Node.Position.Z > 3.5f);
        Assert.True(_game.Find<WaterJetIndicator>().m_WarningContainer.Active);
        _game.UntilEvent(GameEvents.LevelFailStart);
        // The jet does take off some dirt, but less than half. A missing counter reads as 0 and
        // fails the range.
        Assert.InRange(rifle.m_ChannelCounter?.Percent ?? 0, 5, 50);

        // The failed screen's restart sets the level up afresh, with its own mud, and it can be played out of it.
        _game.Seconds(1);
        _game.Tap(FailedScreen.Required.Button("Restart"));
        // The restart builds a new runner, so he has to be looked up again; the field still holds
        // the one from the failed run.
        var runner = _game.StartPlaying().Find<Runner>();
        Assert.NotSame(_runner, runner);
        Assert.Equal(Runner.State.Mud, runner.m_State);
        _game.UntilEvent(GameEvents.MudExit);
        // The fresh level has its own mud back, and that yields weapons where the single rifle
        // gave none.
        Assert.NotEmpty(runner.m_WeaponController2.m_Weapons);
        Assert.Equal(GameManager.State.Playing, _game.Manager.m_State);
    }

    [Fact]
    public void A_cleaned_card_boosts_the_row()
    {
        var row = _runner.m_WeaponController2;
        Place<DirtyWeapon>("DirtyWeapon_Knife");
        DirtyGifts.DamageCard.Spawn(new(0, 0, 14), Quaternion.Identity, _items.Node);
        _game.StartPlaying().UntilEvent(GameEvents.WeaponAdd);
        // The damage is read as soon as the knife joins the row, before the card lying further on
        // at Z 14 is reached, so the difference of 1 is the card's alone.
        var damage = row.GetTotalDamage();
        _game.UntilEvent(GameEvents.MudExit);
        Assert.Equal(damage + 1, row.GetTotalDamage());
    }

    [Fact]
    public void A_plate_made_plain_shows_its_own_material_and_becomes_the_items_plate()
    {
        var item = Place<DirtyWeapon>("DirtyWeapon_Knife");
        var (plate, plain) = (item.m_Plates[0], new Material { Color = Palette.Pink });
        plate.Add(new PaintableDestroyer { PlateMat = plain }).DestroyPaintable();
        // The plate object itself stays in the item's list. Only its material changes, and the
        // mask is taken off.
        Assert.Equal([plate], item.m_Plates);
        Assert.Same(plain, plate.Get<MeshRenderer>().Material);
        Assert.Null(plate.Get<MeshRenderer>().Mask);
    }

    [Fact]
    public void The_jet_grows_with_its_level_until_the_double_jet_takes_over()
    {
        var jet = _runner.m_WaterJet;
        // Comparing with a list of one checks both that the right skin is on and that all the
        // others are off.
        Assert.Equal([jet.m_Levels[0]], Shown());
        Assert.Equal(jet.m_Levels[1], jet.GetNextWaterJetLevel());

        UpgradeTo(jet.m_Levels[1]);
        Assert.Equal([jet.m_Levels[1]], Shown());

        jet.ActiveDoubleJet();
        // Reaching the third level must not bring a single jet's skin back once the double jet is
        // on.
        UpgradeTo(jet.m_Levels[2]);
        Assert.Equal([jet.m_DoubleJet], Shown());

        IEnumerable<WaterJet.Level> Shown() => jet.m_Levels.Append(jet.m_DoubleJet).Where(level => level.m_Skin.Active);

        // IncrementValue takes an amount to add and not a target, so the current level is
        // subtracted from the level's trigger.
        void UpgradeTo(WaterJet.Level level) =>
            IncrementalManager.Required.IncrementValue(
                PropertyIds.Level,
                true,
                level.m_Trigger - _runner.GetIncrementalLevel()
            );
    }

    /// <summary>
    /// Replaces the creator's list with one record and has it laid. The new item is the last child,
    /// so it must be fetched straight after CreateWeapons. Items from earlier calls stay, which
    /// lets a test gather several in one spot.
    /// </summary>
    private T Place<T>(string name, float x = 0, int value = 0, float z = MudArea.FirstItemZ)
        where T : DirtyItem
    {
        _items.m_WeapontIndexData =
        [
            new()
            {
                m_Index = MudWeaponCreator.GetIndex(name),
                m_Position = new(x, 0, z),
                m_Value = value,
            },
        ];
        _items.CreateWeapons();
        return _items.Node.Children[^1].Get<T>();
    }
}
