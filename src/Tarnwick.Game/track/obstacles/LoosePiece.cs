namespace Tarnwick.RunnerGenerator;

/// <summary>A part of an obstacle that flies off when its health falls below a percentage.</summary>
public sealed class LoosePiece : HealthThreshold
{
    private const float Lifetime = 5;
    private const float Throw = 20;
    private const float Tumble = 350;
    private const float MaxSkew = 0.3f;

    public required Body m_Piece;

    /// <summary>Throws off all the pieces that are due, leaning the same way.</summary>
    public static void Shed(List<LoosePiece> pieces, float healthPercent)
    {
        var way = new Vector3(World.Current.Random.Range(-MaxSkew, MaxSkew), 1, 0);
        foreach (var piece in pieces)
        {
            if (piece.IsCrossedBy(healthPercent))
                piece.Crash(way);
        }
    }

    private void Crash(Vector3 way)
    {
        m_Piece.Release().Fling(way * Throw, way * Tumble);
        m_Piece.Node.Destroy(Lifetime);
    }
}
