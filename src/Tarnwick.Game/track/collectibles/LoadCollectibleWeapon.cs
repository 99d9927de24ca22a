namespace Tarnwick.RunnerGenerator;

/// <summary>Holds the pick-up of whichever weapon the layout names.</summary>
public sealed class LoadCollectibleWeapon : SaveableBehaviour
{
    public required Node m_Placeholder;

    /// <exception cref="InvalidDataException">The weapon is not picked up as this kind.</exception>
    public T Create<T>(WeaponData weapon)
        where T : Collectible =>
        weapon.m_CollectiblePrefab?.Spawn(m_Placeholder).Find<T>()
        ?? throw new InvalidDataException($"{weapon.m_Id} is no {typeof(T).Name}.");
}
