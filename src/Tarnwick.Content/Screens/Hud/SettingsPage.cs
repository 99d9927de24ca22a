/*
 * Builds the settings gear with its folding tray and leaves the behaviour to a SettingsBar
 * component. Build makes the controls first, because that component takes their Off icons and the
 * two feedbacks, then ties each click to its handler. Opening and closing both run through Drop,
 * which stretches the tray from its top edge, at the gear's centre.
 */
namespace Tarnwick.Content;

/// <summary>The gear in the top left corner, over the menu and the HUD alike, and the tray that drops from it.</summary>
public static class SettingsPage
{
    private const float Pitch = 124;

    public static void Build(Node root)
    {
        var hasPolicy = SettingsBar.PRIVACY_POLICY_URL != "";
        var page = Canvas.OnScreen(root, "SettingsBar", (int)PageOrder.Settings);
        var corner = page.Child("Corner", TopLine.Settings);
        // Two buttons need 82 + 124 * 2 = 330 units; the privacy button makes it 454.
        var tray = corner.Child("Tray", At.Center(0, 0, 132, 82 + Pitch * (hasPolicy ? 3 : 2)).Pivoted(Align.Top));
        tray.Add(new Panel(Palette.Ink.WithAlpha(0.6f), radius: 66));
        tray.Add(new Blocker());
        var sound = tray.Toggle("Sound", Slot(1), Symbols.Sound);
        var haptic = tray.Toggle("Haptic", Slot(2), Symbols.Vibration);
        var gear = corner.RoundButton("Settings", At.Fill(), Palette.Blue, Symbols.Gear);

        // The hide waits out the 0.12 seconds of folding, or the tray would vanish half closed.
        var bar = page.Add(
            new SettingsBar
            {
                m_ShowFeedback = page.Feedbacks(Fx.Show(tray), Fx.Over(0.25f, Drop, Curve.Overshoot)),
                m_HideFeedback = page.Feedbacks(Fx.Over(0.12f, t => Drop(1 - t)), Fx.Hide(tray, delay: 0.12f)),
                m_SoundDisableIcon = sound.Off,
                m_HapticDisableIcon = haptic.Off,
            }
        );
        gear.Clicked += bar.OnClickBtn;
        sound.Button.Clicked += bar.OnClickBtnSound;
        haptic.Button.Clicked += bar.OnClickBtnHaptic;
        if (hasPolicy)
            tray.RoundButton("Privacy", Slot(3), Palette.Blue, Symbols.Lock, bar.OnClickPrivacyBtn);
        tray.Hidden();

        void Drop(float share) => tray.LocalScale = new Vector3(1, share, 1);
    }

    /// <summary>
    /// Counts from 1, as slot 0 would lie behind the gear. Slot 2 is centred at -260.
    /// </summary>
    private static Placement Slot(int number) => At.Top(0, -12 - Pitch * number, 104, 108);
}
