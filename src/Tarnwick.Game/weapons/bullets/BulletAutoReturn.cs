namespace Tarnwick.Game;

/// <summary>Hands a pooled object that is no bullet back to its pool after a time.</summary>
public sealed class BulletAutoReturn : Component
{
    public Template? m_PoolTemplate;

    private Routine? _timer;

    public void StartTimer(float duration, Template template)
    {
        _timer?.Stop();
        _timer = After(duration, Return);
        m_PoolTemplate = template;
    }

    public void Return() => PoolManager.Required.ReturnToPool(Node, m_PoolTemplate);
}
