namespace Tarnwick.Game;

public sealed partial class WeaponController2
{
    /// <summary>What one weapon fires. Only a decrease has a floor.</summary>
    public class ShootData
    {
        private const int MaxSpread = 3;
        private const float FireRateFloor = 1.5f;
        private const float DamageFloor = 1;

        /// <summary>Of a whole volley, before it is split among the bullets.</summary>
        public float m_Damage = 1;

        /// <summary>Volleys a second.</summary>
        public float m_FireRate = 1;

        /// <summary>Bullets in a volley.</summary>
        public int m_Spread = 1;

        public void IncreaseDamage(float value) => m_Damage += value;

        public virtual void DecreaseDamage(float value) => m_Damage = MathF.Max(m_Damage - value, DamageFloor);

        public void SetDamage(float value) => m_Damage = value;

        public void IncreaseFireRate(float value) => m_FireRate += value;

        public void DecreaseFireRate(float value) => m_FireRate = MathF.Max(m_FireRate - value, FireRateFloor);

        public void SetFireRate(float value) => m_FireRate = value;

        public void SetSpread(int value) => m_Spread = Math.Clamp(value, 1, MaxSpread);
    }
}
