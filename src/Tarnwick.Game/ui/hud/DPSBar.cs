namespace Tarnwick.UI;

/// <summary>Shows the row's damage per second while a level is played.</summary>
public sealed class DPSBar : Component
{
    private const float PollSeconds = 0.5f;

    public required Node m_Container;
    public required Label m_Text;

    /// <summary>Whether it may show; clearing it lasts until the next level.</summary>
    public bool m_isActive = true;

    public void Show() => m_Container.Active = true;

    public void Hide() => m_Container.Active = false;

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        OnLevelSetupEnd();
        UndoOnDisable(Run(IE_Readout()).Stop);
    }

    private void OnLevelSetupEnd() => m_isActive = RemoteVariables.Parameters.m_ShowDPS;

    private IEnumerable<Wait> IE_Readout()
    {
        while (true)
        {
            if (m_isActive && GameManager.IsPlaying && LevelManager.Instance is { } level)
            {
                Show();
                m_Text.Text = level.m_Runner.m_WeaponController2.GetDPS().ToString("F1");
            }
            else
                Hide();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
