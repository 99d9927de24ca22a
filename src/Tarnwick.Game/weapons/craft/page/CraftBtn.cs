namespace Tarnwick.Game;

/// <summary>The menu's way to the legendary page, which is there from the player's first part on.</summary>
public sealed class CraftBtn : Component
{
    public FeedbackPlayer? m_ShowFeedbacks;
    public FeedbackPlayer? m_HideFeedbacks;

    public void CheckShoweable()
    {
        if (
            CraftController.Instance is { m_CraftRemoteData.m_UseCraftSystem: true } craft
            && craft.GetTotalWeaponsClaimedPartCount() > 0
        )
            Show();
        else
            Hide();
    }

    public void Show() => m_ShowFeedbacks?.Play();

    public void Hide() => m_HideFeedbacks?.Play();

    protected override void OnEnabled()
    {
        CheckShoweable();

        // The wheel may give the first part while the menu is up, and then opens the page by itself.
        this.Listen(GameEvents.CraftWeaponPanelHide, CheckShoweable);
    }
}
