namespace Tarnwick.Content;

/// <summary>The skin catalogue. The tuning's skin order lists positions in it, and the starting skin comes first.</summary>
public static class Skins
{
    public static readonly IReadOnlyList<SkinController.Skin> All = [new(WeaponSkin.Default, Material.Default)];
}
