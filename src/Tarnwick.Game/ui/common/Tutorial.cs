namespace Tarnwick.Core.UI;

/// <summary>A hint that starts hidden and is shown when its moment comes.</summary>
public class Tutorial : Component
{
    public string m_Id = "";
    public required Node m_TutorialObject;

    public virtual void Setup() => Hide();

    public virtual void Show() => m_TutorialObject.Active = true;

    public virtual void Hide() => m_TutorialObject.Active = false;

    protected override void OnEnabled() => Setup();
}
