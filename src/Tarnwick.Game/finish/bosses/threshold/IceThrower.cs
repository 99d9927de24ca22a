/*
 * Takes a throw from charge to recovery. PowerLoading shows the charge, Active freezes a random
 * weapon and lends out its damage, and DeActive clears the effects. DeActive also starts two
 * timers: the thaw after m_WeaponFreezeTime, and IceEnd, which releases the boss, after
 * RecoveryTime. m_State makes a repeated Active or DeActive do nothing.
 */
namespace Tarnwick.Game;

/// <summary>The ice boss's beam. A frozen weapon lends its damage to the first one that is not.</summary>
public sealed class IceThrower : Component
{
    /// <summary>Seconds from the end of the beam until the boss walks on.</summary>
    public const float RecoveryTime = 0.75f;

    /// <summary>Turned towards the weapon that is being frozen.</summary>
    public required Node m_LookContainer;
    public required Node m_FxPowerBeam;

    /// <summary>The charge that gathers before the beam.</summary>
    public required List<Node> m_FxIceBalls;
    public FeedbackPlayer? m_ActiveFeedbacks;
    public FeedbackPlayer? m_DeActiveFeedbacks;
    public State m_State = State.Deactive;
    public BaseWeapon? m_TargetWeapon;

    public enum State
    {
        Loading,
        Active,
        Deactive,
    }

    private static List<BaseWeapon> Weapons => FinishControllerV2.Required.m_WeaponController.m_Weapons;
    private BossController_IceMan m_BossController_IceMan => field ??= Node.Get<BossController_IceMan>();

    public void SetState(State state) => m_State = state;

    public void PowerLoading()
    {
        SetState(State.Loading);
        m_FxIceBalls.ForEach(ball => ball.Active = true);
    }

    public void Active()
    {
        // With fewer than two weapons nothing is frozen and the state stays at Loading after a
        // charge, so DeActive still runs and releases the boss.
        if (m_State == State.Active || Weapons.Count < 2)
            return;
        SetState(State.Active);
        m_TargetWeapon = World.Random.Pick(Weapons);
        m_LookContainer.LookAt(m_TargetWeapon.Node.Position);
        m_FxPowerBeam.Active = true;
        // Freezing comes before the search, so that the target is not chosen to receive its own
        // damage; if no unfrozen weapon is found, the damage is not lent.
        m_TargetWeapon.Freeze();
        Weapons.Find(weapon => !weapon.m_isFrozen)?.m_ExtraDamage += m_TargetWeapon.m_ShootData.m_Damage;
        m_ActiveFeedbacks?.Play(m_TargetWeapon.Node.Position);
    }

    public void DeActive()
    {
        if (m_State == State.Deactive)
            return;
        // The timer captures its own reference, because m_TargetWeapon is cleared below, before
        // the thaw.
        if (m_TargetWeapon is { } frozen)
            CustomUtilities.DelayedCall(m_BossController_IceMan.m_WeaponFreezeTime, () => Thaw(frozen), this);

        SetState(State.Deactive);
        m_TargetWeapon = null;
        m_FxPowerBeam.Active = false;
        m_LookContainer.LocalRotation = Quaternion.Identity;
        m_FxIceBalls.ForEach(ball => ball.Active = false);
        CustomUtilities.DelayedCall(RecoveryTime, m_BossController_IceMan.IceEnd, this);
        m_DeActiveFeedbacks?.Play();
    }

    private static void Thaw(BaseWeapon frozen)
    {
        // The weapon may be gone by now; the extra damage is still reset, on every weapon in the
        // row.
        frozen.IfAlive()?.UnFreeze();
        Weapons.ForEach(weapon => weapon.m_ExtraDamage = 0);
    }
}
