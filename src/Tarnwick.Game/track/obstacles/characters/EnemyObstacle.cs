namespace Tarnwick.RunnerGenerator;

/// <summary>A soldier whose level is the health he has left. He drops a charge for the ultimate when he falls.</summary>
public sealed class EnemyObstacle : CharacterObstacle
{
    /// <summary>Degrees by which he stands side-on to aim.</summary>
    public const float AimingTurn = 60;

    public string m_LevelPrefix = "Lv. ";
    public Type m_Type;

    /// <summary>Seconds between his rifle's shots.</summary>
    public float m_ShootDelay = 1;

    /// <summary>The bar's value at no health, and at full health.</summary>
    public Vector2 m_BarRemap = new(-1, 1.5f);
    public float m_ScaleReSize = 1.3f;
    public required Label m_LevelText;

    /// <summary>The bar.</summary>
    public required MeshRenderer m_Renderer;
    public required EnemyWeapon_Rifle m_EnemyWeapon_Rifle;
    public required Template m_RefUltimatePrefab;
    public required Node m_UltimateCreatorTransform;
    public required Toss m_Toss;

    /// <summary>What <see cref="HitDamage"/> takes.</summary>
    public int m_DecreaseValue;

    private readonly Shown<int> _level = new();

    public enum Type
    {
        Standing,
        Aiming,
        Death,
    }

    public void ResizeBar()
    {
        Node.LocalScale = new Vector3(m_ScaleReSize);
        m_BarRemap.Y = (m_ScaleReSize - 1) * 0.25f * 5.08f + 1.92f;
    }

    public void HitDamage() => Damage(m_DecreaseValue);

    public void HitExplode(float damage) => Damage((int)damage);

    public void CreateUltimateCollectible() =>
        m_Toss.Throw(m_RefUltimatePrefab, m_UltimateCreatorTransform, Node.Scene?.Root);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (GameManager.IsPlaying)
            UpdateElements();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (m_Type == Type.Aiming)
            m_Animator.Node.Rotate(Vector3.UnitY * AimingTurn);
        m_EnemyWeapon_Rifle.Node.Active = m_Type == Type.Aiming;
        ResizeBar();
        Show();
    }

    // He neither sways nor drifts.
    protected override void OnFrame() => Show();

    protected override void OnBroken()
    {
        m_LevelText.Node.Active = false;
        m_Type = Type.Death;
        CreateUltimateCollectible();
    }

    private void Show()
    {
        if (m_Animator.GetInteger(AnimatorParameters.State) != (int)m_Type)
            m_Animator.SetInteger(AnimatorParameters.State, (int)m_Type);
        var level = Math.Max(m_Health, 0);
        if (!_level.ChangesTo(level))
            return;
        m_LevelText.Text = m_LevelPrefix + level;
        m_Renderer.SetFloat(ShaderNames.Percent, Scalar.Lerp(m_BarRemap.X, m_BarRemap.Y, GetHealthPercent() / 100));
    }
}
