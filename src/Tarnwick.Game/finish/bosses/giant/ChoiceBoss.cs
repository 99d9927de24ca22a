using static Tarnwick.Game.ChoiceBoss.CharPart;

namespace Tarnwick.Game;

/// <summary>The giant's body: it gives each stickman a place and a way up to it, and lets them go again.</summary>
public sealed class ChoiceBoss : Component
{
    private const float ClimbTime = 4.5f;

    private static readonly CharPart[] Parts = Enum.GetValues<CharPart>();
    private static readonly CharPart[] FallOrder =
    [
        LArmUp,
        LArm,
        RArmUp,
        RArm,
        Head,
        Body2,
        Body1,
        Body0,
        LLegUp,
        RLegUp,
        LLeg,
        RLeg,
    ];

    public required Animator m_Anim;

    /// <summary>By <see cref="CharPart"/>, the anchor whose children are that part's places, from the bottom up.</summary>
    public required Node[] m_Char;
    public required Node m_StickmanParent;

    /// <summary>The crack that a step leaves.</summary>
    public required Template m_RefSprite;
    public required Node m_LFoot;
    public required Node m_RFoot;
    public float m_StickmanPosY;
    public float m_StickmanPosRandomRange;

    /// <summary>The health percentage at the last hit.</summary>
    public float m_LastHeath = 100;

    /// <summary>By <see cref="CharPart"/>.</summary>
    public readonly Stack<MiniStickmanBoss>[] m_CharStickmans = [.. Parts.Select(_ => new Stack<MiniStickmanBoss>())];

    private Node[][] m_CharPlaceholder = [];
    private List<MiniStickmanBoss> _crowd = [];
    private int _placeCount;

    /// <summary>In the order in which they are filled.</summary>
    public enum CharPart
    {
        LLeg,
        LLegUp,
        RLeg,
        RLegUp,
        Body0,
        Body1,
        Body2,
        LArm,
        LArmUp,
        RArm,
        RArmUp,
        Head,
    }

    public void AddStickmen()
    {
        foreach (var stickman in _crowd)
        {
            var index = Array.FindIndex(Parts, part => Climbers(part).Count < m_CharPlaceholder[(int)part].Length);
            if (index < 0)
                return;
            foreach (var part in WayTo(Parts[index]))
                stickman.m_WayPoints.AddRange(m_CharPlaceholder[(int)part].Take(Climbers(part).Count));
            m_CharStickmans[index].Push(stickman);
        }
    }

    public void GoStickman()
    {
        _crowd.ForEach(stickman => stickman.Go());
        CustomUtilities.DelayedCall(ClimbTime, SetOff, this);

        void SetOff()
        {
            _crowd.ForEach(stickman => stickman.SetParent());
            m_Anim.SetTrigger(BossAnimations.Moving);
        }
    }

    /// <summary>Lets as many fall as the health lost is worth, the arms' first and the legs' last.</summary>
    public void Damage(float currentHealth)
    {
        var lost = MathF.Round(m_LastHeath * _placeCount / 100) - MathF.Round(_placeCount * currentHealth / 100);
        m_LastHeath = currentHealth;
        foreach (var part in FallOrder)
            for (; lost > 0 && Climbers(part).TryPop(out var stickman); lost--)
                stickman.Fall();
    }

    public void SetColor(Color color) => _crowd.ForEach(stickman => stickman.m_Mesh.Color = color);

    public void LCrack() => CreatCrack(m_LFoot);

    public void RCrack() => CreatCrack(m_RFoot);

    protected override void OnCreated()
    {
        m_CharPlaceholder = [.. m_Char.Select(anchor => anchor.Children.ToArray())];
        _placeCount = m_CharPlaceholder.Sum(places => places.Length);
        _crowd = m_StickmanParent.FindAllInChildren<MiniStickmanBoss>();
        StickmanRandom();
    }

    private Stack<MiniStickmanBoss> Climbers(CharPart part) => m_CharStickmans[(int)part];

    private CharPart[] WayTo(CharPart part) =>
        part switch
        {
            LLeg or RLeg => [part],
            LLegUp or RLegUp or Body1 or Body2 or LArmUp or RArmUp => [.. WayTo(part - 1), part],
            Body0 => [.. WayTo(World.Random.Next() < 0.5f ? LLegUp : RLegUp), part],
            LArm => [LLeg, LLegUp, Body0, Body1, Body2, part],
            RArm => [RLeg, RLegUp, Body0, Body1, Body2, part],
            _ => [.. WayTo(Body2), part],
        };

    private void StickmanRandom()
    {
        foreach (var stickman in _crowd)
            stickman.Node.LocalPosition = (World.Random.InBall() * m_StickmanPosRandomRange) with
            {
                Y = m_StickmanPosY,
            };
    }

    private void CreatCrack(Node foot) =>
        m_RefSprite.Spawn(foot.Position with { Y = 0 }, Rotations.Euler(0, World.Random.Range(0, 360), 0));
}
