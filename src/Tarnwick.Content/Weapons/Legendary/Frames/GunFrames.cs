/*
 * Builds the named pieces of the guns and holds the helpers that the other frames chain as well.
 * Positions run from the stock at negative values to the muzzle at positive ones, with height
 * second, but positions of three numbers put the length last. A frame places the set's Body, Head,
 * Tail, Wing and Gem by position, tilt and scale, and fills in between with plain shapes in the
 * set's colours. Head is mostly the muzzle, though Kettle makes it the pot. Shaft and Wings extend
 * MeshBuilder so that they fit into a chain, and Stock makes a whole piece.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>How a set's ornaments are put together into each kind of legendary gun.</summary>
internal static class GunFrames
{
    /// <summary>
    /// No Shaft is drawn: Head sits straight in front of Body, so the two scales decide how well
    /// they join.
    /// </summary>
    public static Piece[] Pistol(Regalia r) =>
        [
            new("Grip", b => b.Grip(r.Second, -0.32, -0.14, 0.6).Put((-0.46, 0.06), -20, 0.55, r.Tail)),
            new("Body", b => b.Put((-0.1, 0), 0, 0.85, r.Body).Put((-0.22, 0), 0, 0.8, r.Gem)),
            new("Muzzle", b => b.Put((0.5, 0), 0, 0.95, r.Head)),
        ];

    /// <summary>
    /// The six chambers reach 0.19 + 0.09 = 0.28 from the axis, within the bands' 0.3, and the
    /// bands sit 0.02 beyond the chambers' ends. The Gem marks the end of the bent grip and must
    /// follow its last point.
    /// </summary>
    public static Piece[] Revolver(Regalia r) =>
        [
            new("Grip", b =>
                b.Bent(r.Main, 0.13, 0.17, (-0.4, 0), (-0.66, -0.24), (-0.7, -0.6))
                    .Put((-0.7, -0.6), 0, 0.9, r.Gem)
                    .Put((-0.46, 0.08), 15, 0.7, r.Wing)
            ),
            new("Cylinder", b =>
                b.Cluster(r.Glow, 6, -0.36, 0.06, 0.19, 0.09)
                    .Bands(r.Trim, 0.3, -0.38, 0.08)
                    .Pipe(r.Second, -0.5, 0.1, 0.15)
            ),
            new("Barrel", b => b.Shaft(r, 0.1, 0.6, 0.11).Put((0.7, 0), 0, 0.8, r.Head)),
        ];

    /// <summary>
    /// The fore-end's top at -0.12 overlaps the barrel's underside at -0.13, which keeps them
    /// joined. The vents' height of -0.23 is the middle of the block, so it changes with the block.
    /// </summary>
    public static Piece[] Shotgun(Regalia r) =>
        [
            Stock(r, -0.5, -0.36),
            new("Body", b =>
                b.Put((-0.16, 0), 0, 0.8, r.Body)
                    .Put((-0.2, 0), 0, 0.8, r.Gem)
                    .Block(r.Second, (0.16, -0.34), (0.6, -0.12), 0.3)
                    .Vents(r.Glow, 3, 0.26, -0.23, 0.3, 0.12)
            ),
            new("Barrel", b => b.Shaft(r, 0.2, 0.65, 0.13).Put((0.78, 0), 0, 1.05, r.Head)),
        ];

    /// <summary>
    /// Inside the Put, coordinates count from (0.15, 0.18), so the barrel's 0 to 0.5 starts at the
    /// breech. Paired mirrors the tilt too, so the two barrels lean opposite ways by 8 degrees.
    /// </summary>
    public static Piece[] DoubleBarrel(Regalia r) =>
        [
            Stock(r, -0.52, -0.4),
            new("Body", b =>
                b.Put((-0.22, 0), 0, 0.75, r.Body)
                    .Block(r.Trim, (0.06, -0.36), (0.2, 0.36), 0.34)
                    .Put((-0.24, 0), 0, 0.8, r.Gem)
            ),
            new("Barrels", b =>
                b.Paired(_ => b.Put((0.15, 0.18), 8, 1, _ => b.Shaft(r, 0, 0.5, 0.11).Put((0.62, 0), 0, 0.7, r.Head)))
            ),
        ];

    /// <summary>
    /// There is no Stock here, so the Tail at the rear goes into the Grip piece instead.
    /// </summary>
    public static Piece[] Submachine(Regalia r) =>
        [
            new("Grip", b =>
                b.Grip(r.Second, -0.18, -0.16)
                    .Magazine(r.Glow, -0.28, 0.4, -0.06, -0.55)
                    .Put((-0.52, 0), 0, 0.55, r.Tail)
            ),
            new("Body", b =>
                b.Put((-0.1, 0), 0, 0.95, r.Body).Put((-0.2, 0.15), 8, 0.7, r.Wing).Put((-0.2, 0), 0, 0.7, r.Gem)
            ),
            new("Muzzle", b => b.Handle(r.Second, 0.42, -0.1, 0.42).Put((0.62, 0), 0, 0.8, r.Head)),
        ];

    /// <summary>
    /// The drum and its Gem share the centre (0.14, -0.44) and must move together. The barrel
    /// starts at 0.3, above the drum, whose front edge is at 0.14 + 0.34 = 0.48.
    /// </summary>
    public static Piece[] DrumGun(Regalia r) =>
        [
            Stock(r, -0.52, -0.42, 0.8),
            new("Drum", b =>
                b.Put((-0.12, 0), 0, 0.85, r.Body)
                    .Stud(r.Main, (0.14, -0.44), 0.34, 0.3)
                    .Put((0.14, -0.44), 0, 1.1, r.Gem)
            ),
            new("Barrel", b => b.Shaft(r, 0.3, 0.75, 0.09).Put((0.84, 0), 0, 0.7, r.Head)),
        ];

    /// <summary>
    /// Head lies 0.07 beyond the end of the barrel, so lengthening the Shaft means moving Head as
    /// well.
    /// </summary>
    public static Piece[] Rifle(Regalia r) =>
        [
            Stock(r, -0.6, -0.48, 0.85),
            new("Body", b =>
                b.Put((-0.18, 0), 0, 0.9, r.Body)
                    .Magazine(r.Trim, 0.04, 0.52, 0.22)
                    .Put((-0.25, 0.14), 10, 0.8, r.Wing)
                    .Put((-0.28, 0), 0, 0.7, r.Gem)
            ),
            new("Barrel", b => b.Shaft(r, 0.25, 0.85, 0.1).Put((0.92, 0), 0, 0.68, r.Head)),
        ];

    /// <summary>
    /// The scale of -1 in height flips the Wing to hang beneath the barrel while it still points
    /// the same way along it. Turning it by 180 degrees would reverse its direction too.
    /// </summary>
    public static Piece[] Sniper(Regalia r) =>
        [
            Stock(r, -0.68, -0.56, 0.75),
            new("Scope", b =>
                b.Put((-0.3, 0), 0, 0.8, r.Body).Scope(r.Trim, -0.72, 0.2, 0.44).Put((-0.3, 0), 0, 0.65, r.Gem)
            ),
            new("Barrel", b =>
                b.Shaft(r, 0.1, 1, 0.08)
                    .Put((1.04, 0), 0, 0.55, r.Head)
                    .Group(0, 0, (1, -1, 1), _ => b.Put((0.55, 0.04), 0, 0.8, r.Wing))
            ),
        ];

    /// <summary>
    /// Barrels is a piece of its own because Spins applies to a whole piece. Its shapes are all
    /// centred on the axis, and one placed to the side would swing round it. The barrels reach 0.21
    /// + 0.07 = 0.28, within the bands' 0.32. Head belongs to the Motor and isn't marked to spin.
    /// </summary>
    public static Piece[] Gatling(Regalia r) =>
        [
            new("Wings", b => b.Wings(r, (-0.55, 0.2), 20, 0.85).Put((-0.85, 0), 0, 0.5, r.Tail)),
            new("Motor", b => b.Put((-0.55, 0), 0, 0.8, r.Body).Put((-0.2, 0), 0, 1.25, r.Head)),
            new(
                "Barrels",
                b =>
                    b.Cluster(r.Trim, 6, 0.1, 1.2, 0.21, 0.07)
                        .Pipe(r.Glow, 0.1, 1.1, 0.13)
                        .Bands(r.Main, 0.32, 0.62, 1.02),
                Spins: true
            ),
        ];

    /// <summary>
    /// Group is used for Body because it takes a scale for each axis: about one and a half times as
    /// thick, but only 1.1 times as long. Put takes a single scale. The wheel and its Gem share the
    /// centre (-0.3, -0.44).
    /// </summary>
    public static Piece[] Cannon(Regalia r) =>
        [
            new("Mount", b =>
                b.Put((-0.75, 0), 0, 0.65, r.Tail)
                    .Stud(r.Second, (-0.3, -0.44), 0.3, 0.4)
                    .Put((-0.3, -0.44), 0, 1.1, r.Gem)
            ),
            new("Body", b => b.Group((0, 0, -0.25), 0, (1.5, 1.45, 1.1), r.Body).Put((-0.35, 0.25), 10, 0.85, r.Wing)),
            new("Maw", b => b.Put((0.52, 0), 0, 1.45, r.Head)),
        ];

    /// <summary>
    /// The exhaust runs backwards, from -0.65 to -0.98, and overlaps the tube, which starts at
    /// -0.7. The flame starts at -0.96, just inside the exhaust's end, so no gap shows.
    /// </summary>
    public static Piece[] Bazooka(Regalia r) =>
        [
            new("Exhaust", b =>
                b.Pipe(r.Trim, -0.65, -0.98, 0.2, 0, 0.3)
                    .Spike(r.Glow, (-0.96, 0), (-1.25, 0), 0.2)
                    .Paired(_ => b.Put((-0.62, 0.16), 5, 0.7, r.Wing))
            ),
            new("Tube", b => b.Shaft(r, -0.7, 0.45, 0.21).Grip(r.Second, -0.1, -0.18).Put((0, 0.3), 0, 0.8, r.Gem)),
            new("Warhead", b => b.Put((0.62, 0), 0, 1.2, r.Head)),
        ];

    /// <summary>
    /// Each rocket is drawn about its own origin and then placed, so its pipe from -0.3 to 0.4 lies
    /// at -0.15 to 0.55 on the gun. Its inner side is at 0.54 - 0.12 = 0.42, within the rack's 0.5,
    /// which is what holds it on.
    /// </summary>
    public static Piece[] RocketRack(Regalia r) =>
        [
            Stock(r, -0.6, -0.42, 0.75),
            new("Rack", b =>
                b.Put((-0.2, 0), 0, 0.95, r.Body)
                    .Block(r.Second, (0, -0.5), (0.26, 0.5), 0.26)
                    .Put((0.5, 0), 0, 0.85, r.Head)
            ),
            new("Rockets", b =>
                b.Paired(_ =>
                    b.Put((0.15, 0.54), 0, 1, _ =>
                        b.Pipe(r.Trim, -0.3, 0.4, 0.12)
                            .Warhead(r.Glow, 0.3, 0.55, 0.18)
                            .Leaf(r.Main, 0.08, (-0.05, 0), (-0.42, 0.26), (-0.34, 0))
                    )
                )
            ),
        ];

    /// <summary>
    /// The five tubes reach 0.23 + 0.14 = 0.37, just under the bands' 0.38. The bands go just past
    /// both ends and at the middle, as -0.09 is halfway between -0.38 and 0.2.
    /// </summary>
    public static Piece[] Mortar(Regalia r) =>
        [
            Stock(r, -0.52, -0.5, 0.85),
            new("Chamber", b =>
                b.Cluster(r.Glow, 5, -0.38, 0.2, 0.23, 0.14)
                    .Bands(r.Second, 0.38, -0.4, -0.09, 0.22)
                    .Pipe(r.Trim, -0.56, 0.4, 0.15)
                    .Put((-0.1, 0.32), 10, 0.6, r.Wing)
            ),
            new("Maw", b => b.Put((0.6, 0), 0, 1.15, r.Head)),
        ];

    /// <summary>
    /// Each tank comes within 0.32 - 0.2 = 0.12 of the axis and so touches the shaft of radius
    /// 0.13. The strap reaches 0.55, past the tanks' outer side at 0.52.
    /// </summary>
    public static Piece[] Torch(Regalia r) =>
        [
            Stock(r, -0.6, -0.5, 0.8),
            new("Tanks", b =>
                b.Shaft(r, -0.65, 0.3, 0.13)
                    .Paired(_ => b.Capsule(r.Glow, (0, 0.32, -0.12), (0, 0.32, 0.12), 0.2))
                    .Block(r.Trim, (-0.06, -0.55), (0.06, 0.55), 0.44)
            ),
            new("Nozzle", b => b.Put((0.55, 0), 0, 1, r.Head).Put((0.98, -0.1), -115, 0.55, r.Wing)),
        ];

    /// <summary>
    /// Orb and Ring have the same centre, written as (-0.15, 0.5) for one and (0, 0.5, -0.15) for
    /// the other. The hose starts inside the globe and ends at the top of the nozzle's shaft, so it
    /// has to follow both.
    /// </summary>
    public static Piece[] Sprayer(Regalia r) =>
        [
            Stock(r, -0.5, -0.34, 0.7),
            new("Globe", b =>
                b.Put((-0.1, 0), 0, 0.85, r.Body)
                    .Orb(r.Glow, (-0.15, 0.5), 0.33)
                    .Ring(r.Trim, (0, 0.5, -0.15), 0.36, 0.045, (0, 0, 90))
                    .Bent(r.Glow, 0.05, 0.05, (0.1, 0.56), (0.45, 0.52), (0.6, 0.1))
            ),
            new("Nozzle", b => b.Shaft(r, 0.3, 0.6, 0.1).Put((0.72, 0), 0, 0.75, r.Head)),
        ];

    /// <summary>
    /// Each spike is 0.14 higher and 0.12 further forward than the last, close to the slope of the
    /// rod that carries them, which climbs 0.55 over 0.45.
    /// </summary>
    public static Piece[] Nailer(Regalia r) =>
        [
            new("Grip", b =>
                b.Handle(r.Second, -0.34)
                    .Block(r.Trim, (-0.72, -0.8), (-0.08, -0.56), 0.34)
                    .Put((-0.55, 0.1), -10, 0.7, r.Tail)
            ),
            new("Body", b => b.Put((-0.15, 0.06), 0, 1, r.Body).Put((0.5, 0.02), 0, 0.95, r.Head)),
            new("Spikes", b =>
                b.Rod(r.Second, (-0.15, -0.7), (0.3, -0.15), 0.08)
                    .Row(3, (0, 0.14, 0.12), _ => b.Spike(r.Glow, (-0.1, -0.66), (0.5, -0.7), 0.075))
            ),
        ];

    /// <summary>A pot with a spout, that pours something far stronger than tea.</summary>
    public static Piece[] Kettle(Regalia r) =>
        [
            new("Handle", b =>
                b.Bent(r.Main, 0.08, 0.08, (-0.4, 0.28), (-0.86, 0.3), (-0.9, -0.15), (-0.4, -0.32))
                    .Put((-0.75, 0.3), 20, 0.6, r.Wing)
            ),
            new("Pot", b =>
                b.Put((-0.1, 0), 0, 1.6, r.Head)
                    .Dome(Red, (0, 0.42, -0.1), (0.22, 0.16, 0.22))
                    .Orb(r.Trim, (-0.1, 0.62), 0.08)
                    .Block(Red, (-0.4, -0.54), (0.2, -0.4), 0.4)
            ),
            new("Spout", b => b.Shaft(r, 0.7, 1, 0.12).Orb(r.Glow, (1.08, 0.05), 0.13).Orb(r.Glow, (1.18, 0.3), 0.08)),
        ];

    /// <summary>A scorpion, whose tail arches over the gun and whose claws flank the muzzle.</summary>
    public static Piece[] Scorpion(Regalia r) =>
        [
            new("Sting", b =>
                b.Bent(r.Main, 0.16, 0.09, (-0.5, 0), (-0.88, 0.28), (-0.74, 0.72), (-0.25, 0.8))
                    .Orb(r.Second, (-0.2, 0.78), 0.16)
                    .Spike(r.Glow, (-0.12, 0.77), (0.34, 0.62), 0.11)
            ),
            new("Body", b =>
                b.Put((-0.15, 0), 0, 0.9, r.Body).Grip(r.Second, -0.38, -0.14).Put((-0.2, 0), 0, 0.7, r.Gem)
            ),
            new("Claws", b =>
                b.Put((0.45, 0), 0, 0.75, r.Head)
                    .Paired(_ =>
                        b.Plate(
                            r.Second,
                            0.18,
                            (0.25, 0.2),
                            (0.42, 0.5),
                            (0.85, 0.52),
                            (1.18, 0.22),
                            (0.8, 0.36),
                            (0.95, 0.16),
                            (0.55, 0.26)
                        )
                    )
            ),
        ];

    /// <summary>An octopus, whose arms reach ahead of it.</summary>
    public static Piece[] Kraken(Regalia r) =>
        [
            Stock(r, -0.55, -0.3, 0.7),
            new("Mantle", b =>
                b.Ball(r.Second, (0, 0.06, -0.2), (0.3, 0.38, 0.46))
                    .Stud(White, (0, 0.08), 0.14, 0.58)
                    .Stud(Ink, (0.03, 0.08), 0.07, 0.62)
                    .Put((-0.25, 0.36), 15, 0.6, r.Wing)
            ),
            new("Arms", b =>
                b.Shaft(r, 0.15, 0.7, 0.1)
                    .Orb(r.Glow, (0.8, 0), 0.15)
                    .Paired(_ =>
                        b.Bent(r.Second, 0.12, 0.03, (0.1, 0.12), (0.5, 0.28), (0.9, 0.24), (1.12, 0.42))
                            .Bent(r.Second, 0.11, 0.03, (0.05, 0.2), (0.3, 0.52), (0.6, 0.56), (0.62, 0.76))
                    )
            ),
        ];

    /// <summary>The set's own barrel or handle.</summary>
    public static MeshBuilder Shaft(this MeshBuilder b, Regalia r, double from, double to, double radius) =>
        b.Group(0, _ => r.Shaft(b, from, to, radius));

    /// <summary>A wing above and one below, on a yoke that keeps them one piece.</summary>
    public static MeshBuilder Wings(this MeshBuilder b, Regalia r, Xy at, double tilt, double scale) =>
        b.Paired(_ => b.Put(at, tilt, scale, r.Wing)).Rod(r.Trim, at, at.Value * new Vector2(1, -1), 0.09);

    /// <summary>
    /// The Tail goes at z and the grip at gripZ, which callers keep larger so that the hand is
    /// ahead of the butt. Scale changes only the Tail: the grip keeps its size on every gun.
    /// </summary>
    private static Piece Stock(Regalia r, double z, double gripZ, double scale = 0.9) =>
        new("Stock", b => b.Put((z, 0), 0, scale, r.Tail).Grip(r.Second, gripZ, -0.14, 0.48));
}
