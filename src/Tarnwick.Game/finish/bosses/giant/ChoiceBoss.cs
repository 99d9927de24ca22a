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

    public readonly CharPlaceholders<Node> m_CharPlaceholder = new();

    /// <summary>In the order in which they were given their places.</summary>
    public readonly CharPlaceholders<MiniStickmanBoss> m_CharStickmans = new();

    private List<MiniStickmanBoss> _crowd = [];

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
        m_CharStickmans.Clear();
        foreach (var stickman in _crowd)
        {
            stickman.m_WayPoints.Clear();
            var index = Array.FindIndex(Parts, part => m_CharStickmans[part].Count < m_CharPlaceholder[part].Count);
            if (index < 0)
                continue;
            foreach (var part in WayTo(Parts[index]))
                stickman.m_WayPoints.AddRange(m_CharPlaceholder[part].Take(m_CharStickmans[part].Count));
            m_CharStickmans[Parts[index]].Add(stickman);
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
        var total = m_CharPlaceholder.GetTotalCount();
        var lost = MathF.Round(m_LastHeath * total / 100) - MathF.Round(total * currentHealth / 100);
        m_LastHeath = currentHealth;
        foreach (var part in FallOrder)
        {
            for (var stickmen = m_CharStickmans[part]; lost > 0 && stickmen.Count > 0; lost--)
            {
                stickmen[^1].Fall();
                stickmen.RemoveAt(stickmen.Count - 1);
            }
        }
    }

    /// <summary>Reads each part's places off its anchor.</summary>
    public void Sort()
    {
        Clear();
        foreach (var part in Parts)
            m_CharPlaceholder[part].AddRange(m_Char[(int)part].Children);
    }

    public void Clear() => m_CharPlaceholder.Clear();

    public void SetColor(Color color) => _crowd.ForEach(stickman => stickman.SetColor(color));

    public void LCrack() => CreatCrack(m_LFoot);

    public void RCrack() => CreatCrack(m_RFoot);

    protected override void OnCreated()
    {
        Sort();
        _crowd = m_StickmanParent.FindAllInChildren<MiniStickmanBoss>();
        StickmanRandom();
    }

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

    /// <summary>A list for each part of the body.</summary>
    public sealed class CharPlaceholders<T>
    {
        private readonly List<T>[] _lists = [.. Parts.Select(_ => new List<T>())];

        public List<T> this[CharPart part] => _lists[(int)part];

        public void Clear() => Array.ForEach(_lists, list => list.Clear());

        public int GetTotalCount() => _lists.Sum(list => list.Count);
    }
}
