namespace Tarnwick.Game;

/// <summary>Marks an object as a hat that can be switched on and off.</summary>
public sealed class IHatObject : Component
{
    public bool m_isActive;

    public void Active() => m_isActive = true;

    public void DeActive() => m_isActive = false;
}
