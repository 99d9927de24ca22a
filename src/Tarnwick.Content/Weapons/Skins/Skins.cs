/*
 * Builds the list of skins once and derives the rest from it. Skin paints a pattern into a texture
 * and wraps it in a material for each entry of Designs but the first. All passes the same
 * materials on in the same order, ShopData turns the entries into shop items, and Get looks one
 * up. The enum value ties these together, as it also gives the shop item its name and id.
 */
namespace Tarnwick.Content;

/// <summary>
/// The skin catalogue. The tuning's skin order lists positions in it, and the starting skin comes first. The built-in
/// order names the first prize twice, because a player's first painting finish passes over one position.
/// </summary>
public static class Skins
{
    private const string Classic = "CLASSIC";
    private const string Elements = "ELEMENTS";
    private const string Playful = "PLAYFUL";

    /// <summary>The presses that pay off a skin which was once declined.</summary>
    private const int Price = 3;

    /// <summary>
    /// All and the shop's items follow this order, so inserting or moving an entry shifts the
    /// positions that the tuning refers to. The first entry is written out because it takes
    /// Material.Default as it is, not a painted one.
    /// </summary>
    public static readonly IReadOnlyList<SkinDesign> Designs =
    [
        new(WeaponSkin.Default, "Original", Classic, Material.Default),
        Skin(WeaponSkin.IceBlue, "Regatta", Classic, SkinPatterns.Regatta),
        Skin(WeaponSkin.Gold, "Solid Gold", Classic, SkinPatterns.Quilt, repeats: 1.8f),
        Skin(WeaponSkin.Emerald, "Emerald", Classic, SkinPatterns.Emerald),
        Skin(WeaponSkin.Ruby, "Ruby", Classic, SkinPatterns.Ruby, repeats: 1.8f),
        Skin(WeaponSkin.Purple, "Nightfall", Classic, SkinPatterns.Stars),
        Skin(WeaponSkin.Pink, "Polka", Playful, SkinPatterns.Polka, repeats: 2.4f),
        Skin(WeaponSkin.Dolar, "Jackpot", Classic, SkinPatterns.Coins, repeats: 2),
        Skin(WeaponSkin.Hellokity, "Cherry Pop", Playful, SkinPatterns.Cherries, repeats: 1.8f),
        Skin(WeaponSkin.LittlePony, "Meadow", Playful, SkinPatterns.Daisies, repeats: 1.8f),
        Skin(WeaponSkin.Sponge, "Honeycomb", Playful, SkinPatterns.Honeycomb),
        Skin(WeaponSkin.RedFlame, "Wildfire", Elements, SkinPatterns.Wildfire),
        Skin(WeaponSkin.RedFlame2, "Magma", Elements, SkinPatterns.Magma),
        Skin(WeaponSkin.BlueFlame, "Ghost Fire", Elements, SkinPatterns.GhostFire, repeats: 1.8f),
        Skin(WeaponSkin.Ice, "Snowfall", Elements, SkinPatterns.Snow, repeats: 1.7f),
        Skin(WeaponSkin.Ice2, "Glacier", Elements, SkinPatterns.Glacier),
        Skin(WeaponSkin.GreenIce, "Aurora", Elements, SkinPatterns.Aurora),
        Skin(WeaponSkin.PinkIce, "Sorbet", Playful, SkinPatterns.Sorbet),
        Skin(WeaponSkin.BlueLightning, "Thunder", Elements, SkinPatterns.Bolts, repeats: 1.8f),
        Skin(WeaponSkin.RedLightning, "Shockwave", Elements, SkinPatterns.Zigzag),
        Skin(WeaponSkin.GreenLightning, "Live Wire", Elements, SkinPatterns.Circuit),
        Skin(WeaponSkin.Skull, "Rattlebones", Playful, SkinPatterns.Skulls, repeats: 1.8f),
        Skin(WeaponSkin.Dragon, "Dragon Hide", Classic, SkinPatterns.Scales, repeats: 2),
        Skin(WeaponSkin.Fun, "Sprinkles", Playful, SkinPatterns.Sprinkles),
        Skin(WeaponSkin.Geometry, "Mosaic", Playful, SkinPatterns.Mosaic),
    ];

    /// <summary>
    /// Has to stay below Designs: static fields are set in the order they are written, and Designs
    /// would still be null.
    /// </summary>
    public static readonly IReadOnlyList<SkinController.Skin> All =
    [
        .. Designs.Select(design => new SkinController.Skin(design.Skin, design.Material)),
    ];

    /// <summary>
    /// Throws when no design has this skin, so a skin that is asked for needs an entry in Designs.
    /// </summary>
    public static SkinDesign Get(WeaponSkin skin) => Designs.First(design => design.Skin == skin);

    public static ShopData ShopData() =>
        new() { m_Categories = [Classic, Elements, Playful], m_Items = [.. Designs.Select(ShopItem)] };

    /// <summary>
    /// The item is known by the enum value's text, not by the design's Name, so renaming an enum
    /// value changes the id.
    /// </summary>
    private static ShopItem ShopItem(SkinDesign design) =>
        new()
        {
            Name = design.Skin.ToString(),
            m_Icon = design.Icon,
            m_StaticData = new(design.Skin.ToString(), design.Category, Data.ShopItem.PayoutMethod.Ads, Price),
        };

    /// <summary>
    /// The repeats given here becomes PatternScale, while the argument of the same name in Paint is
    /// only a flag.
    /// </summary>
    private static SkinDesign Skin(
        WeaponSkin skin,
        string name,
        string category,
        Func<Vector2, Color> pattern,
        float repeats = 1.3f
    ) =>
        new(
            skin,
            name,
            category,
            new Material
            {
                Pattern = Texture.Paint(Ornament.Size, Ornament.Size, pattern, repeats: true),
                PatternScale = repeats,
                Gloss = 0.55f,
            }
        );
}
