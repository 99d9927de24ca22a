namespace Tarnwick.RunnerGenerator;

/// <summary>Changes one side of the runner's motion over time. A new request never stops one that is running.</summary>
public abstract class BaseModifier : RunnerPart
{
    protected const string Height = "Height";
    protected const string Duration = "Duration";
    protected const string Recover = "Recover";
    protected const string Speed = "Speed";

    // A ramp runs a little past its end, so that it arrives at any usual frame rate.
    private const float RampEnd = 1.1f;

    public void StartModify(Dictionary<string, object> parameters, Action? callback) =>
        Run(DOModify(parameters, callback));

    protected abstract IEnumerable<Wait> DOModify(Dictionary<string, object> parameters, Action? callback);

    /// <param name="pace">Progress per second.</param>
    protected IEnumerable<Wait> Ramp(float from, float to, float pace, Action<float> apply)
    {
        for (var t = 0f; t < RampEnd; t += pace * DeltaTime)
        {
            apply(Scalar.Lerp(from, to, t));
            yield return Wait.EndOfFrame;
        }
    }
}
