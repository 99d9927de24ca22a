/*
 * Compares the levels, the tuning and the weapon lists of a started game with each other. The
 * tests walk the level order: RecordsOf flattens a level's rows into records, MudOf takes the mud
 * items from them, and NameOf turns an item's index into the name that dirty weapons go by. _game
 * has to be ready before anything is read through Required; it is made anew for each test and
 * disposed after it.
 */
namespace Tarnwick.Tests;

/// <summary>What the shipped levels and tuning must hold between them, however they are edited.</summary>
public sealed class CampaignTests : IDisposable
{
    private readonly TestGame _game = new TestGame().UntilReady();

    private static RemoteVariables Tuning => RemoteVariables.Required;
    private static List<string> Order => Tuning.m_LevelOrderData.m_LevelList;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_mud_holds_a_weapon_for_the_starting_jet_and_nothing_too_late_to_join_the_row()
    {
        // Should the property be missing, this is null, no level compares as at most null, and the
        // list below stays empty, so the levels fail instead of passing unchecked.
        var startingJet = IncrementalManager
            .Required.GetProperty(PropertyIds.Level)
            ?.GetValue(TapToPlayScreen.LevelIndexToPlay)
            .m_Value;
        var easy = Tuning
            .m_DirtyWeaponData.m_Datas.Where(item => item.m_Level <= startingJet)
            .Select(item => item.m_Id)
            .Intersect(Arsenal.Basic.Select(weapon => weapon.DirtyId))
            .ToList();

        Assert.All(Order, level =>
        {
            Assert.Contains(MudOf(level), item => easy.Contains(NameOf(item)));
            Assert.All(MudOf(level), item => Assert.InRange(item.m_Position.Z, MudArea.FirstItemZ, MudArea.LastItemZ));
        });
    }

    // The stage bar and the mud find a level's fight by its position, the finish by its name.
    [Fact]
    public void Fights_and_coin_values_follow_the_level_order_and_every_finish_comes_early()
    {
        var bosses = Tuning.m_BossData;

        // Whole sequences are compared, so an entry out of place fails just as a missing one does.
        Assert.Equal(Order, bosses.m_Datas.Select(entry => entry.m_levelName));
        Assert.Equal(Order, bosses.m_MoneyDataList.Select(entry => entry.m_Level));
        // A finish that none of the first 15 entries uses is left over here and fails the test.
        Assert.Empty(Enum.GetValues<FinishType>().Except(bosses.m_Datas.Take(15).Select(entry => entry.m_FinishType)));
    }

    [Fact]
    public void Every_prop_and_every_basic_weapon_can_be_met()
    {
        var records = Order.SelectMany(RecordsOf).ToList();
        var inMud = Order.SelectMany(MudOf).Select(NameOf).ToHashSet();
        // Boss prizes are kept as indexes into the weapon list, so they are turned into weapons
        // before their ids can be compared.
        var prizes = RemoteVariables.Parameters.m_BossWeaponList.Select(index =>
            WeaponDataList.Required.m_Datas[index]
        );
        var given = records
            .Select(record => record.m_WeaponData)
            .Concat(prizes)
            .Select(weapon => weapon?.m_Id)
            .ToHashSet();

        Assert.Empty(
            PropCatalogue.All.Select(prop => prop.m_Id).Except(records.Select(record => record.m_Propdata.m_Id))
        );
        // Mud is matched by dirty id and gifts by plain id, so weapons met in the mud are taken
        // out first, and the rest must be among the given ones.
        Assert.Empty(Arsenal.Basic.ExceptBy(inMud, weapon => weapon.DirtyId).Select(weapon => weapon.Id).Except(given));
    }

    private static IEnumerable<HatObject> RecordsOf(string level) =>
        LevelDataList
            .Required.m_Datas[level]
            .Value.m_LevelItemList.SelectMany(row => row.m_XPositionList)
            .SelectMany(item => item.m_HatList);

    private static IEnumerable<MudWeaponCreator.WeaponsData> MudOf(string level) =>
        RecordsOf(level).SelectMany(record => record.m_WeaponIndexList);

    private static string NameOf(MudWeaponCreator.WeaponsData item) =>
        MudWeaponCreator.ItemNames.ElementAtOrDefault(item.m_Index) ?? "";
}
