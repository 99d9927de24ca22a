/*
 * Checks the crafting rules behind CraftController, from the tuning and the saved entries to the
 * weighted pools, the prize wheel and the items that the mud's spots hold. xUnit builds the class
 * anew for each case, so each starts from its own TestGame and save. Where a test changes the
 * tuning, the order matters: change it, call the step that rebuilds from it, such as CreatePool,
 * and only then assert.
 */
using static Tarnwick.Tests.CraftFixture;

namespace Tarnwick.Tests;

public sealed class CraftControllerTests : IDisposable
{
    private readonly TestGame _game = new TestGame().UntilReady();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_built_in_record_lists_every_legendary_weapon_with_its_parts_steps_and_tiers()
    {
        Assert.Equal(
            Legendaries.All.Select(design => (design.Id, design.Set.Type, design.Parts.Count)),
            Craft.m_CraftRemoteData.m_WeaponDatas.Select(w => (w.m_Id, w.m_LegendaryWeaponType, w.m_RequiredPartCount))
        );
        Assert.All(Craft.m_CraftRemoteData.m_WeaponDatas, weapon =>
        {
            var (steps, tiers) = (weapon.m_IncrementalProperties, weapon.m_UltimatePropertyDataList);
            AssertThreeRising(steps.Select(step => step.m_Damage));
            AssertThreeRising(tiers.Select(tier => (float)tier.m_UltimateCoin));
            AssertThreeRising(tiers.Select(tier => tier.m_UltimateValue));
            Assert.DoesNotContain(tiers, tier => tier.m_UltimateType == UltimatePropertyType.INCOME);
        });

        // The list pattern matches exactly three values and both comparisons are strict, so a
        // fourth step or two equal tiers fail.
        static void AssertThreeRising(IEnumerable<float> values) =>
            Assert.True(values.ToArray() is [var a, var b, var c] && a < b && b < c);
    }

    /// <summary>
    /// The tiers cost 10, 20, 30 and so on. The entry takes its required coins from the third tier,
    /// or from the last if there are fewer, so four tiers still give 30.
    /// </summary>
    [Theory]
    [InlineData(3, 30)]
    [InlineData(2, 20)]
    [InlineData(4, 30)]
    public void A_new_weapon_gets_its_entry_although_the_count_is_the_same(int tiers, int requiredCoins)
    {
        Craft.ClaimPart(Knife, 2);
        Craft.m_CraftRemoteData.m_WeaponDatas[0] = new()
        {
            m_Id = "lwd_new",
            m_RequiredPartCount = 5,
            m_UltimatePropertyDataList =
            [
                .. Enumerable.Range(1, tiers).Select(i => new UltimatePropertyData { m_UltimateCoin = 10 * i }),
            ],
        };

        // One weapon was swapped for another, so a comparison of counts would see no change. The
        // old entries stay, the knife's with its 2 parts, hence one entry more than there are
        // built-in weapons.
        Craft.SetupLocalData();

        Assert.Equal((5, requiredCoins), (Entry("lwd_new").m_RequiredCount, Entry("lwd_new").m_RequiredUltimateCount));
        Assert.Equal(2, Entry(Knife).m_ClaimedCount);
        Assert.Equal(Legendaries.All.Count + 1, Craft.m_CraftLocalData.m_Data.Count);
    }

    /// <summary>
    /// A chance gives its candidate one place fewer than its number: 50 and 30 fill 49 and 29, and
    /// the 20 finds no third candidate. A sole chance of 50 gives the first candidate 98, twice 49,
    /// and the second none.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 50, 30, 20 }, 49, 29)]
    [InlineData(new float[] { 50 }, 98, 0)]
    [InlineData(new float[] { 60, 40 }, 59, 39)]
    [InlineData(new float[] { -1, 0 }, 0, 0)]
    public void The_pools_weigh_their_candidates_by_position(float[] chances, int first, int second)
    {
        var tuning = Craft.m_CraftRemoteData;
        tuning.m_WeaponDatas = tuning.m_WeaponDatas[..5];
        tuning.m_PartChangeDatas =
        [
            .. chances.Select(chance => new CraftRemoteData.PartChangeData { m_Chance = chance }),
        ];
        tuning.m_WeaponChangeDatas =
        [
            .. chances.Select(chance => new CraftRemoteData.WeaponChangeData { m_Chance = chance }),
        ];
        var ids = tuning.m_WeaponDatas.ConvertAll(weapon => weapon.m_Id);
        // Weapons 0 and 3 are crafted. Weapon 1 has parts enough but is not crafted, so neither
        // pool may hold it, which leaves 2 and 4 for the first pool. In the crafted pool 3 comes
        // before 0, against the tuning's order.
        Craft.Debugger_CraftWeapon(ids[0]);
        Craft.ClaimPart(ids[1], 99);
        Craft.Debugger_CraftWeapon(ids[3]);

        Craft.CreatePool();

        Assert.Equal(Pool(ids[2], ids[4]), Craft.m_NonCraftedWeaponDataPool.Select(weapon => weapon.m_Id));
        Assert.Equal(Pool(ids[3], ids[0]), Craft.m_CraftedWeaponDataPool.Select(weapon => weapon.m_Id));

        IEnumerable<string> Pool(string a, string b) =>
            [.. Enumerable.Repeat(a, first), .. Enumerable.Repeat(b, second)];
    }

    [Fact]
    public void The_wheel_draws_from_each_family_and_switches_off_an_empty_one()
    {
        Craft.m_CraftRemoteData.m_WeaponDatas = [Tuned(Knife), Tuned(Pistol)];
        SpinType[] prizes = [SpinType.WeaponPart_Scifi, SpinType.WeaponPart_Kitsune, SpinType.Dolar];
        Craft.m_SpinRemoteData.SpinChanceDatas =
        [
            .. prizes.Select(type => new SpinRemoteData.SpinChanceData { m_SpinType = type }),
        ];

        Craft.SetupNonCraftedWeaponSpin();

        Assert.Equal(33, Craft.m_NonCraftedSpinPool.Count);
        // The order of the draws is not checked: Distinct and Order reduce the pool to the ids
        // that occur in it.
        Assert.Equal([Knife, Pistol], Craft.m_NonCraftedSpinPool.Select(weapon => weapon.m_Id).Distinct().Order());
        Assert.Null(Craft.GetRandomNonCraftedAllWeaponDataInPool(LegendaryWeaponType.Kitsune));
        var off = Assert.Single(_game.Saved.m_PopupLocalData.m_SpinActiveDatas, spin => !spin.m_isActive);
        Assert.Equal(SpinType.WeaponPart_Kitsune, off.m_SpinType);
    }

    [Fact]
    public void A_remote_weapon_that_the_game_lacks_ends_the_pools_and_the_wheels_fill()
    {
        var tuning = Craft.m_CraftRemoteData;
        var unknown = new CraftRemoteData.WeaponData
        {
            m_Id = "lwd_new",
            m_LegendaryWeaponType = Tuned(Knife).m_LegendaryWeaponType,
        };
        // The unknown weapon stands between two known ones to show that filling stops there: the
        // knife gets its 50 - 1 = 49 places, and the pistol behind it none.
        tuning.m_WeaponDatas = [Tuned(Knife), unknown, Tuned(Pistol)];
        tuning.m_PartChangeDatas =
        [
            .. new float[] { 50, 30, 20 }.Select(chance => new CraftRemoteData.PartChangeData { m_Chance = chance }),
        ];
        Craft.m_SpinRemoteData.SpinChanceDatas = [new() { m_SpinType = SpinType.WeaponPart_Scifi, m_Chance = 50 }];
        Craft.SetupLocalData();

        Craft.CreatePool();
        Craft.SetupNonCraftedWeaponSpin();

        Assert.Equal(Enumerable.Repeat(Knife, 49), Craft.m_NonCraftedWeaponDataPool.Select(weapon => weapon.m_Id));
        Assert.DoesNotContain(Craft.m_NonCraftedSpinPool, weapon => !weapon.m_Id.StartsWith("lwd_"));
        Assert.True(Craft.m_NonCraftedSpinPool.Count < 98);
        // TestGame fails on an unexpected error when it steps or is disposed, so this message has
        // to be logged below that level.
        Assert.Contains(_game.Log, entry => entry.Message == "is not found weapon data craft");
    }

    [Fact]
    public void A_levels_parts_are_kept_once_although_the_finish_is_announced_twice()
    {
        Craft.ClaimPart(Pistol, 2);
        _game.StartPlaying();
        Array.ForEach([Pistol, Knife, "lwd_unknown", Pistol], Craft.ClaimPart);
        Assert.Equal([Knife, Pistol], Craft.m_ClaimedPartPool);

        // WinLevel raises FinishStart a second time. The level's parts may be paid out only once,
        // so the pistol goes from 2 to 3 and not to 4.
        EventManager.TriggerEvent(GameEvents.FinishStart);
        _game.WinLevel();

        Assert.Equal(2, _game.Events.Count(name => name == GameEvents.FinishStart));
        Assert.Equal((1, 3), (Entry(Knife).GetClaimedCount(), Entry(Pistol).GetClaimedCount()));
    }

    /// <summary>
    /// A value of -1 takes the selected legendary, or gives a coin if none is selected, while 0
    /// gives the knife whatever is selected. An index out of range, like 77, leaves the part spot
    /// empty, and with crafting switched off the spots give coins.
    /// </summary>
    [Theory]
    [InlineData(PartSpot, 1, true, "", Pistol)]
    [InlineData(PartSpot, 1, false, "", "coin")]
    [InlineData(PartSpot, 77, true, "", null)]
    [InlineData(WeaponSpot, -1, true, "", "coin")]
    [InlineData(WeaponSpot, -1, true, Grenade, Grenade)]
    [InlineData(WeaponSpot, -1, false, Grenade, "coin")]
    [InlineData(WeaponSpot, 0, true, Grenade, Knife)]
    public void A_spot_holds_one_thing_that_fits(string spot, int value, bool isOn, string selected, string? expected)
    {
        (Craft.m_CraftRemoteData.m_UseCraftSystem, Craft.m_CraftLocalData.m_SelectedLegendary) = (isOn, selected);
        // Two like spots are laid, so the expected item appears twice, yet the list of weapons
        // being claimed must name the pistol once.
        var mud = _game.LayMud((spot, value), (spot, value));
        Craft.CreatePool();

        _game.StartPlaying().Frames();

        var placed = mud.Node.FindAllInChildren<DirtyItem>().Where(item => item is not LegendarySpawner);
        Assert.Equal(expected == null ? [] : [expected, expected], placed.Select(NameOf));
        Assert.Equal(expected == Pistol ? [Pistol] : [], Craft.m_InLevelClaimingWeapons.Select(weapon => weapon.m_Id));

        static string NameOf(DirtyItem item) =>
            item switch
            {
                DirtyWeaponPart part => part.m_RevelantItemId,
                DirtyLegendaryWeapon weapon => weapon.m_WeaponData.m_Id,
                _ => item is DirtyCoin { m_Value: > 0 } ? "coin" : item.m_Id,
            };
    }

    [Fact]
    public void Every_legendary_weapon_and_part_is_cleared_by_a_pass_of_the_first_jet()
    {
        var mud = _game.LayMud();
        var forms = WeaponDataList.Required.m_Datas.SelectMany(weapon =>
            weapon.m_DirtyParts.Append(weapon.m_DirtyPrefab)
        );
        var at = mud.Node.ToWorld(new(0.3f, 0, MudArea.FirstItemZ));
        var items = forms
            .OfType<Template>()
            .Select(form => form.Spawn(at, Quaternion.Identity, mud.Node).Get<DirtyItem>())
            .ToList();

        _game.StartPlaying().Seconds(4);

        // Each weapon has four forms, three parts and the whole. OfType silently drops a missing
        // template, so this count catches it and keeps the next check from passing on an empty
        // list.
        Assert.Equal(4 * Legendaries.All.Count, items.Count);
        Assert.Empty(items.Where(item => !item.m_isFullCleared).Select(item => item.Node.Name));
    }
}
