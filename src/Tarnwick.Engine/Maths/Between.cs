namespace Tarnwick.Engine;

/// <summary>The bounds of a random number, written <c>(0.2, 0.5)</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    public static implicit operator Between(double value) => new((float)value, (float)value);

    public float Roll(Dice dice) => dice.Range(Min, Max);
}
