namespace Tarnwick.Engine;

/// <summary>
/// Plays a list of feedbacks together, each after its own delay. Whatever takes time runs on the player's node and
/// ends when that is deactivated.
/// </summary>
public sealed class FeedbackPlayer(params Feedback[] steps) : Component
{
    private readonly List<Routine> _waiting = [];
    private bool _isInitialized;
    private float _lastPlayTime = float.NegativeInfinity;

    public IReadOnlyList<Feedback> Steps => steps;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Plays its animations from their end to their start.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Seconds after a play in which another is ignored.</summary>
    public float Cooldown { get; init; }

    /// <summary>Seconds until its last step has ended.</summary>
    public float TotalDuration => steps.Select(step => step.Active ? step.TotalDuration : 0).DefaultIfEmpty().Max();

    /// <summary>Lets the steps note how their targets stand now. The first play does this if nobody has.</summary>
    public void Initialize()
    {
        _isInitialized = true;
        foreach (var step in steps)
            step.Initialize(this);
    }

    public void Play() => Play(Node.Position);

    public void Play(Vector3 position, float intensity = 1)
    {
        if (!IsAlive || World.Clock.UnscaledTime - _lastPlayTime < Cooldown)
            return;
        _lastPlayTime = World.Clock.UnscaledTime;
        if (!_isInitialized)
            Initialize();
        _waiting.RemoveAll(static routine => !routine.IsRunning);
        foreach (var step in steps)
        {
            if (step.Delay > 0)
                _waiting.Add(Run(PlayLater(step, position, intensity)));
            else
                step.Play(position, intensity);
        }
    }

    /// <summary>Halts the steps where they are, and drops those still waiting.</summary>
    public void Stop()
    {
        if (!_isInitialized)
            return;
        _waiting.ForEach(routine => routine.Stop());
        foreach (var step in steps)
            step.Stop();
    }

    /// <summary>Stops, and puts back what the steps have changed.</summary>
    public void Reset()
    {
        if (!_isInitialized)
            return;
        Stop();
        foreach (var step in steps)
            step.Reset();
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    private IEnumerable<Wait> PlayLater(Feedback step, Vector3 position, float intensity)
    {
        yield return IsUnscaled ? Wait.UnscaledSeconds(step.Delay) : Wait.Seconds(step.Delay);
        step.Play(position, intensity);
    }
}
