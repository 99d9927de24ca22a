/*
 * Writes its authored type, sign and number to two labels on creation. A field changed later shows
 * only after another call to UpdateGateElements.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A gate that shows a title and a number, and gives nothing.</summary>
public sealed class NumericGate : Gate
{
    public required Label m_TypeText;
    public required Label m_NumericText;
    public Operation m_Operation;
    public string m_GateType = "";
    public float m_Value;

    public enum Operation
    {
        Add,
        Subtract,
        Multiply,
        Divide,
    }

    /// <summary>
    /// The invariant culture fixes the decimal point, so Multiply with 1.5 reads x1.5 in every
    /// locale.
    /// </summary>
    public void UpdateGateElements() =>
        (m_TypeText.Text, m_NumericText.Text) = (m_GateType, FormattableString.Invariant($"{GetOperation()}{m_Value}"));

    public string GetOperation() =>
        m_Operation switch
        {
            Operation.Subtract => "-",
            Operation.Multiply => "x",
            Operation.Divide => "%",
            _ => "+",
        };

    protected override void OnCreated() => UpdateGateElements();
}
