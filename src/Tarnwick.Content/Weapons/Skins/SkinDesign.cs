namespace Tarnwick.Content;

/// <summary>A skin as the player meets it: its name, its tab in the shop, and its picture.</summary>
public sealed record SkinDesign(WeaponSkin Skin, string Name, string Category, Material Material)
{
    public Portrait Icon { get; } =
        new(() => Showpiece.Mesh.Value)
        {
            Material = Material,
            Euler = WeaponDesign.IconEuler,
            Outline = Palette.Ink,
        };
}
