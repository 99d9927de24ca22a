namespace Tarnwick.Game;

/// <summary>A weapon's place in its tab. What it shows is built when the player turns to it.</summary>
public sealed class WeaponPage : Component
{
    public required string m_WeaponID;
    public required string m_Title;
    public required Template m_RefPage;
    public Picture? m_Icon;

    public PageContent? Content { get; private set; }

    public bool IsShown
    {
        get => Content is { Node.Active: true };
        set
        {
            if (value && Content == null)
            {
                Content = m_RefPage.Spawn(Node).Get<PageContent>();
                Content.SetWeapon(m_WeaponID);
                Content.Refresh();
            }
            Content?.Node.Active = value;
        }
    }

    public void Discard()
    {
        Content?.Node.Destroy();
        Content = null;
    }
}
