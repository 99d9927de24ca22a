namespace Tarnwick.Content;

/// <summary>A stretch of mud over gleaming tiles, from its origin along z.</summary>
public static class MudArea
{
    /// <summary>The runner leaves the mud at this z: eleven seconds at mud speed.</summary>
    public const float Length = 22;

    /// <summary>The nearest z for an item that the player has time to steer to.</summary>
    public const float FirstItemZ = 9;

    /// <summary>The farthest z from which a cleaned weapon joins the row before the mud ends.</summary>
    public const float LastItemZ = 20;

    // The runner sets off on clean track, with the jet just over the edge.
    private const float Shore = 3;
    private const float HalfWidth = Scenery.TrackWidth / 2;

    // How far a wavy shore strays from its line, either way.
    private const float ShoreWave = 0.28f + 0.2f;

    /// <summary>From its origin, the stretch that the mud covers from rail to rail, wherever its shores wave.</summary>
    public static (float From, float To) Covered => (Shore + ShoreWave, Length + 0.5f - ShoreWave);

    private static readonly Material Dirt = new() { Shading = Shading.Mud, Color = Palette.Mud };

    private static readonly Material Tiles = new()
    {
        Gloss = 0.6f,
        PatternScale = 0.8f,
        Pattern = Texture.Paint(64, 64, TileColor, repeats: true),
    };

    private static readonly Lazy<Mesh> Ground = MeshBuilder.Shared(b =>
    {
        b.Detail = 1.5;
        var dice = new Dice(4);
        var coat = Palette.White.Skinnable();
        var blobs = Enumerable
            .Range(0, 16)
            .Select(i =>
            {
                var z = i % 2 == 0 ? Shore - dice.Range(0.6f, 1.6f) : Length + dice.Range(1.1f, 2.4f);
                var size = dice.Range(0.12f, 0.36f);
                return (X: dice.Range(-4.5f, 4.5f), Z: z, Size: size);
            })
            .ToList();
        // The ground is drawn in pieces around what has been wiped off it, and each needs only the blobs within it:
        // so the blobs are parts of their own, the near ones before the mud and the far ones after it.
        Blobs(areNear: true);
        b.Flat(coat, 0, [.. Edge(Shore, 1), .. Edge(Length + 0.5f, -1)], 0.12, 0.05);
        Blobs(areNear: false);

        void Blobs(bool areNear)
        {
            foreach (var (x, z, size) in blobs.Where(blob => blob.Z < Shore == areNear))
                b.Apart(blob => blob.Dome(coat, (x, 0, z), (size * 1.2, 0.06, size)));
        }
    });

    public static readonly Template Template = new("Mud", root =>
    {
        var ground = root.Model(MudController.RustyName, Ground, material: Dirt);
        (ground.Under, ground.CastsShadow) = (Tiles, false);
        ground.Node.Add(new Paintable(ground) { TexelsPerUnit = 12 });
        Zones.Add(root, Tags.MudEnter, z: 1);
        Zones.Add(root, Tags.MudExit, z: Length + 0.5f);
        root.Add(
            new MudController
            {
                m_OnlyCleanMaterial = Tiles,
                m_MudWeaponCreator = root.Child("Items")
                    .Add(new MudWeaponCreator { m_AllWeaponsPrefab = MudItems.Table() }),
            }
        );
    });

    /// <summary>A wavy shore from one rail to the other.</summary>
    private static IEnumerable<Xy> Edge(float z, int way) =>
        Enumerable
            .Range(-20, 41)
            .Select(i =>
                (Xy)(way * i * HalfWidth / 20, z + 0.28 * Math.Sin(i * 0.62 + z) + 0.2 * Math.Sin(i * 0.27 + 1))
            );

    private static Color TileColor(Vector2 uv)
    {
        var tile = uv.X < 0.5f == uv.Y < 0.5f ? Color.Hex(0xA6E9F0) : Color.Hex(0xDDF8F8);
        var fromGrout = 0.25f - MathF.Max(MathF.Abs(uv.X % 0.5f - 0.25f), MathF.Abs(uv.Y % 0.5f - 0.25f));
        return Color.Lerp(Palette.White, tile, fromGrout * 45);
    }
}
