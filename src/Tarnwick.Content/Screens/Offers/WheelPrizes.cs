/*
 * Makes a card template for each SpinType, from which the wheel fills its strip. Card lays out the
 * face they share, then splits: coins get a fixed picture and a SpinUIPart_Dolar, while other
 * types get a SpinUIPart_WeaponPart with a name, icon and parts container to fill. The popup's
 * chips take ColorOf and EmblemOf too, so a type looks alike in both views.
 */
namespace Tarnwick.Content;

/// <summary>The cards on the wheel's strip.</summary>
public static class WheelPrizes
{
    public const float Width = 320;
    public const float Height = 420;

    /// <summary>One for each <see cref="SpinType"/>.</summary>
    public static readonly IReadOnlyList<Template> Templates =
    [
        .. Enum.GetValues<SpinType>().Select(type => new Template("Prize_" + type, root => Card(root, type))),
    ];

    /// <summary>
    /// Static fields are set in the order written, so this is still null while Templates is being
    /// made. Only Card reads it, when a template is built on a root.
    /// </summary>
    private static readonly Portrait Coins = Icons.Of(() => MeshBuilder.Make(BuildCoins), (-16, 0, 0), 320, 320);

    /// <summary>
    /// A type without a weapon family takes the coins' green. The family's number is the index, so
    /// FamilyColors and Crests must follow the order of that enum.
    /// </summary>
    public static Color ColorOf(SpinType type) =>
        CraftController.FamilyOf(type) is { } family ? LegendaryPage.FamilyColors[(int)family] : Palette.Green;

    public static Picture EmblemOf(SpinType type) =>
        CraftController.FamilyOf(type) is { } family ? LegendaryPage.Crests[(int)family] : Icons.Coin;

    private static void Card(Node root, SpinType type)
    {
        root.Add(new UiRect(At.Size(Width, Height)));
        // Lets the pointer's tip notice the card going by.
        root.Add(new Trigger2D());
        var face = root.Slab(ColorOf(type), radius: 38, lip: 10).Node;
        face.Plate(At.Center(0, 6, 288, 232), Color.Lerp(ColorOf(type), Palette.White, 0.72f), radius: 26);
        var name = face.Text(At.Top(0, -46, 284, 56), "Coins", TextStyles.Body.Sized(38));
        var foot = face.Plate(At.Bottom(0, 46, 288, 72), Palette.Ink.WithAlpha(0.55f), radius: 26).Node;
        var fanfare = Fx.Sound(Sounds.Win, 0.7f, variety: 0);
        // Coins keep the name written above and need no icon to be filled in later, so this branch
        // ends early.
        if (type == SpinType.Dolar)
        {
            face.Sprite(At.Center(0, 6, 220, 220), Coins);
            root.Add(
                new SpinUIPart_Dolar
                {
                    m_SpinType = type,
                    m_GiveText = foot.Text(At.Fill(10, 0, 10, 0), "", TextStyles.Gold.Sized(54)),
                    m_SelectFeedback = root.Feedbacks(fanfare),
                }
            );
            return;
        }

        // The strip shows the whole weapon; the prize shows how much of it the player has now.
        var icon = face.Sprite(At.Center(0, 6, 240, 240), null);
        // Takes the icon's place when the card is selected: the select feedback hides the one and
        // shows the other.
        var parts = face.Child("Parts", At.Center(0, 6, 282, 188)).Hidden();
        root.Add(
            new SpinUIPart_WeaponPart
            {
                m_SpinType = type,
                m_NameText = name,
                m_Icon = icon,
                m_ImagePartContainer = parts,
                m_GiveText = foot.Text(At.Fill(8, 0, 8, 0), "", TextStyles.Small),
                m_SelectFeedback = root.Feedbacks(fanfare, Fx.Hide(icon.Node), Fx.Show(parts)),
            }
        );
    }

    private static void BuildCoins(MeshBuilder b)
    {
        var coin = Icons.Coin.Mesh;
        // Three stacks of 6, 9 and 4 coins, each coin 0.36 above the last. The sine shifts each
        // sideways by at most 0.07, so a stack looks uneven yet comes out the same every time.
        foreach (var (x, z, count) in ((double, double, int)[])[(-1.3, 0.6, 6), (0.3, 1.8, 9), (1.5, 0.3, 4)])
            b.Repeat(count, i => b.Add(coin, (x + 0.07 * Math.Sin(i * 2.3), i * 0.36, z), (90, 0, 0)));
        b.Add(coin, (0, 0.8, -1.3), (20, -14, 0), 1.1);
    }
}
