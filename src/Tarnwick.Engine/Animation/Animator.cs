namespace Tarnwick.Engine;

/// <summary>
/// Poses the joints at and below its node, found by name, from a small state machine that begins in its first state.
/// A joint rests as it stood when the animator was created.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    // An overlay fired faster than this share of its length plays on, or a hail of hits would freeze it at its start.
    private const float OverlayRestartPhase = 0.6f;

    // The most cycles that one frame plays, and so raises the events of. Only a wild speed reaches it.
    private const int MostCyclesAFrame = 8;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, Action?> _listeners = [];
    private readonly Dictionary<string, Joint?> _joints = [];
    private AnimationState _state = states[0];
    private AnimationState? _overlay;
    private float _phase;
    private float _overlayPhase;
    private float _fade = 1;
    private int _entries;

    public string StateName => _state.Name;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Cycles of the current clip that have been played; set it to put a crowd out of step.</summary>
    public float Phase
    {
        get => _phase;
        set => _phase = value;
    }

    /// <summary>Calls <paramref name="listener"/> at every clip event of that name.</summary>
    public Animator On(string eventName, Action listener)
    {
        _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    /// <summary>Enters the state of that name, if there is one. A loop that is already playing plays on.</summary>
    public void SetTrigger(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                Enter(state);
        }
    }

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        _parameters[name] = value;
        foreach (var state in states)
        {
            if (state != _state && state.When == (name, value))
                Enter(state);
        }
    }

    public int GetInteger(string name) => (int)GetFloat(name);

    protected override void OnCreated()
    {
        foreach (var state in states)
        {
            foreach (var track in state.Clip.Tracks)
            {
                if (!_joints.ContainsKey(track.Joint))
                    _joints[track.Joint] = Node.FindNode(track.Joint) is { } node ? new Joint(node) : null;
            }
        }
        Pose();
    }

    protected override void OnAnimate()
    {
        _fade = _state.Fade > 0 ? MathF.Min(1, _fade + DeltaTime / _state.Fade) : 1;
        if (_overlay is { } overlay)
        {
            var before = _overlayPhase;
            _overlayPhase += Progress(overlay);
            if (_overlayPhase >= 1)
                _overlay = null;
            RaiseEvents(overlay.Clip, before, _overlayPhase);
        }

        var (state, from, entries) = (_state, _phase, _entries);
        var to = from + Progress(state);
        _phase = state.Clip.Loops ? to % 1 : to;
        Pose();
        RaiseEvents(state.Clip, from, to);
        if (_entries == entries && !state.Clip.Loops && to >= 1 && state.Then != null)
            SetTrigger(state.Then);
    }

    private float Progress(AnimationState state)
    {
        var speed = state.SpeedParameter == null ? 1 : _parameters.GetValueOrDefault(state.SpeedParameter, 1);
        var progress = DeltaTime * Speed * speed / state.Clip.Length;
        return progress > 0 ? MathF.Min(progress, MostCyclesAFrame) : 0;
    }

    private void Enter(AnimationState state)
    {
        if (_state.IsFinal)
            return;
        if (state.IsOverlay)
        {
            if (!ReferenceEquals(_overlay, state) || _overlayPhase > OverlayRestartPhase)
                (_overlay, _overlayPhase) = (state, 0);
            return;
        }
        if (ReferenceEquals(state, _state) && state.Clip.Loops)
            return;
        (_state, _phase, _fade) = (state, 0, _joints.Count == 0 ? 1 : 0);
        _entries++;
        foreach (var joint in _joints.Values)
            joint?.BeginFade();
    }

    /// <summary>Raises each event once for every time that the span from one phase up to the next holds it.</summary>
    private void RaiseEvents(Clip clip, float from, float to)
    {
        for (var cycle = 0; cycle < (clip.Loops ? to : 1) && cycle <= MostCyclesAFrame; cycle++)
        {
            foreach (var (phase, name) in clip.Events)
            {
                if (from <= cycle + phase && cycle + phase < to)
                    _listeners.GetValueOrDefault(name)?.Invoke();
            }
        }
    }

    private void Pose()
    {
        foreach (var joint in _joints.Values)
            joint?.Clear();
        Sample(_state.Clip, _phase);
        var blend = Curve.EaseInOut.Evaluate(_fade);
        foreach (var joint in _joints.Values)
            joint?.Fade(blend);
        if (_overlay != null)
            Sample(_overlay.Clip, _overlayPhase);
        foreach (var joint in _joints.Values)
            joint?.Apply();
    }

    private void Sample(Clip clip, float phase)
    {
        foreach (var track in clip.Tracks)
            _joints[track.Joint]?.Add(track.Channel, track.ValueAt(MathF.Min(phase, 1)));
    }
}
