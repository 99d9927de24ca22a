/*
 * Turns touches into m_isFinishTapShoot on the weapon controller of the same node. A press or lift
 * sets the flag at once, and gestures refill m_Duration. From FinishStart on, OnFrame counts that
 * time down and overwrites the flag with whether some is left.
 */
namespace Tarnwick.Game;

/// <summary>In a fight the row fires only while the finger is down, and for a moment after.</summary>
public sealed class FinishTapTapController : Component
{
    /// <summary>Seconds that the row goes on firing after the finger has been lifted.</summary>
    public float m_TapSpeedDuration = 1;
    public bool m_Finish;
    public float m_Duration;

    public WeaponController2 m_WeaponController2 => field ??= Node.Get<WeaponController2>();

    private static GameScreen Screen => GameScreen.Required;

    /// <summary>
    /// Dismissing the boss display deactivates this container, so touches are ignored while it is
    /// hidden, even before the level is completed.
    /// </summary>
    private bool IsListening =>
        m_WeaponController2.m_isFinish
        && GameManager.Required.m_State != GameManager.State.Completed
        && Screen.m_BossUIController.m_Container.IsActiveInScene;

    /// <summary>
    /// Runs when the finish is settled and again on disabling; removing a handler that is already
    /// gone does nothing.
    /// </summary>
    public void UnRegisterTap()
    {
        World.Input.FingerDown -= OnFingerTap;
        World.Input.Gesture -= OnFingerUpdate;
        World.Input.FingerUp -= OnFingerUp;
        m_WeaponController2.m_isFinishTapShoot = false;
    }

    protected override void OnEnabled()
    {
        World.Input.FingerDown += OnFingerTap;
        World.Input.Gesture += OnFingerUpdate;
        World.Input.FingerUp += OnFingerUp;
        this.Listen(GameEvents.FinishStart, FinishStart);
    }

    protected override void OnDisabled() => UnRegisterTap();

    protected override void OnFrame()
    {
        if (!m_Finish || !GameManager.IsPlaying)
            return;
        // Unscaled time keeps the countdown independent of slow motion: from 1 second, a frame of
        // 0.25 leaves 0.75 and the flag stays on.
        m_Duration = Math.Clamp(m_Duration - World.Clock.UnscaledDeltaTime, 0, m_TapSpeedDuration);
        m_WeaponController2.m_isFinishTapShoot = m_Duration > 0;
    }

    private void FinishStart()
    {
        Screen.ActiveTapAndHold(true);
        m_Finish = true;
    }

    private void OnFingerTap(Finger finger) => SetHeld(true, Screen.m_BossUIController.m_PressFeedback);

    /// <summary>
    /// The lift clears the flag only until the next OnFrame, which raises it again while m_Duration
    /// lasts.
    /// </summary>
    private void OnFingerUp(Finger finger) => SetHeld(false, Screen.m_BossUIController.m_UnPressFeedback);

    private void OnFingerUpdate(Finger finger)
    {
        if (IsListening)
            m_Duration = m_TapSpeedDuration;
    }

    private void SetHeld(bool isHeld, FeedbackPlayer? feedback)
    {
        if (!IsListening)
            return;
        m_WeaponController2.m_isFinishTapShoot = isHeld;
        Screen.ActiveTapAndHold(!isHeld);
        feedback?.Play();
    }
}
