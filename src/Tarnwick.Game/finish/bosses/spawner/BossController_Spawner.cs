namespace Tarnwick.Game;

/// <summary>A boss that sends waves of stickmen, the last of its list first, and walks only when all have fallen.</summary>
public sealed class BossController_Spawner : BossController
{
    /// <summary>Seconds from the call for a wave to its coming.</summary>
    public const float WaveDelay = 2;

    public required List<Node> m_SpawnPoint;

    /// <summary>The living ones of the current wave.</summary>
    public readonly List<EnemyBossStickmanScript> m_Stickmans = [];
    public required Template m_RefStickman;

    /// <summary>Waves left.</summary>
    public int m_WaveCount = 1;

    /// <summary>Hidden until it shows up.</summary>
    public required Node m_Mesh;
    public FeedbackPlayer? m_BossActiveFeedback;

    /// <summary>Spread over the stickmen of each wave.</summary>
    public required Gradient SourceGradient;
    public bool m_AllStickmanDead;

    private BossData.WaveData Wave => Director.m_CurrentBossData.m_WaveData[m_WaveCount - 1];

    public override void Tune(BossData.Data entry) => m_WaveCount = entry.m_WaveData.Count;

    public override void BossSpawn() => Run(IE_Spawn());

    public int CalculateStickmanHealth(int stickmanCount)
    {
        var total = Director.GetRowStrength() * m_BossSpeed * Row.m_Weapons.Count * Wave.m_StickmanHealthMultiply;
        return stickmanCount == 0 ? 0 : (int)total / stickmanCount;
    }

    /// <summary>Moves on once a wave has been wiped out.</summary>
    public void CheckStickmanCount()
    {
        if (m_Stickmans.Count > 0)
            return;
        m_WaveCount--;
        SendNext();
    }

    public void StopAllStickman()
    {
        m_Stickmans.ForEach(stickman => stickman.Celebrate());
        SetAnimationTrigger(BossAnimations.Scream);
    }

    private IEnumerable<Wait> IE_Spawn()
    {
        m_Mesh.Active = false;
        Announce();
        yield return Wait.Seconds(1);
        Display.m_StartFightFeedback?.Play();
        m_Mesh.Active = true;
        m_BossActiveFeedback?.Play();
        yield return Wait.Seconds(3);
        Row.m_AllowShoot = true;
        SendNext();
    }

    /// <summary>The next wave, or itself if none is left.</summary>
    private void SendNext()
    {
        if (m_WaveCount > 0 && m_SpawnPoint.Count == 0)
        {
            World.Log.Warning($"[{Node.Name}] It has no spawn points, so its waves of stickmen are skipped.");
            m_WaveCount = 0;
        }
        m_AllStickmanDead = m_WaveCount < 1;
        if (!m_AllStickmanDead)
        {
            DelaySpawnerStickman(WaveDelay);
            return;
        }
        Director.m_EnemyTransformList.Add(m_AimPoint);
        Display.ActiveHealthBar(true);
        TransitionToWalking();
    }

    private void DelaySpawnerStickman(float delay)
    {
        SetAnimationTrigger(BossAnimations.Spawn);
        CustomUtilities.DelayedCall(delay, () => SpawnWave(Wave.m_StickmanCount), this);
    }

    // The wave's health is shared by its full count, even where there are too few points for all of them.
    private void SpawnWave(int stickmanCount)
    {
        var count = Math.Clamp(stickmanCount, 1, m_SpawnPoint.Count);
        for (var i = 0; i < count; i++)
        {
            var node = m_RefStickman.Spawn(m_SpawnPoint[i].Position, Quaternion.Identity, Director.Node);
            var stickman = node.Get<EnemyBossStickmanScript>();
            stickman.SetMaxHealth(CalculateStickmanHealth(stickmanCount));
            m_Stickmans.Add(stickman);
            stickman.StartMove(this);
        }
        SetColor();
    }

    private void SetColor()
    {
        foreach (var (index, stickman) in m_Stickmans.Index())
        {
            var color = SourceGradient.Evaluate((float)index / m_Stickmans.Count);
            stickman.m_Renderers.ForEach(renderer => renderer.Color = color);
        }
    }
}
