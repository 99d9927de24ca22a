namespace Tarnwick.RunnerGenerator;

/// <summary>A part of an obstacle that flies off when its health falls below a percentage.</summary>
public sealed class LoosePiece(Body piece, int percent)
{
    private const float Lifetime = 5;
    private const float Throw = 20;
    private const float Tumble = 350;
    private const float MaxSkew = 0.3f;

    public readonly Body m_Piece = piece;
    public readonly int m_Percent = percent;
    public bool m_isCrash;

    /// <summary>Throws off all the pieces that are due, leaning the same way.</summary>
    public static void Shed(List<LoosePiece> pieces, float healthPercent)
    {
        var way = new Vector3(World.Current.Random.Range(-MaxSkew, MaxSkew), 1, 0);
        foreach (var piece in pieces)
        {
            if (!piece.m_isCrash && piece.m_Percent > healthPercent)
                piece.Crash(way);
        }
    }

    private void Crash(Vector3 way)
    {
        m_isCrash = true;
        m_Piece.Node.SetParent(LevelManager.Instance?.Node, keepWorldPose: true);
        m_Piece.IsKinematic = false;
        m_Piece.AddImpulse(way * Throw);
        m_Piece.AddAngularImpulse(way * Tumble);
        m_Piece.Node.Destroy(Lifetime);
    }
}
