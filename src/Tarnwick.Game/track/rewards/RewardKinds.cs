namespace Tarnwick.RunnerGenerator;

/// <summary>Pays money; it can only add.</summary>
public sealed class SlotData_Money : BaseSlotData
{
    public override void ApplyData(bool isJackPot)
    {
        if (m_Operation == Operation.Add)
            GameScreen.Required.CreateMoneyIncome((int)m_Value, Runner.m_BasePoint);
    }
}

/// <summary>The weapon on a reel. Its jackpot upgrades the single weapon, if the runner carries one.</summary>
public sealed class SlotData_Weapon : BaseSlotData
{
    public int m_UpperWeaponLevel;

    public override void ApplyData(bool isJackPot)
    {
        if (isJackPot)
            Runner.m_WeaponController.SetUpperWeapon(m_UpperWeaponLevel);
    }
}

/// <summary>Changes the damage of the row.</summary>
public sealed class SlotData_Damage : BaseSlotData
{
    public override void ApplyData(bool isJackPot)
    {
        var row = Runner.m_WeaponController2;
        Apply(row.IncreaseDamage, row.DecreaseDamage, row.MultiplyDamage, row.DivideDamage, row.SetDamage);
    }
}

/// <summary>Changes the fire rate of the row.</summary>
public sealed class SlotData_FireRate : BaseSlotData
{
    public override void ApplyData(bool isJackPot)
    {
        var row = Runner.m_WeaponController2;
        Apply(row.IncreaseFireRate, row.DecreaseFireRate, row.MultiplyFireRate, row.DivideFireRate, row.SetFireRate);
    }
}

/// <summary>Changes how far bullets fly.</summary>
public sealed class SlotData_Range : BaseSlotData
{
    public override void ApplyData(bool isJackPot)
    {
        var shot = Runner.m_WeaponController.m_ShootData;
        Apply(
            shot.IncreaseRange,
            shot.DecreaseRange,
            factor => shot.m_Range *= factor,
            divisor => shot.m_Range /= divisor == 0 ? 1 : divisor,
            shot.SetRange
        );
    }
}

/// <summary>Sets the number of bullets in a volley; it knows no other operation.</summary>
public sealed class SlotData_Spread : BaseSlotData
{
    public override void ApplyData(bool isJackPot)
    {
        if (m_Operation == Operation.Equal)
            Runner.m_WeaponController2.SetSpread((int)m_Value);
    }
}
