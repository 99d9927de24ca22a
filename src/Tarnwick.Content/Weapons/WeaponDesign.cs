namespace Tarnwick.Content;

/// <summary>
/// One weapon of the <see cref="Arsenal"/>, with the forms that are made from its recipe when first wanted. Its mesh
/// is centred, points along +z and is flattest along x: rolled by 90 degrees, it lies on its side.
/// </summary>
public class WeaponDesign
{
    /// <summary>Turns a model's side to the viewer, muzzle up and to the right.</summary>
    public static readonly Vector3 IconEuler = new(-28, 78, 0);

    private readonly Lazy<(Mesh Mesh, Vector3 Shift)> _model;

    internal WeaponDesign(
        string key,
        string name,
        Func<BaseWeapon> newRule,
        Ammo ammo,
        Action<MeshBuilder> recipe,
        Action<MeshBuilder>? barrels
    )
    {
        (Key, Name, NewRule, Ammo) = (key, name, newRule, ammo);
        _model = new(() => Centered(MeshBuilder.Make(recipe + barrels)));
        if (barrels != null)
            Rotary = (MeshBuilder.Shared(b => b.Group(Shift, recipe)), MeshBuilder.Shared(barrels));
        RowForm = new Template("Weapon_" + key, root => WeaponTemplates.RowForm(root, this));
        Bullet = new Template("Bullet_" + key, root => WeaponTemplates.Bullet(root, this));
        Icon = new Portrait(() => Mesh) { Euler = IconEuler, Outline = Palette.Ink };
        BulletMesh = ammo.Mesh ?? Ammo.Small(b => b.Group(0, (0, 0, 90), 0.52, _ => b.Group(Shift, recipe)));
    }

    /// <summary>What its ids and template names end in.</summary>
    public string Key { get; }

    /// <summary>As the player reads it.</summary>
    public string Name { get; }

    public virtual string Id => "wd_" + Key.ToLowerInvariant();

    /// <summary>The name of its mud item, and its id among the tuning's dirty items.</summary>
    public virtual string DirtyId => "DirtyWeapon_" + Key;

    public Mesh Mesh => _model.Value.Mesh;
    public virtual Material Material => Material.Default;

    /// <summary>The front end of its line of fire, in the mesh's space.</summary>
    public Vector3 Muzzle => Shift with { Z = Mesh.Bounds.Max.Z };

    public Ammo Ammo { get; }
    public Template RowForm { get; }
    public Template Bullet { get; }
    public Portrait Icon { get; }

    internal Func<BaseWeapon> NewRule { get; }
    internal Lazy<Mesh> BulletMesh { get; }

    /// <summary>Of a gun whose barrels spin: the rest of it, in the mesh's space, and the barrels, about the z axis.</summary>
    internal (Lazy<Mesh> Frame, Lazy<Mesh> Barrels)? Rotary { get; }

    /// <summary>What centring added to the recipe's coordinates.</summary>
    internal Vector3 Shift => _model.Value.Shift;

    public virtual WeaponData ToData() =>
        new()
        {
            Name = Key,
            m_Id = Id,
            m_RemoteId = DirtyId,
            m_WeaponName = Name,
            m_CollectiblePrefab = Pickups.Weapon(this),
            m_Prefab = RowForm,
            m_Icon = Icon,
        };

    private static (Mesh, Vector3) Centered(Mesh drawn)
    {
        var shift = -drawn.Bounds.Center;
        return (MeshBuilder.Make(b => b.Add(drawn, shift)), shift);
    }
}
