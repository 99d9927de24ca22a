/*
 * Adds the launchers, machine guns, cannon and drone to the caller's MeshBuilder. Each method
 * builds a whole model except for the minigun, whose body and barrels come from two methods that
 * share one set of coordinates. The drone takes its arms and propellers from DroneRotors, the only
 * data kept here. Parts that sit beside the centre plane are drawn inside a Group that moves them
 * along x, since the Gunsmith helpers centre theirs on x = 0.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the launchers and the big guns.</summary>
internal static class HeavyGuns
{
    /// <summary>
    /// The rear barrel is given from front to back, -0.7 to -1.02, so its end radius of 0.33 makes
    /// a flare that opens backwards. The warhead starts at 0.72, inside the orange collar that ends
    /// at 0.85.
    /// </summary>
    public static void Bazooka(MeshBuilder b) =>
        b.Pipe(Lime.Darker(0.2f).Skinnable(), -0.75, 0.7, 0.22)
            .Barrel(Gunmetal, -0.7, -1.02, 0.2, 0, 0.33)
            .Pipe(Orange, 0.6, 0.85, 0.29)
            .Warhead(Red, 0.72, 0.42, 0.21)
            .Bands(Yellow, 0.24, -0.5, 0.42)
            .Grip(Gunmetal, -0.2, -0.18, 0.46)
            .Block(Gunmetal, (-0.1, 0.18), (0.22, 0.44), 0.18)
            .Stud(Water.Glowing(0.5f), (0.06, 0.33), 0.07, 0.2);

    /// <summary>
    /// Only the body is built here. Its front is at z = -0.05, and MinigunBarrels starts at -0.1 to
    /// reach into it, so the two must agree.
    /// </summary>
    public static void Minigun(MeshBuilder b) =>
        b.Block(Orange.Skinnable(), (-0.85, -0.3), (-0.05, 0.3), 0.56, 0.14)
            .Arch(Gunmetal, -0.7, -0.15, 0.26)
            .Drum(Gunmetal, Gold, (-0.4, -0.46), 0.27)
            .Vents(Ink, 3, -0.6, 0.04, 0.56, 0.15)
            .Handle(Gunmetal, -0.9, 0.2, 0.46);

    /// <summary>
    /// The parts are centred on the line of fire, so a turn about z leaves the axis in place.
    /// Neighbouring barrels are 0.2 apart and 0.15 across, which leaves gaps where the dark core
    /// shows. The core stops at 0.95, short of the muzzles at 1.1.
    /// </summary>
    public static void MinigunBarrels(MeshBuilder b) =>
        b.Cluster(Iron, 6, -0.1, 1.1, 0.2, 0.075).Pipe(Ink, -0.1, 0.95, 0.12).Bands(Gunmetal, 0.31, 0.1, 0.9);

    /// <summary>
    /// The five chambers are about 0.26 apart and 0.28 across, so they merge into one drum, with a
    /// band over each end.
    /// </summary>
    public static void GrenadeLauncher(MeshBuilder b) =>
        b.Stock(Gunmetal, -0.45, 0.4)
            .Cluster(Yellow.Skinnable(), 5, -0.3, 0.25, 0.22, 0.14)
            .Bands(Gunmetal, 0.35, -0.34, 0.28)
            .Barrel(Green.Skinnable(), 0.3, 0.92, 0.18, 0.12)
            .Pipe(Gunmetal, -0.5, -0.3, 0.15)
            .Handle(Gunmetal, -0.5, -0.12, 0.48)
            .Handle(Gunmetal, 0.64, -0.02, 0.42)
            .Sight(Orange, 0.78, 0.3);

    /// <summary>
    /// The rounds hang in a curve: z = -0.4 - 0.012 * i * i moves back faster with each one, from
    /// -0.4 to -0.592, while the tilt goes from 0 to 16 degrees nose-down. The drop of 0.12 equals
    /// a round's thickness, so they stay close together.
    /// </summary>
    public static void MachineGun(MeshBuilder b) =>
        b.Block(Gunmetal, (-0.72, -0.22), (-0.05, 0.22), 0.36)
            .Pipe(Green.Skinnable(), -0.08, 0.78, 0.22)
            .Bands(Bronze, 0.24, 0.08, 0.7)
            .Barrel(Iron, 0.76, 1.1, 0.06, 0, 0.13)
            .Paired(_ => b.Rod(Gunmetal, (-0.7, 0.12), (-0.92, 0.22), 0.05))
            .Rod(Wood, (-0.94, -0.3), (-0.94, 0.3), 0.08)
            .Repeat(5, i =>
                b.Put((-0.4 - 0.012 * i * i, -0.26 - 0.12 * i), -4 * i, 1, _ =>
                    b.Pipe(Gold, -0.16, 0.14, 0.06).Spike(Bronze, (0.14, 0), (0.3, 0), 0.06)
                )
            )
            .Sight(Iron, -0.55, 0.22);

    /// <summary>
    /// The yellow band is 0.02 larger than the green box at each end and in total width, so it
    /// wraps round it. Both legs start at (0.7, -0.04), inside the barrel.
    /// </summary>
    public static void Lmg(MeshBuilder b) =>
        b.Stock(Gunmetal, -0.6, 0.4)
            .Block(Amber.Skinnable(), (-0.64, -0.16), (0.5, 0.2), 0.34)
            .Vents(Ink, 4, -0.02, 0.05, 0.34)
            .Barrel(Iron, 0.5, 1.16, 0.08)
            .Bands(Gunmetal, 0.13, 1.08)
            .Block(Green.Darker(0.2f), (-0.18, -0.68), (0.34, -0.14), 0.42)
            .Block(Yellow, (-0.2, -0.46), (0.36, -0.36), 0.44)
            .Handle(Gunmetal, -0.45, -0.12, 0.44)
            .Arch(Gunmetal, -0.25, 0.25, 0.18)
            .Rod(Gunmetal, (0.7, -0.04), (1, -0.52), 0.045)
            .Rod(Gunmetal, (0.7, -0.04), (0.62, -0.56), 0.045);

    /// <summary>
    /// The warhead is widest at 0.42 + 0.3 * 0.78 = 0.654, and the band at 0.68 sits over that
    /// point. Changing its start, length or radius means moving the band.
    /// </summary>
    public static void RPG(MeshBuilder b) =>
        b.Pipe(Gunmetal, -0.8, 0.5, 0.1)
            .Pipe(Wood.Skinnable(), -0.58, 0.1, 0.15)
            .Barrel(Gunmetal, -0.78, -1.08, 0.1, 0, 0.25)
            .Warhead(Green.Skinnable(), 0.42, 0.78, 0.3)
            .Bands(Yellow, 0.305, 0.68)
            .Handle(DarkWood, 0.22, -0.08, 0.46)
            .Handle(DarkWood, -0.25, -0.1, 0.38)
            .Sight(Gunmetal, 0.25, 0.1);

    /// <summary>
    /// Mirrored inside Paired turns one warhead into four, at x = ±0.16 and y = ±0.19. They are
    /// 0.32 apart side by side and 0.3 across, so a larger radius would soon make them touch.
    /// </summary>
    public static void RocketLauncher(MeshBuilder b) =>
        b.Block(Navy.Skinnable(), (-0.72, -0.36), (0.55, 0.36), 0.62, 0.09)
            .Block(Yellow, (0.4, -0.4), (0.6, 0.4), 0.68, 0.05)
            .Block(Gunmetal, (-0.86, -0.4), (-0.66, 0.4), 0.68, 0.05)
            .Paired(_ => b.Mirrored(_ => b.Group((0.16, 0.19, 0), _ => b.Warhead(Red, 0.5, 0.5, 0.15))))
            .Vents(Yellow, 5, -0.45, 0, 0.62, 0.16)
            .Grip(Gunmetal, -0.2, -0.34, 0.44)
            .Block(Gunmetal, (-0.25, 0.34), (0.12, 0.52), 0.2);

    /// <summary>
    /// Stud draws across the centre plane, so the group moves wheel and hub out to x = 0.36 before
    /// Mirrored copies them to the other side.
    /// </summary>
    public static void Cannon(MeshBuilder b) =>
        b.Turned(Navy.Skinnable(), (-0.78, 0), (-0.68, 0.25), (-0.42, 0.37), (0, 0.32), (0.72, 0.23))
            .Barrel(Gold, 0.68, 0.88, 0.31)
            .Bands(Gold, 0.33, 0.15)
            .Orb(Gold, (-0.84, 0), 0.11)
            .Mirrored(_ =>
                b.Group((0.36, 0, 0), _ =>
                    b.Stud(Wood, (-0.25, -0.34), 0.36, 0.1).Stud(Gunmetal, (-0.25, -0.34), 0.11, 0.18)
                )
            )
            .Rod(Cream, (-0.5, 0.3), (-0.62, 0.56), 0.035)
            .Spike(Orange.Glowing(), (-0.61, 0.54), (-0.68, 0.72), 0.08);

    /// <summary>
    /// Each entry of DroneRotors gives an arm from the body's centre, a disc and a hub, so moving a
    /// propeller takes a change in that array alone. The hub is 0.24 wide and shows through the
    /// 0.08 disc.
    /// </summary>
    public static void Drone(MeshBuilder b) =>
        b.Ball(White.Skinnable(), 0, (0.2, 0.27, 0.45))
            .Mirrored(_ => b.Dome(Water.Glowing(0.5f), (0.15, 0, 0.08), (0.13, 0.1, 0.18), (0, 0, -90)))
            .Barrel(Gunmetal, 0.35, 0.78, 0.08)
            .Repeat(DroneRotors.Length, i =>
                b.Rod(Gunmetal, (0, 0), DroneRotors[i], 0.055)
                    .Stud(Orange.Skinnable(), DroneRotors[i], 0.19, 0.08)
                    .Stud(Gunmetal, DroneRotors[i], 0.06, 0.24)
            );

    /// <summary>The hubs of the drone's propellers.</summary>
    public static readonly Xy[] DroneRotors = [(0.42, 0.46), (0.42, -0.46), (-0.42, 0.46), (-0.42, -0.46)];
}
