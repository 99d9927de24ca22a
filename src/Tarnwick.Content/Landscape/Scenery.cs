namespace Tarnwick.Content;

/// <summary>The setting of every level: the track, the sea of haze below it, and what drifts past on both sides.</summary>
/// <param name="Environments">The towers, islands and clouds.</param>
public sealed record Scenery(Node Track, Node Environments, MeshRenderer Haze)
{
    /// <summary>The track's top lies at y = 0, this wide between its rails.</summary>
    public const float TrackWidth = 10;

    public const float HazeHeight = -20;

    /// <summary>The track is laid in pieces of this length, so that what is out of sight is not drawn.</summary>
    private const float PieceLength = 12;

    private const float Start = -2 * PieceLength;

    private static readonly Color BedColor = Palette.TrackDark.Darker(0.1f);

    // Its flanks and far end alone: a face hidden under the stripes would cost as much to draw as they do.
    private static readonly Lazy<Mesh> Bed = MeshBuilder.Shared(b =>
        b.Sheet(BedColor, (0, -0.65, PieceLength), (TrackWidth + 0.6, 1.2), (90, 0, 0))
            .Mirrored(side => side.Sheet(BedColor, (5.3, -0.65, PieceLength / 2), (1.2, PieceLength), (0, 0, -90)))
            .Mirrored(side =>
                side.Row(2, (0, 0, PieceLength / 2), cuff =>
                    cuff.Cylinder(Palette.White, (5.3, 0.12, -0.4), (5.3, 0.12, 0.4), 0.37)
                )
            )
    );

    private static readonly Lazy<Mesh> Rails = MeshBuilder.Shared(b =>
        b.Mirrored(side => side.Cylinder(Color.White, (5.3, 0.12, 0), (5.3, 0.12, PieceLength), 0.3, round: 0))
    );

    private const float StripeLength = 3;
    private const float StripeSpacing = 6;

    // Where along a piece the first stripe of each colour, light and dark, begins; its second lies a spacing further on.
    private static readonly float[] StripeStarts = [0, 3];

    // For each colour, its pair of stripes whole, and with the first, the second or both covered: bits 1 and 2 of the
    // index (`CoveredStripes`).
    private static readonly Lazy<Mesh>[][] Stripes = [.. StripeStarts.Select(CoveredStripes)];

    /// <summary>What a piece of track is made of. The tuning recolours the stripes and rails by these properties.</summary>
    private static readonly (Lazy<Mesh> Mesh, Material Material)[] Piece =
    [
        (Bed, Material.Default),
        (Stripes[0][0], new() { Color = Palette.TrackLight, ColorProperty = ShaderNames.GroundColor }),
        (Stripes[1][0], new() { Color = Palette.TrackDark, ColorProperty = ShaderNames.GroundColor2 }),
        (Rails, new() { Color = Palette.Orange, ColorProperty = ShaderNames.BaseColor }),
    ];

    private static readonly Lazy<Mesh> HazeSheet = MeshBuilder.Shared(b => b.Sheet(Color.White, 0, (1, 1)));

    private static readonly Material HazeMaterial = new()
    {
        Shading = Shading.Unlit,
        Color = Palette.Haze,
        ColorProperty = ShaderNames.VerticalFogColor,

        // Closed at its usual density; thinner, it breaks up into patches.
        Effect = new(EffectKind.Dissolve, ShaderNames.VerticalFogDensity, From: 0.05f, To: 0) { Color = Palette.Haze },
    };

    /// <summary>Lays a track from a little before z = 0 to at least <paramref name="length"/>, with its surroundings.</summary>
    /// <param name="level">The number of the level, from 1, which decides the skyline.</param>
    public static Scenery Build(Node parent, float length, int level = 1)
    {
        var track = parent.Child("Track");
        for (var z = Start; z < length; z += PieceLength)
        {
            foreach (var part in Piece)
                track.Model("Piece", part.Mesh, (0, 0, z), material: part.Material).CastsShadow = false;
        }
        track.Layer = Layers.Ground;
        track.Add(
            new BoxCollider { Center = new(0, -1, (Start + length) / 2), Size = new(TrackWidth + 1, 2, length - Start) }
        );

        var haze = parent.Model("Haze", HazeSheet, (0, HazeHeight, length / 2), material: HazeMaterial);
        haze.Node.Scaled((400, 1, length + 400));
        haze.CastsShadow = false;

        var environments = parent.Child("Environments");
        Skyline.Scatter(environments, Start, length + 70, level);
        return new Scenery(track, environments, haze);
    }

    /// <summary>Cuts the track off at <paramref name="z"/>, and clears the skyline where an arena then stands.</summary>
    public void EndAt(float z)
    {
        foreach (var piece in Track.Children)
        {
            var share = Scalar.Clamp01((z - piece.Position.Z) / PieceLength);
            piece.Scaled((1, 1, share)).Active = share > 0;
        }
        foreach (var landmark in Environments.Children)
            landmark.Active = landmark.Position.Z < z - 3 || landmark.Position.Z > z + 40;
    }

    /// <summary>
    /// Leaves out the stripes that lie wholly between these z, under something that covers the track from rail to
    /// rail, but for their edges beside the rails: unseen, the rest would still be shaded in full.
    /// </summary>
    public void Cover(float from, float to)
    {
        foreach (var piece in Track.Children)
        {
            foreach (var renderer in piece.FindAllInChildren<MeshRenderer>())
            {
                for (var colour = 0; colour < Stripes.Length; colour++)
                {
                    // What an earlier cover left out stays out.
                    var covered = Array.FindIndex(Stripes[colour], kind =>
                        kind.IsValueCreated && kind.Value == renderer.Mesh
                    );
                    if (covered < 0)
                        continue;
                    var start = piece.Position.Z + StripeStarts[colour];
                    covered |= (IsCovered(start) ? 1 : 0) | (IsCovered(start + StripeSpacing) ? 2 : 0);
                    renderer.Mesh = Stripes[colour][covered].Value;
                }
            }
        }

        bool IsCovered(float start) => from <= start && start + StripeLength <= to;
    }

    /// <summary>The daylight of a scene, before the tuning has had its say on sky and fog.</summary>
    public static void Light(Atmosphere atmosphere)
    {
        atmosphere.SunColor = Palette.Sun;
        atmosphere.Sky.SetColor(Atmosphere.SkyTopProperty, Palette.SkyTop);
        atmosphere.Sky.SetColor(Atmosphere.SkyBottomProperty, Palette.SkyBottom);
        (atmosphere.HasFog, atmosphere.FogColor, atmosphere.FogStart, atmosphere.FogEnd) = (true, Palette.Haze, 30, 70);
    }

    /// <summary>The pair of stripes from <paramref name="from"/> whole, and with the first, the second or both covered.</summary>
    private static Lazy<Mesh>[] CoveredStripes(float from) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(covered =>
                    MeshBuilder.Shared(b =>
                        b.Repeat(2, i => Stripe(b, from + StripeSpacing * i, isCovered: (covered & (1 << i)) != 0))
                    )
                ),
        ];

    // Of a covered stripe only the edges are left, which show between the cover's sides and the rails.
    private static void Stripe(MeshBuilder b, float from, bool isCovered)
    {
        const float Reach = TrackWidth / 2 + 0.2f;
        const float Edge = 0.3f;
        var z = from + StripeLength / 2;
        if (isCovered)
            b.Mirrored(side => side.Sheet(Color.White, (Reach - Edge / 2, 0, z), (Edge, StripeLength)));
        else
            b.Sheet(Color.White, (0, 0, z), (2 * Reach, StripeLength));
    }
}
