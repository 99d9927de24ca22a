namespace Tarnwick.Content;

/// <summary>A weapon that is crafted from parts: a frame of its category in the <see cref="Regalia"/> of its set.</summary>
public sealed class LegendaryDesign : WeaponDesign
{
    /// <summary>What the key of every legendary weapon begins with.</summary>
    internal const string Prefix = "Legendary_";

    private static readonly Material Polished = new() { Gloss = 0.6f };

    private readonly Lazy<IReadOnlyList<Part>> _parts;

    internal LegendaryDesign(
        string key,
        string name,
        Func<BaseWeapon> newRule,
        Ammo ammo,
        Piece[] pieces,
        Regalia set,
        LegendaryWeaponCategory category
    )
        : base(key, name, newRule, ammo, b => DrawStill(b, pieces), Array.Find(pieces, piece => piece.Spins)?.Recipe)
    {
        (Set, Category) = (set, category);
        _parts = new(() =>
            [.. pieces.Select(piece => new Part(piece.Name, MeshBuilder.Make(b => b.Group(Shift, piece.Recipe))))]
        );
        Silhouette = new Portrait(() => Mesh) { Euler = IconEuler, IsSilhouette = true };
        Poster = PosterOf(() => Mesh);
        PartPosters = [.. pieces.Select((_, i) => PosterOf(() => Parts[i].Mesh))];
    }

    public Regalia Set { get; }
    public LegendaryWeaponCategory Category { get; }
    public Portrait Silhouette { get; }

    /// <summary>A large picture of it, and one of each part in its place in that picture.</summary>
    public Portrait Poster { get; }

    public IReadOnlyList<Portrait> PartPosters { get; }

    /// <summary>Each stands where it does in <see cref="WeaponDesign.Mesh"/>, and together they are all of it.</summary>
    public IReadOnlyList<Part> Parts => _parts.Value;

    public override string Id => "lwd_" + Model.ToLowerInvariant();
    public override string DirtyId => "DirtyLegendaryWeapon_" + Model;
    public override Material Material => Polished;

    private string Model => Key[Prefix.Length..];

    public override WeaponData ToData()
    {
        var data = base.ToData();
        data.m_Category = Category;
        data.m_LegendaryWeaponType = Set.Type;
        data.m_SilhoutteIcon = Silhouette;
        data.m_CategoryIcon = Legendaries.CategoryIcon(Category);
        data.m_BarPrefab = PartPictures.Of(this, data);
        data.m_CollectiblePrefab = Pickups.LegendaryPart(this);
        data.m_DirtyPrefab = DirtyWeapons.Legendary(data);
        data.m_DirtyParts = [.. PartPosters.Select((_, i) => DirtyLegends.Part(this, i))];
        return data;
    }

    private static void DrawStill(MeshBuilder b, Piece[] pieces)
    {
        foreach (var piece in pieces.Where(piece => !piece.Spins))
            piece.Recipe(b);
    }

    private Portrait PosterOf(Func<Mesh> model) =>
        new(model, 384, 256)
        {
            Euler = PartPictures.Pose,
            Outline = Palette.Ink,
            FramedAs = () => Mesh,
        };

    /// <summary>A named piece of the model.</summary>
    public sealed record Part(string Name, Mesh Mesh);
}
