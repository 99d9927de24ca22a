/*
 * Fires an enemy's rifle on a timer. The first frame looks up the obstacle above this node and, if
 * there is one, starts IE_Fire, which calls Shoot() until the enemy is broken. Shoot() checks the
 * enemy's type and the game state, then hands a fixed one-bullet volley to the overload that makes
 * the projectiles.
 */
namespace Tarnwick.Game;

/// <summary>An aiming enemy's rifle. It is no part of the row: it hears no events, follows nothing and keeps its own time.</summary>
public sealed class EnemyWeapon_Rifle : BaseWeapon
{
    private const float FirstShotDelay = 1;
    private const float BulletLifetime = 0.75f;

    public EnemyObstacle? enemyObstacle;

    public void Shoot()
    {
        if (enemyObstacle is { m_Type: EnemyObstacle.Type.Aiming } && GameManager.IsPlaying)
            Shoot(
                new WeaponController2.ShootData
                {
                    m_Damage = 1,
                    m_FireRate = 1,
                    m_Spread = 1,
                }
            );
    }

    public override void Shoot(WeaponController2.ShootData shootData)
    {
        if (m_RefBullet == null)
            return;
        // Spread counts from 1 and the list from 0: a spread of 1 reads entry 0, so 0 would throw.
        var points = m_Spreads[shootData.m_Spread - 1].m_Points;
        for (var i = 0; i < shootData.m_Spread; i++)
            ProjectileScript
                .Make(m_RefBullet, points.ElementAtOrDefault(i), m_BulletSpeed)
                ?.m_Lifetime = BulletLifetime;
    }

    /// <summary>
    /// Left empty so that the base version does not run.
    /// </summary>
    protected override void OnEnabled() { }

    protected override void OnFrame() { }

    protected override void OnFirstFrame()
    {
        enemyObstacle = Node.FindInParents<EnemyObstacle>();
        if (enemyObstacle != null)
            Run(IE_Fire(enemyObstacle));
    }

    private IEnumerable<Wait> IE_Fire(EnemyObstacle enemy)
    {
        yield return Wait.Seconds(FirstShotDelay);
        // Tested only between waits; a failed check in Shoot() skips that shot, not the loop.
        while (!enemy.IsBroken)
        {
            Shoot();
            yield return Wait.Seconds(enemy.m_ShootDelay);
        }
    }
}
