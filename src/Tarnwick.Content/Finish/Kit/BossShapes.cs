using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Shapes that several bosses and arenas are made of.</summary>
internal static class BossShapes
{
    extension(MeshBuilder b)
    {
        /// <summary>An eye that looks along +z, under a brow that slants down towards x = 0 by so many degrees.</summary>
        public MeshBuilder Eye(Xyz at, double size, Color brow, double scowl = 22, Color? white = null) =>
            b.Group(at, 0, size, eye =>
                eye.Ball(white ?? White, 0, (1, 1.1, 0.6))
                    .Ball(Ink, (-0.12, -0.1, 0.42), (0.5, 0.56, 0.3))
                    .Ball(White.Glowing(), (0.05, 0.1, 0.68), 0.14)
                    .Box(brow, (0, 0.95, 0.35), (2.4, 0.6, 0.7), euler: (0, 0, scowl))
            );

        public MeshBuilder Eyes(Xyz at, double size, Color brow, double scowl = 22, Color? white = null) =>
            b.Mirrored(side => side.Eye(at, size, brow, scowl, white));

        /// <summary>An open mouth with a row of upper teeth, 2 × <paramref name="size"/> wide.</summary>
        public MeshBuilder Mouth(Xyz at, double size, int teeth = 4) =>
            b.Group(at, 0, size, mouth =>
                mouth
                    .Ball(Ink, 0, (1, 0.5, 0.3))
                    .Ball(Red, (0, -0.25, 0.12), (0.55, 0.2, 0.2))
                    .Repeat(teeth, i =>
                        mouth.Box(White, ((i - (teeth - 1) / 2.0) * 1.3 / teeth, 0.26, 0.2), (1.15 / teeth, 0.34, 0.2))
                    )
            );

        /// <summary>A painted disc. A later coat of paint needs a higher <paramref name="layer"/>.</summary>
        public MeshBuilder Spot(Coat coat, Xy at, double radius, int layer = 0, int corners = 28) =>
            b.Decal(coat, at, Outlines.Polygon(corners, radius), layer);

        public MeshBuilder Decal(Coat coat, Xy at, Xy[] outline, int layer = 0) =>
            b.Flat(coat, (at.Value.X, layer * 0.02, at.Value.Y), outline, 0.01, 0);

        public MeshBuilder Patch(Coat coat, Xy at, Xy size, int layer = 0) =>
            b.Sheet(coat, (at.Value.X, layer * 0.02, at.Value.Y), size);

        /// <summary>Stands a prop, drawn about its foot, on the floor.</summary>
        public MeshBuilder Prop(Xy at, double size, Action<MeshBuilder> prop, double yaw = 0) =>
            b.Group((at.Value.X, 0, at.Value.Y), (0, yaw, 0), size, prop);
    }
}
