namespace Tarnwick.RunnerGenerator;

/// <summary>Holds the pick-up of whichever weapon the layout names.</summary>
public sealed class LoadCollectibleWeapon : SaveableBehaviour
{
    public required Node m_Placeholder;

    /// <summary>Gives a weapon's pick-up form.</summary>
    public required Func<WeaponData, Template> m_CollectiblePrefab;

    public T Create<T>(WeaponData weapon)
        where T : Collectible => m_CollectiblePrefab(weapon).Spawn(m_Placeholder).Get<T>();
}
