namespace Tarnwick.Game;

/// <summary>
/// A boss that is only the stage for its children: each one that dies splits in two while splits are left, and all
/// must die before the clock runs out.
/// </summary>
public sealed class BossController_Division : BossController
{
    /// <summary>What the material's height has risen to when the model is full.</summary>
    public const float FullHeight = 25;

    private const float BuildUpTime = 2.5f;

    /// <summary>By the number of splits, the sum of all the children's factors when the largest split first.</summary>
    private static readonly int[] FactorSums = [16, 20, 24, 26, 28, 30, 32];

    public required Node m_CreatePoint;
    public required Template m_RefChildBoss;
    public required MeshRenderer m_MeshRend;

    /// <summary>The model's material once it has built up.</summary>
    public required Material m_DefaultMat;
    public required Color m_DefaultColor;
    public required BossChildDivisionScript m_FirstChildBoss;

    /// <summary>The living children that splits have made.</summary>
    public readonly List<BossChildDivisionScript> m_ChildBoss = [];
    public required Gradient SourceGradient;
    public float m_GradientTime;

    /// <summary>Splits left.</summary>
    public int m_DivisionCount = 3;

    /// <summary>A child's health for each unit of its factor.</summary>
    public int m_DivisionValue;

    /// <summary>The children that must die.</summary>
    public int m_DividedBossCount;
    public int m_DividedBossCounter;

    /// <summary>Seconds left.</summary>
    public float m_timer;

    public override void Tune(BossData.Data entry)
    {
        m_DivisionCount = Math.Clamp(entry.m_DivisionCount, 0, FactorSums.Length);
        m_DividedBossCount = 2 * m_DivisionCount + 1;
        CalculateHealth(m_DivisionCount);
    }

    public void CalculateHealth(int division)
    {
        if (division >= 1 && division <= FactorSums.Length)
            m_DivisionValue = m_BossMaxHealth / FactorSums[division - 1];
    }

    public int GetDivisionHealth(int factor) => factor * m_DivisionValue;

    public override void BossSpawn()
    {
        Run(IE_BuildUp());
        base.BossSpawn();
        m_FirstChildBoss.m_BossAnimator.SetTrigger(BossAnimations.Scream);
    }

    public override void Damage(int amount) { }

    public void DecreaseHealth(int damage) => Display.SetCurrentHealth(m_BossHealth -= damage);

    /// <summary>Makes the two halves of a child that has died, if a split is left.</summary>
    public void CreateChildBoss(BossChildDivisionScript parentBoss, float scale)
    {
        if (m_DivisionCount < 1 || IsOutOfPlay)
            return;
        m_DivisionCount--;
        var setback = World.Random.Range(2, 6);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var child = m_RefChildBoss.Spawn(m_CreatePoint).Get<BossChildDivisionScript>();
            child.Node.LocalPosition = parentBoss.Node.LocalPosition + new Vector3(side, 0, setback);
            child.Node.LocalScale = new Vector3(scale);
            child.m_DivisionFactor = parentBoss.m_DivisionFactor / 2;
            SetColor(child);
            m_ChildBoss.Add(child);
            SendOff(child);
        }
    }

    public void CheckFinish()
    {
        if (m_DividedBossCounter < m_DividedBossCount || IsOutOfPlay)
            return;
        m_isBossDead = true;
        m_Rig.m_BossDiedFeedback?.Play();
        Director.WinFight();
        Director.ChestOpen();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_MeshRend.Color = m_DefaultColor;
    }

    protected override void StartFight()
    {
        Director.m_EnemyTransformList.Remove(m_AimPoint);
        m_timer = m_BossSpeed;
        SendOff(m_FirstChildBoss);
        Run(IE_Timer());
    }

    private void SetColor(BossChildDivisionScript child)
    {
        child.m_Renderer.Color = SourceGradient.Evaluate(m_GradientTime);
        m_GradientTime += 1f / m_DividedBossCount;
    }

    private void StopAllChildBoss() => m_ChildBoss.ForEach(child => child.Celebrate());

    // Whenever it sets off, a child reaches the row as the clock runs out.
    private void SendOff(BossChildDivisionScript child) => child.StartMove(this, m_timer);

    private IEnumerable<Wait> IE_BuildUp()
    {
        yield return Wait.For(Tween.Over(BuildUpTime, t => m_MeshRend.SetFloat(ShaderNames.Height, t * FullHeight)));
        m_MeshRend.Material = m_DefaultMat;
    }

    private IEnumerable<Wait> IE_Timer()
    {
        for (; m_timer > 0 && !m_isBossDead; m_timer -= DeltaTime)
            yield return Wait.Frame;
        if (m_isBossDead)
            yield break;

        m_timer = 0;
        Director.LoseFight();
        StopAllChildBoss();
        if (!m_FirstChildBoss.m_isChildBossDead)
            m_FirstChildBoss.m_BossAnimator.SetTrigger(BossAnimations.Victory);
    }
}
