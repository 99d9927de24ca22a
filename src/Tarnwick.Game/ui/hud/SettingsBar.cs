/*
 * Connects the settings panel's buttons to the player's saved switches, the disabled icons and the
 * music volume. Shortly after the first frame SetSettings settles the switches and UpdateIcons
 * then draws them. From then on each click flips a saved switch and refreshes what depends on it.
 */
namespace Tarnwick.UI;

/// <summary>The drop-down with the sound and vibration switches and the privacy policy.</summary>
public sealed class SettingsBar : Component
{
    private const float SetupDelay = 0.5f;

    public required FeedbackPlayer m_ShowFeedback;
    public required FeedbackPlayer m_HideFeedback;
    public required Node m_HapticDisableIcon;
    public required Node m_SoundDisableIcon;
    public bool Shown;

    public static string PRIVACY_POLICY_URL => ServiceSettings.Required.m_PrivacyPolicyLink;
    public static string TERMS_OF_SERVICE_URL => ServiceSettings.Required.m_TermsOfServiceLink;

    private static SettingsData Settings => PlayerData.Current.m_Settings;

    /// <summary>Takes the tuning's switches once for each install, and sets the volume.</summary>
    public void SetSettings()
    {
        // The m_Remote flag is saved with the switches, so the tuning's values are not taken again
        // over the player's own choice.
        if (!Settings.m_Remote)
        {
            Settings.m_IsHapticOn = RemoteVariables.Parameters.m_AndroidHapticOn;
            Settings.m_IsSoundOn = RemoteVariables.Parameters.m_AndroidSoundOn;
            Settings.m_Remote = true;
        }
        SetVolume();
    }

    public void UpdateIcons()
    {
        m_HapticDisableIcon.Active = !Settings.m_IsHapticOn;
        m_SoundDisableIcon.Active = !Settings.m_IsSoundOn;
    }

    public void OnClickBtn()
    {
        var (next, last) = Shown ? (m_HideFeedback, m_ShowFeedback) : (m_ShowFeedback, m_HideFeedback);
        // The opposite feedback is stopped first, so that a quick second click does not leave both
        // running.
        last.Stop();
        next.Play();
        Shown = !Shown;
    }

    public void OnClickBtnHaptic()
    {
        Settings.m_IsHapticOn = !Settings.m_IsHapticOn;
        UpdateIcons();
    }

    public void OnClickBtnSound()
    {
        Settings.m_IsSoundOn = !Settings.m_IsSoundOn;
        SetVolume();
        UpdateIcons();
    }

    public void OnClickPrivacyBtn()
    {
        if (!World.Registry.Get<IDevice>().OpenLink(PRIVACY_POLICY_URL))
            World.Log.Warning("The privacy policy could not be opened: " + PRIVACY_POLICY_URL);
    }

    protected override void OnFirstFrame()
    {
        CustomUtilities.DelayedCall(SetupDelay, SetUp, this);

        void SetUp()
        {
            // Must come before the icons, since it may overwrite the switches they show.
            SetSettings();
            UpdateIcons();
        }
    }

    /// <summary>
    /// Sets the music level only; TarnwickFeedbackSound reads the switch itself. The level for
    /// sound off comes from the tuning and need not be zero.
    /// </summary>
    private static void SetVolume()
    {
        var tuning = RemoteVariables.Parameters;
        LevelManager.SetMusic(Settings.m_IsSoundOn ? tuning.m_SoundOnValue : tuning.m_SoundOffValue);
    }
}
