/*
 * Builds the popups that offer a boost for the level, each returned as the script that runs it.
 * They follow one path: make a PopupFrame, put a prize on its stage, write the pitch, give the
 * script its id and the parts it has to change, then call RunBy, which wires the buttons and adds
 * the script to the frame. The prize models go in through FilledLater, so their meshes are not
 * built until the popup first shows them. Labels created with empty text are handed to the
 * scripts.
 */
namespace Tarnwick.Content;

/// <summary>The offers that make the coming level easier.</summary>
public static class BoostPopups
{
    /// <summary>
    /// This offer has two ways to accept, and the script receives both buttons. RunBy attaches Keep
    /// only to the button passed to it, here the advert one, so the free button gets its own
    /// handler, UseFunc, before that.
    /// </summary>
    public static DoubleJetPopupScript DoubleJet(Node popups)
    {
        var frame = new PopupFrame(popups, "DoubleJet", "DOUBLE JET", Palette.Teal);
        Pedestal(frame).FilledLater(stand => stand.Floating(OfferArt.DoubleJet.Value, 520, 0, swing: 16));
        Seal(frame, "x2");
        frame.Pitch("Two nozzles for this level:\nclean twice as wide!");
        var popup = new DoubleJetPopupScript
        {
            m_Id = OfferIds.DoubleJet,
            m_FreeButton = frame.FreeButton("FREE!"),
            m_AdsButton = frame.AdvertButton("GET IT"),
        };
        popup.m_FreeButton.Clicked += popup.UseFunc;
        return frame.RunBy(popup, popup.m_AdsButton);
    }

    public static DronePopupScript Drone(Node popups)
    {
        var frame = new PopupFrame(popups, "Drone", "AIR SUPPORT", Palette.Blue);
        // One design supplies both the mesh on show and the weapon data given to the script, which
        // keeps the two in step.
        var drone = Arsenal.Get("Drone");
        Pedestal(frame, y: 40).FilledLater(stand => stand.Floating(drone.Mesh, 500, (26, 170, 90)));
        frame.Caption("Laser Drone");
        frame.Pitch("A drone flies with your\nweapons for this level!");
        var popup = new DronePopupScript { m_Id = OfferIds.Drone, m_DroneData = DataOf(drone) };
        return frame.RunBy(popup, frame.AdvertButton("GET IT"));
    }

    /// <summary>
    /// Any of the basic weapons can be the prize, so each gets a display of its own, and the
    /// models, names and level are left for the script to show.
    /// </summary>
    public static ExtraWeaponPopupScript ExtraWeapon(Node popups)
    {
        var frame = new PopupFrame(popups, "ExtraWeapon", "EXTRA WEAPON", Palette.Blue);
        var models = frame.Stage.Child("Models", At.Fill());
        var level = Seal(frame, "", heading: "LEVEL");
        frame.Pitch("Start this level with it,\nalready clean!");
        // Both lists are drawn from Arsenal.Basic in the same order, so an index in one means the
        // same weapon in the other. Keep them that way when filtering or sorting.
        var popup = new ExtraWeaponPopupScript
        {
            m_Id = OfferIds.ExtraWeapon,
            m_WeaponDatas = [.. Arsenal.Basic.Select(DataOf)],
            m_WeaponRendererList = [.. Arsenal.Basic.Select(Display)],
            m_WeaponLevel = level,
        };
        return frame.RunBy(popup, frame.AdvertButton("GET IT"));

        // Makes a hidden node for one weapon. Its model and name are filled in when the node is
        // first shown, so weapons that are not offered cost no mesh.
        Node Display(WeaponDesign design) =>
            models
                .Child(design.Key, At.Fill())
                .Hidden()
                .FilledLater(display =>
                {
                    // Height against length, because the model is turned 82 degrees and its z axis
                    // runs across the screen. Floating fits the longest side to the given length,
                    // so a tall weapon needs a smaller one to stay within the stage: a ratio of
                    // 0.8 gives 400, one of 0.3 gives 560.
                    var tallness = design.Mesh.Bounds.Size.Y / design.Mesh.Bounds.Size.Z;
                    display
                        .Child("Stand", At.Center(0, 36, 0, 0))
                        .Floating(design.Mesh, tallness > 0.7f ? 400 : 560, (-14, 82, 0));
                    display.Text(PopupFrame.CaptionAt, design.Name, TextStyles.Heading);
                });
    }

    public static LevelPopupScript Level(Node popups)
    {
        var frame = new PopupFrame(popups, "Level", "JET UPGRADE", Palette.Teal);
        Pedestal(frame, y: 40).FilledLater(stand => stand.Floating(OfferArt.Jet.Value, 620, 0, swing: 16));
        // A strip along the foot of the stage, where other popups have their caption, reading from
        // left to right: LEVEL, the current level, an arrow, the next level. The model stands 40
        // higher to make room.
        var steps = frame.Stage.Child("Steps", At.Bottom(0, 82, 620, 112));
        steps.Tile(At.Fill(), Palette.Ink.WithAlpha(0.7f)).OutlineColor = Palette.Ice;
        steps.Text(At.Left(126, 0, 180, 80), "LEVEL", TextStyles.Body.Sized(52));
        steps.Symbol(At.Left(396, 0, 84, 84), Symbols.Right, Palette.Lime).Node.Swaying((6, 0), 0.8f);
        frame.Pitch("A stronger jet, for good:\nclean better weapons!");
        var popup = new LevelPopupScript
        {
            m_Id = OfferIds.Level,
            m_LevelText = Seal(frame, ""),
            m_CurrentLevelText = steps.Text(At.Left(290, 0, 120, 100), "", TextStyles.Heading),
            m_NextLevelText = steps.Text(
                At.Left(512, 0, 140, 100),
                "",
                TextStyles.Heading.Sized(80).Colored(Palette.Lime)
            ),
        };
        return frame.RunBy(popup, frame.AdvertButton("UPGRADE"));
    }

    public static SpreadPopupScript Spread(Node popups)
    {
        var frame = new PopupFrame(popups, "Spread", "DOUBLE SHOT", Palette.Green);
        Pedestal(frame).FilledLater(stand => stand.Floating(OfferArt.Spread.Value, 680, 0, swing: 14));
        Seal(frame, "x2");
        frame.Pitch("Every weapon fires two\nbullets for this level!");
        return frame.RunBy(new SpreadPopupScript { m_Id = OfferIds.Spread }, frame.AdvertButton("GET IT"));
    }

    /// <summary>
    /// Runs while a popup is being built, so the WeaponDataList must exist before then.
    /// </summary>
    private static WeaponData DataOf(WeaponDesign design) => WeaponDataList.Required.GetWeaponData(design.Id);

    /// <summary>
    /// A node without size, used only as the point about which the prize floats.
    /// </summary>
    private static Node Pedestal(PopupFrame frame, float y = 0) => frame.Stage.Child("Stand", At.Center(0, y, 0, 0));

    /// <summary>A round sticker on the stage's corner, with the number that matters.</summary>
    private static Label Seal(PopupFrame frame, string text, string? heading = null)
    {
        var seal = frame.Stage.Child("Seal", At.TopLeft(70, -70, 200, 206)).PoppingIn(delay: 0.25f).Rocking(5);
        var face = seal.Slab(Palette.Orange, Panel.Round, lip: 10).Node;
        // Only a null heading gives the number the whole face, as with "x2". With a heading such
        // as "LEVEL" the number is smaller and sits 20 below the centre; an empty text still
        // counts as a number to be filled in later.
        if (heading == null)
            return face.Text(At.Fill(18), text, TextStyles.Title.Sized(96));
        face.Text(At.Center(0, 46, 140, 44), heading, TextStyles.Small);
        return face.Text(At.Center(0, -20, 140, 100), text, TextStyles.Title.Sized(88));
    }
}
