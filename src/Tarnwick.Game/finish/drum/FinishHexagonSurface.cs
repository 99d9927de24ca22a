namespace Tarnwick.Game;

/// <summary>A face of the drum. It shows decoys until the drum has stopped on it.</summary>
public sealed class FinishHexagonSurface : Component
{
    public required Node m_FakeContainer;
    public required Node m_RealContainer;

    public void Setup() => (m_FakeContainer.Active, m_RealContainer.Active) = (true, false);

    public void SetObstacles() => (m_FakeContainer.Active, m_RealContainer.Active) = (false, true);

    protected override void OnFirstFrame() => Setup();
}
