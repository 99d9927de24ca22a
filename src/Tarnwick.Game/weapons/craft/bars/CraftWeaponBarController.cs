/*
 * Spawns bars from one template and tracks them in m_Bars, so that a subclass can clear the old
 * set with DestroyBars and refill it through AddBar.
 */
namespace Tarnwick.Game;

/// <summary>A list of craft bars, one for each of some weapons.</summary>
public abstract class CraftWeaponBarController<TBar> : Component
    where TBar : Component
{
    public required Node m_BarsContainer;
    public required Template m_RefWeaponBarUI;
    public readonly List<TBar> m_Bars = [];

    public void DestroyBars()
    {
        foreach (var bar in m_Bars)
        {
            bar.Node.Active = false;
            bar.Node.Destroy();
        }
        // Emptied only after the loop, since a list cannot change while it is enumerated.
        m_Bars.Clear();
    }

    protected TBar AddBar(WeaponData weapon)
    {
        var bar = m_RefWeaponBarUI.Spawn(m_BarsContainer).Get<TBar>();
        bar.Node.Name += "_" + weapon.m_Id;
        m_Bars.Add(bar);
        return bar;
    }
}
