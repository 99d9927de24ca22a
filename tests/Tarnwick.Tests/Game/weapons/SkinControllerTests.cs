/*
 * Tests the skin order by itself, with a bare TestWorld in place of a whole game. The constructor
 * registers fresh player data and an order of four skins, and the tests set the saved indices
 * directly. These indices are places in that order, not skin numbers: number 3 stands at place 2
 * and gives Ruby.
 */
namespace Tarnwick.Tests;

public sealed class SkinControllerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SkinController _skins = new()
    {
        m_Skins = [.. Enum.GetValues<WeaponSkin>().Select(skin => new SkinController.Skin(skin, Material.Default))],
        m_WeaponDataList = new(),
    };

    public SkinControllerTests()
    {
        _test.World.Registry.Set(new PlayerData());
        _test.World.Registry.Set(new RemoteVariables()).m_Parameters.m_SkinList = [0, 1, 3, 14];
    }

    private static SkinData Saved => PlayerData.Current.m_SkinData;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The collected list is walked once, so its sequence matters. After Gold, then Ruby, the
    /// search moves on to Ice; after Ruby, then Gold, it stops at Ruby. From the last place it
    /// wraps to Gold at place 1, not to place 0.
    /// </summary>
    [Theory]
    [InlineData(1, WeaponSkin.Gold)]
    [InlineData(1, WeaponSkin.Ruby, WeaponSkin.Gold)]
    [InlineData(1, WeaponSkin.Ice, WeaponSkin.Gold, WeaponSkin.Ruby)]
    [InlineData(1, WeaponSkin.Ruby, WeaponSkin.Ruby, WeaponSkin.Gold)]
    [InlineData(3, WeaponSkin.Gold, WeaponSkin.Ice)]
    public void The_next_skin_skips_collected_ones_in_one_pass(
        int next,
        WeaponSkin expected,
        params WeaponSkin[] collected
    )
    {
        Saved.m_SkinNextIndex = next;
        foreach (var skin in collected)
            _skins.AddSkinCollectedList(skin);
        Assert.Equal(expected, _skins.GetNextSkin().m_Skin);
    }

    /// <summary>
    /// The pair (2, 2) stays at level index 3 but becomes (2, 3) at 7. A skin worn from further
    /// along the order, as in (3, 1), is left alone.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, 1, 2, 3)]
    [InlineData(3, 0, 2, 2, 2, 2)]
    [InlineData(7, 0, 2, 2, 2, 3)]
    [InlineData(7, 0, 3, 1, 3, 1)]
    [InlineData(7, 3, 0, 1, 0, 1)]
    public void Set_up_catches_up_with_painting(
        int level,
        int painted,
        int current,
        int next,
        int newCurrent,
        int newNext
    )
    {
        (PlayerData.Current.m_CurrentLevelIndex, PlayerData.Current.m_SkinIndexData) = (level, painted);
        (Saved.m_SkinCurrentIndex, Saved.m_SkinNextIndex) = (current, next);
        _skins.Setup();
        Assert.Equal((newCurrent, newNext), (_skins.GetCurrentSkinIndex(), _skins.GetNextSkinIndex()));
    }

    /// <summary>
    /// Skull is missing from the order, so the second call changes nothing.
    /// </summary>
    [Fact]
    public void Only_a_skin_of_the_order_can_be_worn()
    {
        _skins.SetSkin(WeaponSkin.Ruby);
        _skins.SetSkin(WeaponSkin.Skull);
        Assert.Equal((2, WeaponSkin.Ruby), (_skins.GetCurrentSkinIndex(), _skins.GetCurrentSkin().m_Skin));
    }
}
