namespace Tarnwick.RunnerGenerator;

/// <summary>A goblin who carries his hat, usually a weapon, in his hands.</summary>
public sealed class GoblinObstacle_Weapon : GoblinObstacle
{
    /// <summary>Where the hat is left.</summary>
    public required Node m_ParentPlace;

    public override void Drop() => SetNormalPosWeapon();

    public void SetNormalPosWeapon() => m_HatPlaceholder?.SetParent(m_ParentPlace);
}
