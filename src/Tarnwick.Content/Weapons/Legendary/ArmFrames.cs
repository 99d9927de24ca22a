/*
 * Builds the shapes of legendary weapons from the colours and ornaments of a Regalia, so one frame
 * serves any set. Each method returns named pieces whose recipes are lambdas over the regalia.
 * Points are pairs of z, forward along the weapon, and y; Paired repeats a part on the other side
 * of the axis. Most blades lay a thin glowing plate under a thicker, smaller one, so that the glow
 * shows only as a rim. Bladed supplies the hilt and guard for the frames that differ only in their
 * blade.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>How a set's ornaments are put together into legendary blades, bows and things to throw.</summary>
internal static class ArmFrames
{
    /// <summary>
    /// The glow reaches down to y -0.24 while the thicker body stops at -0.04, so only the lower
    /// edge and the tip shine.
    /// </summary>
    public static Piece[] EnergyKnife(Regalia r) =>
        Bladed(r, b =>
            b.Plate(r.Glow, 0.08, (-0.1, -0.24), (0.75, -0.24), (1.2, 0.16), (0.1, 0.16))
                .Plate(
                    r.Second,
                    0.16,
                    (-0.1, -0.04),
                    (0.62, -0.04),
                    (0.9, 0.22),
                    (0.5, 0.22),
                    (0.42, 0.32),
                    (0.32, 0.22),
                    (-0.1, 0.22)
                )
        );

    /// <summary>
    /// The glow runs to 1.22 and the core to 0.98, which leaves 0.24 of bright tip.
    /// </summary>
    public static Piece[] Dagger(Regalia r) =>
        Bladed(r, b =>
            b.Leaf(r.Glow, 0.07, (0, 0.08), (0.55, 0.3), (1.22, 0))
                .Leaf(r.Second, 0.14, (0, 0.05), (0.55, 0.17), (0.98, 0))
        );

    /// <summary>
    /// The cutting edge faces down, with about 0.18 of glow below the body. The star is 0.19 thick
    /// against the body's 0.14, so it shows on both faces.
    /// </summary>
    public static Piece[] Cleaver(Regalia r) =>
        Bladed(r, b =>
            b.Plate(r.Glow, 0.07, (0.05, 0), (0.1, -0.58), (0.7, -0.66), (1.15, -0.5), (1.1, 0))
                .Plate(r.Main.Lighter(0.4f), 0.14, (0, 0.18), (0.1, -0.4), (0.7, -0.48), (1.12, -0.34), (1.08, 0.2))
                .Side(r.Trim, (0, -0.14, 0.76), Outlines.Star(5, 0.22, 0.1), 0.19, 0)
        );

    public static Piece[] Greatsword(Regalia r) =>
        Bladed(r, b =>
            b.Leaf(r.Glow, 0.08, (0, 0.14), (0.3, 0.3), (0.4, 0.19), (0.62, 0.3), (0.72, 0.19), (0.95, 0.28), (1.35, 0))
                .Leaf(r.Second, 0.16, (0, 0.1), (0.92, 0.13), (1.14, 0))
        );

    /// <summary>
    /// The first plate traces the whole hook, out along the inner curve and back along the outer.
    /// The glow follows the outer curve about 0.12 beyond it, with its inner points tucked under
    /// the plate.
    /// </summary>
    public static Piece[] Sickle(Regalia r) =>
        Bladed(r, b =>
            b.Plate(
                    r.Main,
                    0.14,
                    (0, 0.08),
                    (0.36, 0.08),
                    (0.5, -0.2),
                    (0.8, -0.24),
                    (1.02, 0.02),
                    (1.04, 0.32),
                    (1.22, 0),
                    (0.96, -0.42),
                    (0.44, -0.44),
                    (0.26, -0.08),
                    (0, -0.08)
                )
                .Plate(
                    r.Glow,
                    0.06,
                    (0.4, -0.38),
                    (0.92, -0.34),
                    (1.2, 0.08),
                    (1.32, -0.06),
                    (1.04, -0.54),
                    (0.42, -0.56)
                )
        );

    /// <summary>
    /// Stands apart from Bladed because its shaft is longer, from -1.1 to 0.1. The head at 0.1
    /// covers the step from the shaft to the blade, which starts at 0.45.
    /// </summary>
    public static Piece[] Glaive(Regalia r) =>
        [
            new("Staff", b => b.Shaft(r, -1.1, 0.1, 0.1).Put((-0.9, 0), 0, 0.5, r.Tail)),
            new("Guard", b =>
                b.Put((0.1, 0), 0, 0.85, r.Head).Bent(Red, 0.03, 0.09, (-0.2, -0.05), (-0.3, -0.35), (-0.55, -0.5))
            ),
            new("Blade", b =>
                b.Plate(
                        r.Glow,
                        0.08,
                        (0.45, -0.16),
                        (0.9, -0.28),
                        (1.25, -0.05),
                        (1.36, 0.4),
                        (1, 0.16),
                        (0.8, 0.3),
                        (0.72, 0.14),
                        (0.45, 0.14)
                    )
                    .Plate(r.Second, 0.14, (0.45, -0.05), (0.92, -0.08), (1.2, 0.2), (0.45, 0.1))
            ),
        ];

    /// <summary>
    /// Four teeth a side at steps of 0.2, so the last root ends at z 1.12. The blade is still about
    /// 0.086 wide there on each side, just enough to hold roots at y 0.08; a fifth tooth would
    /// float.
    /// </summary>
    public static Piece[] Sawfish(Regalia r) =>
        Bladed(r, b =>
            b.Leaf(r.Main, 0.14, (0, 0.14), (1.05, 0.12), (1.3, 0))
                .Paired(_ =>
                    b.Row(4, (0, 0, 0.2), _ => b.Plate(r.Glow, 0.07, (0.34, 0.08), (0.52, 0.08), (0.38, 0.34)))
                )
        );

    /// <summary>
    /// The two halves of the string meet on the axis at -0.62, where the arrow's end lies at -0.6,
    /// so the bow looks drawn. Moving one means moving the other.
    /// </summary>
    public static Piece[] Bow(Regalia r) =>
        [
            new("Limbs", b =>
                b.Paired(_ =>
                    b.Put((0.25, 0.14), 0, 1.1, r.Wing)
                        .Bent(r.Main, 0.085, 0.05, (0.42, 0.1), (0.36, 0.6), (-0.1, 0.98))
                        .Rod(r.Glow, (-0.08, 0.96), (-0.62, 0), 0.028)
                )
            ),
            new("Grip", b => b.Rod(r.Second, (0.25, -0.3), (0.25, 0.3), 0.13).Put((0.32, 0), 0, 0.8, r.Head)),
            new("Arrow", b =>
                b.Pipe(r.Trim, -0.6, 0.9, 0.05)
                    .Leaf(r.Glow, 0.12, (1.2, 0), (0.78, 0.2), (0.86, 0))
                    .Put((-0.55, 0), 0, 0.5, r.Tail)
            ),
        ];

    /// <summary>
    /// Each half of the string ends 0.1 off the axis, beside the stock and not through it. The bolt
    /// lies ahead of them, from 0.15.
    /// </summary>
    public static Piece[] Crossbow(Regalia r) =>
        [
            new("Stock", b =>
                b.Put((-0.2, 0), 0, 0.85, r.Body).Put((-0.6, 0), 0, 0.7, r.Tail).Put((-0.25, 0), 0, 0.8, r.Gem)
            ),
            new("Limbs", b =>
                b.Paired(_ =>
                    b.Put((0.45, 0.08), 0, 1, r.Wing)
                        .Bent(r.Second, 0.08, 0.05, (0.62, 0.05), (0.56, 0.5), (0.16, 0.86))
                        .Rod(r.Glow, (0.18, 0.84), (-0.45, 0.1), 0.028)
                )
            ),
            new("Bolt", b => b.Shaft(r, 0.15, 0.6, 0.1).Put((0.72, 0), 0, 0.8, r.Head)),
        ];

    /// <summary>
    /// Ring and bands share the orb's centre at -0.1 and have slightly larger radii than its 0.45,
    /// so they stand out from the surface. The wings are rooted just inside it.
    /// </summary>
    public static Piece[] Grenade(Regalia r) =>
        [
            new("Core", b =>
                b.Orb(r.Glow, (-0.1, 0), 0.45)
                    .Ring(r.Main, (0, 0, -0.1), 0.47, 0.09, (0, 0, 90))
                    .Bands(r.Second, 0.48, -0.1)
            ),
            new("Fins", b => b.Wings(r, (-0.3, 0.36), 25, 0.7)),
            new("Cap", b => b.Put((0.52, 0), 0, 0.75, r.Head)),
        ];

    /// <summary>
    /// Red, gold and ink are fixed here, so a set changes only the tassel and the cap. The gold
    /// bands have a radius of 0.455 over a body of 0.44, or they would sink into it.
    /// </summary>
    public static Piece[] Lantern(Regalia r) =>
        [
            new("Lantern", b =>
                b.Turned(Red.Glowing(0.4f), (-0.5, 0.22), (-0.3, 0.44), (0.1, 0.44), (0.3, 0.22))
                    .Bands(Gold, 0.455, -0.26, 0.06)
                    .Bands(Ink, 0.26, -0.52, 0.32)
            ),
            new("Tassel", b => b.Put((-0.55, 0), 0, 0.7, r.Tail)),
            new("Cap", b => b.Put((0.62, 0), 0, 0.85, r.Head)),
        ];

    /// <summary>
    /// Tubes of radius 0.155 at y -0.31, 0 and 0.31 just touch. The straps reach 0.5 to clear the
    /// outer edge at 0.465, and are 0.36 deep to wrap a diameter of 0.31. The fuses start at the
    /// outer tubes and meet on the axis.
    /// </summary>
    public static Piece[] Firecrackers(Regalia r) =>
        [
            new("Bundle", b =>
                b.Repeat(3, i => b.Pipe(Red, -0.7, 0.5, 0.155, 0.31 * (i - 1)))
                    .Block(r.Trim, (-0.58, -0.5), (-0.46, 0.5), 0.36)
                    .Block(r.Trim, (0.28, -0.5), (0.4, 0.5), 0.36)
            ),
            new("Seal", b => b.Put((-0.1, 0), 0, 1.05, r.Head).Put((-0.6, 0.4), 30, 0.6, r.Wing)),
            new("Fuse", b =>
                b.Paired(_ => b.Bent(Cream, 0.04, 0.04, (0.5, 0.31), (0.7, 0.24), (0.85, 0)))
                    .Side(r.Glow, (0, 0, 0.95), Outlines.Star(6, 0.28, 0.13), 0.1, 0)
            ),
        ];

    /// <summary>
    /// Star and gem share the centre at z 0.5, and the gem is enlarged to fill the middle of the
    /// star.
    /// </summary>
    public static Piece[] Wand(Regalia r) =>
        [
            new("Stick", b => b.Shaft(r, -0.85, 0.1, 0.11).Put((-0.8, 0), 0, 0.5, r.Tail)),
            new("Wings", b => b.Wings(r, (0.15, 0.2), 20, 0.75)),
            new("Charge", b =>
                b.Side(r.Trim, (0, 0, 0.5), Outlines.Star(5, 0.58, 0.33), 0.3).Put((0.5, 0), 0, 1.3, r.Gem)
            ),
        ];

    /// <summary>
    /// The profile's last point drops to radius 0 at the same z, which closes the shell flat at the
    /// break. Eight spikes, 45 degrees apart, rise past it as the jagged rim, and the hatchling
    /// looks out between them.
    /// </summary>
    public static Piece[] Egg(Regalia r) =>
        [
            new("Shell", b =>
                b.Turned(r.Second, (-0.7, 0), (-0.58, 0.3), (-0.25, 0.48), (0.12, 0.45), (0.12, 0))
                    .Around(8, (0, 0, 1), _ =>
                        b.Spike(r.Second, (0.08, 0.33), (0.4, 0.38), 0.14)
                            .Spike(r.Glow, (-0.3, 0.42), (-0.45, 0.6), 0.09)
                    )
            ),
            new("Wings", b => b.Wings(r, (0.15, 0.3), -15, 0.7)),
            new("Hatchling", b => b.Put((0.48, 0), 0, 0.95, r.Head)),
        ];

    /// <summary>
    /// The profile goes from a foot of 0.26 through a waist of 0.16 to a belly of 0.44. The bands,
    /// at 0.445 and 0.45, lie just outside the belly.
    /// </summary>
    public static Piece[] Urn(Regalia r) =>
        [
            new("Urn", b =>
                b.Turned(r.Main, (-0.85, 0), (-0.85, 0.26), (-0.7, 0.16), (-0.3, 0.4), (0.05, 0.44), (0.3, 0.2))
                    .Bands(r.Second, 0.445, -0.2, 0.02)
                    .Bands(r.Glow, 0.45, -0.09)
            ),
            new("Handles", b => b.Wings(r, (-0.05, 0.36), 20, 0.65)),
            new("Stopper", b => b.Put((0.56, 0), 0, 0.9, r.Head)),
        ];

    /// <summary>
    /// The eyes are discs pushed right through the body, so one disc makes an eye on each side.
    /// Their thickness decides what shows: 0.96 just clears the orb at that spot, and the pupil's 1
    /// clears the white. The ten spines start at 0.42, inside the body's 0.48, so no gap opens at
    /// their roots.
    /// </summary>
    public static Piece[] Puffer(Regalia r) =>
        [
            new("Fish", b =>
                b.Orb(r.Trim, (0, 0), 0.48)
                    .Stud(White, (0.14, 0.06), 0.16, 0.96)
                    .Stud(Ink, (0.17, 0.06), 0.08, 1)
                    .Barrel(r.Second, 0.42, 0.62, 0.1, 0, 0.15)
            ),
            new("Spines", b =>
                b.Group(0, (18, 0, 0), _ => b.Around(10, (1, 0, 0), _ => b.Spike(r.Glow, (0.42, 0), (0.76, 0), 0.09)))
                    .Mirrored(_ => b.Paired(_ => b.Cone(r.Main, (0.36, 0.17, -0.18), (0.58, 0.28, -0.32), 0.08)))
            ),
            new("Fins", b => b.Put((-0.4, 0), 0, 0.85, r.Tail)),
        ];

    /// <summary>
    /// The blades start 0.05 off the axis, which leaves a gap of 0.1 between them from z 0.3 to
    /// 0.6. The gem at 0.45, the middle of that stretch, covers it.
    /// </summary>
    public static Piece[] Axe(Regalia r) =>
        [
            new("Haft", b => b.Shaft(r, -0.85, 0.3, 0.1).Put((-0.8, 0), 0, 0.45, r.Tail)),
            new("Blades", b =>
                b.Paired(_ =>
                    b.Plate(r.Main, 0.18, (0.3, 0.05), (0.6, 0.05), (0.86, 0.5), (0.45, 0.6), (0.02, 0.5))
                        .Plate(
                            r.Glow,
                            0.08,
                            (0.8, 0.4),
                            (1.06, 0.5),
                            (0.72, 0.76),
                            (0.18, 0.76),
                            (-0.18, 0.5),
                            (0.08, 0.4)
                        )
                )
            ),
            new("Crown", b => b.Put((0.45, 0), 0, 1.1, r.Gem).Put((0.8, 0), 0, 0.55, r.Head)),
        ];

    /// <summary>
    /// The turn of 90 degrees lays the pipes, which run along z, across the haft. They overlap by
    /// 0.04, so no seam shows between head and cap.
    /// </summary>
    public static Piece[] Hammer(Regalia r) =>
        [
            new("Haft", b => b.Shaft(r, -0.85, 0.35, 0.1).Put((-0.85, 0), 0, 0.8, r.Gem)),
            new("Mallet", b =>
                b.Put((0.55, -0.1), 90, 1, _ => b.Pipe(r.Main, -0.4, 0.3, 0.3).Pipe(r.Trim, -0.56, -0.36, 0.36))
                    .Put((0.55, -0.1), 0, 1.3, r.Gem)
                    .Put((0.1, -0.1), 110, 0.6, r.Wing)
            ),
            new("Crown", b => b.Put((0.55, 0.4), 90, 0.95, r.Head)),
        ];

    /// <summary>
    /// The inner disc is smaller but thicker, which leaves a gold rim of 0.09. The flames start at
    /// 0.52, behind its edge.
    /// </summary>
    public static Piece[] Buckler(Regalia r) =>
        [
            new("Shield", b => b.Stud(Gold, (0, 0), 0.62, 0.12).Stud(r.Second, (0, 0), 0.53, 0.2)),
            new("Flames", b => b.Around(6, (1, 0, 0), _ => b.Put((0, 0.52), 10, 0.5, r.Wing))),
            new("Crest", b => b.Put((-0.06, -0.08), 0, 0.9, r.Head)),
        ];

    /// <summary>
    /// The ring is turned by 90 degrees into the plane of z and y, the one in which Around about x
    /// spreads the blades and spokes. The spokes reach 0.45, into the ring at 0.48.
    /// </summary>
    public static Piece[] Chakram(Regalia r) =>
        [
            new("Ring", b => b.Ring(r.Main, 0, 0.48, 0.11, (0, 0, 90))),
            new("Blades", b => b.Around(4, (1, 0, 0), _ => b.Put((0, 0.5), 15, 0.6, r.Wing))),
            new("Heart", b =>
                b.Around(3, (1, 0, 0), _ => b.Rod(r.Trim, (0, 0), (0.45, 0), 0.055)).Put((0, 0), 0, 1.1, r.Gem)
            ),
        ];

    /// <summary>
    /// Seven leaves at 17 degree steps open from -51 to 51 about a pivot at -0.4. Odd leaves are
    /// 0.09 thick and even ones 0.06, so overlapping neighbours don't share a face. The glowing
    /// tips repeat the same pivot and angles, so both loops must change together.
    /// </summary>
    public static Piece[] Fan(Regalia r) =>
        [
            new("Leaves", b =>
                b.Repeat(7, i =>
                    b.Put((-0.4, 0), 17 * (i - 3), 1, _ =>
                        b.Leaf(i % 2 == 0 ? r.Main : Cream, 0.06 + 0.03 * (i % 2), (0, 0.02), (1, 0.16), (1.05, 0))
                    )
                )
            ),
            new("Blades", b =>
                b.Repeat(7, i => b.Put((-0.4, 0), 17 * (i - 3), 1, _ => b.Leaf(r.Glow, 0.05, (0.95, 0.14), (1.3, 0))))
            ),
            new("Pivot", b => b.Put((-0.36, 0), 0, 0.85, r.Head).Put((-0.55, 0), 0, 0.5, r.Tail)),
        ];

    /// <summary>
    /// The disc's 0.6 hides the notches of the star at 0.48, so separate rays seem to stand 0.32
    /// beyond it. The head is used as the recipe itself, at the origin and unscaled.
    /// </summary>
    public static Piece[] SunDisc(Regalia r) =>
        [
            new("Rays", b => b.Side(r.Glow, 0, Outlines.Star(8, 0.92, 0.48), 0.07, 0)),
            new("Disc", b => b.Stud(r.Main, (0, 0), 0.6, 0.13).Stud(r.Second, (0, 0), 0.51, 0.18)),
            new("Face", r.Head),
        ];

    /// <summary>
    /// The ring's centre at -0.82 and radius of 0.17 bring it exactly to the shaft's end at -0.65.
    /// Each fluke is turned by 158 degrees, so its tip points back towards the ring. The starfish
    /// is 0.34 thick to cover the joint of arms and shank.
    /// </summary>
    public static Piece[] Anchor(Regalia r) =>
        [
            new("Shank", b =>
                b.Shaft(r, -0.65, 0.7, 0.11)
                    .Ring(r.Trim, (0, 0, -0.82), 0.17, 0.055, (0, 0, 90))
                    .Rod(r.Main, (-0.45, -0.38), (-0.45, 0.38), 0.085)
            ),
            new("Flukes", b =>
                b.Paired(_ =>
                    b.Bent(r.Main, 0.14, 0.09, (0.76, 0), (0.62, 0.4), (0.3, 0.62))
                        .Put((0.34, 0.6), 158, 1, _ => b.Leaf(r.Glow, 0.12, (0.42, 0), (-0.06, 0.2), (0.02, 0)))
                )
            ),
            new("Starfish", b =>
                b.Side(r.Second, (0, 0, 0.7), Outlines.Star(5, 0.38, 0.17), 0.34).Put((0.7, 0), 0, 0.7, r.Gem)
            ),
        ];

    /// <summary>
    /// The hilt ends at -0.25, and the guard's wings and head fill the space up to about 0. A blade
    /// recipe should therefore start near z 0, or a gap shows behind it.
    /// </summary>
    private static Piece[] Bladed(Regalia r, Action<MeshBuilder> blade) =>
        [
            new("Hilt", b => b.Shaft(r, -0.8, -0.25, 0.1).Put((-0.76, 0), 0, 0.45, r.Tail)),
            new("Guard", b => b.Wings(r, (-0.22, 0.1), 0, 0.62).Put((-0.14, 0), 0, 0.7, r.Head)),
            new("Blade", blade),
        ];
}
