using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>
/// The parts that weapons are put together from. Every weapon is drawn as seen from its side, in (z, y): it points
/// along +z, its line of fire is y = 0, and it is flattest along x. A bow's limbs therefore run up and down.
/// </summary>
public static class Gunsmith
{
    /// <summary>Bare metal, dark enough to stand out against the pale track.</summary>
    public static readonly Color Iron = Color.Hex(0x9BADCB);

    extension(MeshBuilder b)
    {
        /// <summary>A rounded block between two corners.</summary>
        public MeshBuilder Block(Coat coat, Xy from, Xy to, double width = 0.3, double? round = null)
        {
            var size = Vector2.Abs(to.Value - from.Value);
            return b.Box(coat, Place((from.Value + to.Value) / 2), (width, size.Y, size.X), round);
        }

        public MeshBuilder Plate(Coat coat, double width, params Xy[] outline) => b.Side(coat, 0, outline, width);

        /// <summary>An outline, given by its upper half, that is the same below the line of fire.</summary>
        public MeshBuilder Leaf(Coat coat, double width, params Xy[] upperHalf) =>
            b.Plate(coat, width, Doubled(upperHalf));

        public MeshBuilder Pipe(
            Coat coat,
            double from,
            double to,
            double radius,
            double y = 0,
            double? endRadius = null
        ) => b.Cylinder(coat, (0, y, from), (0, y, to), radius, endRadius, round: radius < 0.16 ? 0 : null);

        /// <summary>A pipe with a dark bore.</summary>
        public MeshBuilder Barrel(
            Coat coat,
            double from,
            double to,
            double radius,
            double y = 0,
            double? endRadius = null
        ) =>
            b.Pipe(coat, from, to, radius, y, endRadius)
                .Cone(Ink, (0, y, to), (0, y, to + 0.015), (endRadius ?? radius) * 0.65);

        /// <summary>Rings round a pipe, one at each z.</summary>
        public MeshBuilder Bands(Coat coat, double radius, params double[] places) =>
            b.Repeat(places.Length, i =>
                b.Cylinder(coat, (0, 0, places[i] - 0.04), (0, 0, places[i] + 0.04), radius, round: 0)
            );

        /// <summary>A profile of (z, radius) points, from back to front, turned about the line of fire.</summary>
        public MeshBuilder Turned(Coat coat, params Xy[] profile) =>
            b.Lathe(coat, 0, [.. profile.Select(point => (Xy)(point.Value.Y, point.Value.X))], (90, 0, 0));

        /// <summary>A disc or pin that goes through from side to side.</summary>
        public MeshBuilder Stud(Coat coat, Xy at, double radius, double width = 0.34) =>
            b.Cylinder(coat, Place(at, -width / 2), Place(at, width / 2), radius, round: radius < 0.2 ? 0 : null);

        public MeshBuilder Orb(Coat coat, Xy at, double radius) => b.Ball(coat, Place(at), radius);

        public MeshBuilder Rod(Coat coat, Xy from, Xy to, double radius) =>
            b.Cylinder(coat, Place(from), Place(to), radius, round: 0);

        public MeshBuilder Spike(Coat coat, Xy from, Xy tip, double radius) =>
            b.Cone(coat, Place(from), Place(tip), radius);

        /// <summary>A smooth bent tube that tapers from one radius to the other.</summary>
        public MeshBuilder Bent(Coat coat, double radius, double endRadius, params Xy[] points) =>
            b.Tube(coat, [.. points.Select(point => Place(point))], radius, endRadius, smoothing: 2);

        /// <summary>Adds shapes moved, tipped nose-up by degrees, and scaled.</summary>
        public MeshBuilder Put(Xy at, double tilt, double scale, Action<MeshBuilder> shapes) =>
            b.Group(Place(at), (-tilt, 0, 0), scale, shapes);

        /// <summary>Adds the shapes, and their mirror image below the line of fire.</summary>
        public MeshBuilder Paired(Action<MeshBuilder> shapes) => b.Group(0, shapes).Group(0, 0, (1, -1, 1), shapes);

        /// <summary>A raked handle that hangs from a point.</summary>
        public MeshBuilder Handle(Coat coat, double z, double y = -0.1, double length = 0.52) =>
            b.Box(coat, (0, y - length / 2 + 0.03, z - length * 0.12), (0.24, length, 0.26), 0.08, (14, 0, 0));

        /// <summary>A handle with its trigger guard.</summary>
        public MeshBuilder Grip(Coat coat, double z, double y = -0.1, double length = 0.52) =>
            b.Handle(coat, z, y, length)
                .Tube(Gunmetal, [(0, y - 0.24, z), (0, y - 0.24, z + 0.27), (0, y, z + 0.36)], 0.035, smoothing: 1);

        /// <summary>A shoulder stock that runs back from z.</summary>
        public MeshBuilder Stock(Coat coat, double z, double length = 0.55) =>
            b.Side(
                    coat,
                    (0, 0, z),
                    [(0.05, 0.1), (-length, 0.1), (-length, -0.38), (-length * 0.35, -0.16), (0.05, -0.13)],
                    0.24
                )
                .Block(Gunmetal, (z - length - 0.07, -0.41), (z - length + 0.03, 0.13), 0.27);

        public MeshBuilder WireStock(Coat coat, double z, double length = 0.5) =>
            b.Rod(coat, (z, 0.05), (z - length, 0.05), 0.05)
                .Rod(coat, (z, -0.08), (z - length, -0.28), 0.05)
                .Block(Gunmetal, (z - length - 0.08, -0.37), (z - length + 0.04, 0.14), 0.2);

        /// <summary>A box magazine whose foot is swept forward by so much.</summary>
        public MeshBuilder Magazine(Coat coat, double z, double length = 0.5, double sweep = 0, double y = -0.1) =>
            b.Side(
                coat,
                (0, y, z),
                [
                    (-0.11, 0),
                    (-0.11 + sweep * 0.25, -length * 0.6),
                    (-0.11 + sweep, -length - sweep * 0.2),
                    (0.11 + sweep, -length + sweep * 0.3),
                    (0.11 + sweep * 0.3, -length * 0.45),
                    (0.11, 0),
                ],
                0.19
            );

        public MeshBuilder Drum(Coat coat, Coat hub, Xy at, double radius) =>
            b.Stud(coat, at, radius, 0.32).Stud(hub, at, radius * 0.4, 0.38);

        /// <summary>A front or rear sight standing on a point.</summary>
        public MeshBuilder Sight(Coat coat, double z, double y) =>
            b.Side(coat, (0, y, z), [(-0.09, -0.03), (0.06, -0.03), (0.04, 0.13), (-0.02, 0.13)], 0.08);

        public MeshBuilder Scope(Coat coat, double from, double to, double y = 0.33) =>
            b.Group((0, y, 0), _ =>
                    b.Turned(
                            coat,
                            (from, 0),
                            (from, 0.11),
                            (from + 0.15, 0.075),
                            (to - 0.25, 0.075),
                            (to, 0.15),
                            (to, 0)
                        )
                        .Spike(Water.Glowing(0.6f), (to, 0), (to + 0.04, 0), 0.12)
                )
                .Block(Gunmetal, (from + 0.18, 0.1), (to - 0.22, y), 0.1);

        /// <summary>A carrying handle that arches over the top.</summary>
        public MeshBuilder Arch(Coat coat, double from, double to, double y, double height = 0.22) =>
            b.Tube(
                coat,
                [(0, y, from), (0, y + height, from + 0.08), (0, y + height, to - 0.08), (0, y, to)],
                0.05,
                smoothing: 1
            );

        /// <summary>A row of dark slots down both sides.</summary>
        public MeshBuilder Vents(Coat coat, int count, double z, double y, double width, double step = 0.13) =>
            b.Row(count, (0, 0, step), _ =>
                b.Mirrored(_ => b.Sheet(coat, (width / 2 + 0.004, y, z), (0.13, 0.06), (0, 0, -90)))
            );

        /// <summary>A ring of barrels.</summary>
        public MeshBuilder Cluster(Coat coat, int count, double from, double to, double reach, double radius) =>
            b.Around(count, (0, 0, 1), _ => b.Pipe(coat, from, to, radius, reach));

        /// <summary>Four tail fins, the front of their roots at z.</summary>
        public MeshBuilder Fins(Coat coat, double z, double length, double reach) =>
            b.Repeat(2, i =>
                b.Group(0, (0, 0, 90 * i), _ =>
                    b.Leaf(
                        coat,
                        0.06,
                        (z, 0),
                        (z - length * 0.6, reach),
                        (z - length * 1.1, reach),
                        (z - length * 0.85, 0)
                    )
                )
            );

        /// <summary>A pointed bomb with its base at z.</summary>
        public MeshBuilder Warhead(Coat coat, double z, double length, double radius) =>
            b.Turned(
                coat,
                (z, radius * 0.45),
                (z + length * 0.3, radius),
                (z + length * 0.55, radius * 0.88),
                (z + length * 0.85, radius * 0.4),
                (z + length, 0)
            );

        /// <summary>Two limbs that sweep back from z to their tips, and the string drawn back to the nock.</summary>
        public MeshBuilder Limbs(Coat coat, double z, Xy tip, double nock, double radius = 0.085) =>
            b.Paired(_ =>
                b.Bent(coat, radius, radius * 0.55, (z, 0), (z - (z - tip.Value.X) * 0.25, tip.Value.Y * 0.55), tip)
                    .Rod(Cream, tip, (nock, 0), 0.022)
            );

        public MeshBuilder Arrow(Coat head, Coat feathers, double from, double to) =>
            b.Pipe(DarkWood, from, to - 0.2, 0.04)
                .Leaf(head, 0.1, (to, 0), (to - 0.3, 0.15), (to - 0.24, 0))
                .Leaf(feathers, 0.09, (from + 0.3, 0), (from + 0.16, 0.13), (from - 0.04, 0.13), (from + 0.04, 0));

        /// <summary>A hilt that ends in its guard at z.</summary>
        public MeshBuilder Hilt(Coat wrap, Coat metal, double z, double length, double guard) =>
            b.Pipe(wrap, z - length, z, 0.1)
                .Orb(metal, (z - length, 0), 0.135)
                .Block(metal, (z - 0.06, -guard), (z + 0.06, guard), 0.24);
    }

    private static Xyz Place(Xy point, double x = 0) => (x, point.Value.Y, point.Value.X);

    private static Xy[] Doubled(Xy[] half) =>
        [
            .. half,
            .. Enumerable
                .Reverse(half)
                .Where(point => point.Value.Y != 0)
                .Select(point => (Xy)(point.Value * new Vector2(1, -1))),
        ];
}
