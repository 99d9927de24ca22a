namespace Tarnwick.Game;

/// <summary>A boss whose armour flies on as it wakes, and off again as it loses health.</summary>
public sealed class BossController_Armor : BossController
{
    /// <summary>Seconds that a piece takes to its place.</summary>
    public const float FlightTime = 1;

    private const float PieceInterval = 0.1f;
    private const float PieceMass = 1.8f;
    private const float PieceThrow = 15;
    private const float PieceTumble = 350;
    private const float MaxSkew = 0.15f;

    public required List<ArmorPiece> m_ArmorPieces;

    /// <summary>Each piece's local position when it is worn.</summary>
    public readonly List<Vector3> m_ArmorVectorList = [];

    /// <summary>Played at a piece as it comes on.</summary>
    public FeedbackPlayer? m_FitFeedback;

    /// <summary>Played at a piece as it comes off.</summary>
    public FeedbackPlayer? m_CrashFeedback;

    /// <summary>For the template: notes where the pieces are now as the places where they are worn.</summary>
    public void SetVector() => m_ArmorVectorList.AddRange(m_ArmorPieces.Select(armor => armor.m_Piece.LocalPosition));

    public void ArmorAnimation() => Run(IE_Assemble());

    protected override void SpawnAnimation()
    {
        SetAnimationTrigger(BossAnimations.Stand);
        CustomUtilities.DelayedCall(1, ArmorAnimation, this);
    }

    protected override void OnHurt() => CrashArmor();

    private void CrashArmor()
    {
        var way = new Vector3(World.Random.Range(-MaxSkew, MaxSkew), 1, 0);
        foreach (var armor in m_ArmorPieces)
        {
            if (!armor.IsCrossedBy(HealthPercent))
                continue;
            armor.m_Piece.Loosen(PieceMass).Fling(way * PieceThrow, way * PieceTumble);
            m_CrashFeedback?.Play(armor.m_Piece.Position);
        }
    }

    private IEnumerable<Wait> IE_Assemble()
    {
        foreach (var (armor, place) in m_ArmorPieces.Zip(m_ArmorVectorList))
        {
            Run(IE_Fit(armor.m_Piece, place));
            yield return Wait.Seconds(PieceInterval);
        }
    }

    private IEnumerable<Wait> IE_Fit(Node piece, Vector3 place)
    {
        piece.Active = true;
        yield return Wait.For(Tween.MoveLocal(piece, place, FlightTime));
        m_FitFeedback?.Play(piece.Position);
    }

    public sealed class ArmorPiece : HealthThreshold
    {
        public required Node m_Piece;
    }
}
