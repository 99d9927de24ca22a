namespace Tarnwick.Game;

/// <summary>A flying gun, whose propellers whirl unless it is frozen.</summary>
public sealed class Weapon_Drone : BaseWeapon
{
    /// <summary>Degrees a frame, whatever its length: the blades are meant to be a blur.</summary>
    private static readonly Vector3 Whirl = new(0, 1200, 0);

    public List<Node> m_Propellers = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_isFrozen)
            return;
        foreach (var propeller in m_Propellers)
            propeller.Rotate(Whirl);
    }
}
