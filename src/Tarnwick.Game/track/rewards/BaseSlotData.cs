namespace Tarnwick.RunnerGenerator;

/// <summary>What a gate gives: a kind, an operation and a value. Gates change only their own copies.</summary>
public class BaseSlotData : DataAsset
{
    /// <summary>One of <see cref="RewardIds"/>.</summary>
    public string m_Id = "";

    public Type m_Type;
    public string m_Title = "";
    public Picture? m_Sprite;
    public Operation m_Operation;
    public float m_Value;

    /// <summary>Scales the value as it is shown, never as it is applied.</summary>
    public float m_OffsetMultiplier = 1;

    public enum Type
    {
        Standart,

        /// <summary>A picture on a reel, which is never merged into more.</summary>
        Bonus,
    }

    public enum Operation
    {
        Add,
        Subtract,
        Multiply,
        Divide,
        Equal,
    }

    public float ShownValue => m_Value * m_OffsetMultiplier;
    public bool IsLoss => m_Operation is Operation.Subtract or Operation.Divide;

    protected static Runner Runner => LevelManager.Required.m_Runner;

    public virtual void ApplyData(bool isJackPot) { }

    /// <summary>Hands the value to the one of the five that its operation names.</summary>
    protected void Apply(
        Action<float> add,
        Action<float> subtract,
        Action<float> multiply,
        Action<float> divide,
        Action<float> set
    ) => new[] { add, subtract, multiply, divide, set }[(int)m_Operation](m_Value);
}
