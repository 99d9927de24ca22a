using System.Globalization;

namespace Tarnwick.RunnerGenerator;

/// <summary>A wall of the solo run-up. The farthest one ever broken is the high score.</summary>
public sealed class ObstacleFinishScript : Obstacle
{
    public required MeshRenderer m_Mesh;

    /// <summary>The pieces that it bursts into.</summary>
    public required BurstFeedback m_Particle;

    public void SetParticleColor() => m_Particle.Tint = m_Mesh.Color;

    /// <summary>Every digit: 6600, not 6.6K.</summary>
    public override string FormatRemaining(int left) => left.ToString("F0", CultureInfo.InvariantCulture);

    protected override void OnBroken()
    {
        var (saved, z) = (PlayerData.Current, Node.LocalPosition.Z);
        if (z > saved.m_HighScore)
            saved.m_HighScore = (int)z;
    }
}
