namespace Tarnwick.Feature;

/// <summary>The first hit lights it; when its fuse has burnt, it deals all the damage it has taken to everything round it.</summary>
public sealed class BombFeatureScript : Features, IDamagable
{
    /// <summary>The torch's dissolve amount when the fuse is gone.</summary>
    public const float BurntDissolve = 0.5f;

    private const int MaxCaught = 10;

    public required Node m_Bomb;

    /// <summary>The flame, which follows <see cref="m_PathList"/>.</summary>
    public required Node m_Fire;
    public required List<Node> m_PathList;
    public required MeshRenderer m_BombRenderer;

    /// <summary>The fuse.</summary>
    public required MeshRenderer m_TorchRenderer;
    public Color m_StartColor;
    public Color m_EndColor;
    public required Label m_DamageCountText;

    /// <summary>Of the flame, in units a second.</summary>
    public float m_TorchSpeed = 1;

    /// <summary>Seconds from lighting to explosion.</summary>
    public float m_isBurnTime = 1;

    /// <summary>Its scale when it is lit, and when it explodes.</summary>
    public Vector2 m_BombSize;
    public float m_DamageRadius;
    public bool m_isExploded;
    public bool m_isBurning;

    /// <summary>From 0 to 1.</summary>
    public float m_BurnedTime;
    public int m_DamageCount;

    private int _pointIndex;

    public void Damage(int amount)
    {
        if (m_isExploded)
            return;
        m_DamageCount += amount;
        m_DamageCountText.Text = m_DamageCount.ToString();
        m_isBurning = true;
        React();
    }

    public void MovePath()
    {
        if (_pointIndex >= m_PathList.Count)
            return;
        var (point, step) = (m_PathList[_pointIndex].Position, m_TorchSpeed * DeltaTime);
        if (Vector3.Distance(m_Fire.Position, point) <= step)
            _pointIndex++;
        m_Fire.Position = Vectors.MoveTowards(m_Fire.Position, point, step);
    }

    public void ChangeColor()
    {
        m_BombRenderer.Color = Color.Lerp(m_StartColor, m_EndColor, m_BurnedTime);
        m_TorchRenderer.SetFloat(ShaderNames.DissolveAmount, m_BurnedTime * BurntDissolve);
    }

    public void ChangeScale() => m_Bomb.LocalScale = new Vector3(Scalar.Lerp(m_BombSize.X, m_BombSize.Y, m_BurnedTime));

    public void Explode()
    {
        (m_isExploded, m_isBurning) = (true, false);
        foreach (
            var caught in World
                .Physics.OverlapSphere(Node.Position, m_DamageRadius, Layers.Shootable)
                .Take(MaxCaught)
                .DistinctBy(collider => collider.Node)
        )
            caught.Node.Find<IDamagable>()?.Damage(m_DamageCount);
        Break();
    }

    protected override void OnFrame()
    {
        if (m_isExploded)
            return;
        Move();
        if (!m_isBurning)
            return;
        if (m_BurnedTime >= 1)
        {
            Explode();
            return;
        }
        MovePath();
        ChangeColor();
        ChangeScale();
        m_BurnedTime += DeltaTime / m_isBurnTime;
    }
}
