namespace Tarnwick.Game;

// What gates, cards and offers do to the weapons now in the row, and what the row adds up to.
public sealed partial class WeaponController2
{
    public void IncreaseDamage(float value) => Change(shot => shot.IncreaseDamage(value));

    public void DecreaseDamage(float value) => Change(shot => shot.DecreaseDamage(value));

    public void MultiplyDamage(float value) => Change(shot => shot.m_Damage *= value);

    public void DivideDamage(float value) => Change(shot => shot.m_Damage /= Divisor(value));

    public void SetDamage(float value) => Change(shot => shot.SetDamage(value));

    public void IncreaseFireRate(float value) => Change(shot => shot.IncreaseFireRate(value));

    public void DecreaseFireRate(float value) => Change(shot => shot.DecreaseFireRate(value));

    public void MultiplyFireRate(float value) => Change(shot => shot.m_FireRate *= value);

    public void DivideFireRate(float value) => Change(shot => shot.m_FireRate /= Divisor(value));

    public void SetFireRate(float value) => Change(shot => shot.SetFireRate(value));

    /// <summary>Unlike the other changes, it also holds for weapons that join later.</summary>
    public void SetSpread(int value)
    {
        m_CurrentSpread = value;
        Change(shot => shot.SetSpread(value));
    }

    public void BulletIncrease() => m_Weapons.ForEach(weapon => weapon.m_BulletSpeed *= 2);

    public float GetTotalDamage() => Sum(static weapon => weapon.m_ShootData.m_Damage);

    /// <summary>The mean of the weapons' fire rates.</summary>
    public float GetTotalFireRate() =>
        m_Weapons.Count == 0 ? 0 : Sum(static weapon => weapon.m_ShootData.m_FireRate) / m_Weapons.Count;

    /// <summary>The figure that the HUD shows.</summary>
    public float GetDPS() =>
        Sum(static weapon => weapon.GetRealDamage()) / 60 * m_CurrentSpread * RemoteVariables.Parameters.m_DPSOffset;

    private static float Divisor(float value) => value == 0 ? 1 : value;

    private void Change(Action<ShootData> change) => m_Weapons.ForEach(weapon => change(weapon.m_ShootData));

    private float Sum(Func<BaseWeapon, float> valueOf)
    {
        var sum = 0f;
        foreach (var weapon in m_Weapons)
            sum += valueOf(weapon);
        return sum;
    }
}
