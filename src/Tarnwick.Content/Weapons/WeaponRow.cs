namespace Tarnwick.Content;

/// <summary>Gives the runner its row of weapons.</summary>
public static class WeaponRow
{
    /// <summary>A wedge, filled from its point outward.</summary>
    private static readonly Xyz[] Places =
    [
        (0, 0, 1),
        (-1.05, 0, 0.3),
        (1.05, 0, 0.3),
        (-2.05, 0, -0.4),
        (2.05, 0, -0.4),
    ];

    /// <param name="runner">Moves down the track but not sideways, so the weapons trail a little behind the steering.</param>
    /// <param name="rack">The middle of the row; it slides with the steering.</param>
    public static (WeaponController2 Row, WeaponController Single) Build(Node runner, Node rack)
    {
        var weapons = runner.Child("Weapons");
        var wall = runner.Child("RangeWall");
        wall.Layer = Layers.RangeWall;
        wall.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.UnitZ * 2,
                Size = new Vector3(60, 40, 2),
            }
        );

        var row = new WeaponController2
        {
            m_WeaponsContainer = weapons,
            m_RangeWall = wall,
            m_FinishTapTapController = runner.Add(new FinishTapTapController()),
            m_WeaponSpawnPoints =
            [
                .. Places.Select(place => rack.At("Place", place).Add(new WeaponPointPositioner()).Node),
            ],
            m_WeaponAddFeedbacks = rack.Feedbacks(
                Fx.Sound(Sounds.Equip),
                Fx.Burst(Bursts.Pop, tint: Palette.Gold, scale: 0.8f),
                Fx.Burst(Bursts.Twinkles, scale: 0.7f)
            ),
            m_LevelUpFeedback = rack.Feedbacks(Fx.Burst(Bursts.Pop, tint: Palette.Green), Fx.Burst(Bursts.Twinkles)),
        };
        var single = new WeaponController
        {
            m_Center = rack,
            m_WeaponContainer = rack.Child("SingleWeapon"),
            m_RangeWall = wall,
        };
        return (runner.Add(row), runner.Add(single));
    }
}
