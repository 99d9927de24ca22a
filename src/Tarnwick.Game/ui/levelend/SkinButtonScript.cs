namespace Tarnwick.UI;

/// <summary>A model in the skin to be won next, shown once the first painting finish lies behind.</summary>
public sealed class SkinButtonScript : Component
{
    private const int LastHiddenLevelIndex = 5;

    public MeshRenderer? m_Renderer;

    public void SetSkin()
    {
        if (SkinController.HasNextSkin)
            m_Renderer?.Material = SkinController.Required.GetNextSkin().m_Mat;
    }

    protected override void OnEnabled()
    {
        SetSkin();
        this.Listen(GameEvents.SkinBtnIncrease, SkinIncreased);
        if (!SkinController.HasNextSkin || PlayerData.Current.m_CurrentLevelIndex <= LastHiddenLevelIndex)
            Node.Active = false;
    }

    private void SkinIncreased() => SetSkin();
}
