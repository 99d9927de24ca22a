namespace Tarnwick.Engine;

/// <summary>Shows the world through the enabled virtual camera of highest priority, and blends when that changes.</summary>
public sealed class CameraRig
{
    private readonly World _world;
    private readonly List<VirtualCamera> _cameras = [];
    private View _shown;
    private View _blendStart;
    private VirtualCamera? _outgoing;
    private Vector3 _outgoingGap;
    private float _blendTime;
    private float _blendLeft;
    private float _shakeStrength;
    private float _shakeTime;
    private float _shakeLeft;

    internal CameraRig(World world) => _world = world;

    /// <summary>The seconds that the next change of camera takes.</summary>
    public float DefaultBlendTime { get; set; } = 0.5f;

    /// <summary>Every enabled virtual camera of the loaded scenes.</summary>
    public IReadOnlyList<VirtualCamera> Cameras => _cameras;

    /// <summary>The camera being shown or blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    private float ShakeNow => _shakeLeft > 0 ? _shakeStrength * _shakeLeft / _shakeTime : 0;

    /// <summary>Shakes the picture by so many world units, dying away. A stronger shake under way goes on instead.</summary>
    public void Shake(float strength, float seconds)
    {
        if (strength >= ShakeNow)
            (_shakeStrength, _shakeTime, _shakeLeft) = (strength, seconds, seconds);
    }

    internal void Add(VirtualCamera camera) => _cameras.Add(camera);

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    internal void Update()
    {
        var seconds = _world.Clock.DeltaTime;
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var camera in _cameras)
        {
            if (best == null || camera.Priority > best.Priority)
                best = camera;
        }
        if (best != Live)
            SwitchTo(best);
        foreach (var camera in _cameras)
            camera.CatchUp(seconds);
        if (Live == null)
            return;

        _blendLeft -= seconds;
        _shakeLeft -= seconds;
        _shown = new View(Live.Node.Position, Live.Node.Rotation, Live.FieldOfView);
        if (_blendLeft > 0)
        {
            // The old view travels on with its camera, or a blend between two moving cameras would start with a halt.
            if (_outgoing is { IsRunning: true })
                _blendStart = _blendStart with { Position = _outgoing.Node.Position + _outgoingGap };
            _shown = View.Lerp(_blendStart, _shown, Curve.EaseInOut.Evaluate(1 - _blendLeft / _blendTime));
        }

        var time = _world.Clock.Time;
        var shake = new Vector3(MathF.Sin(time * 71), MathF.Sin(time * 53 + 1), 0) * ShakeNow;
        _world.Camera.Position = _shown.Position + _shown.Rotation.Rotate(shake);
        _world.Camera.Rotation = _shown.Rotation;
        _world.Camera.FieldOfView = _shown.FieldOfView;
    }

    private void SwitchTo(VirtualCamera? camera)
    {
        (_outgoing, Live) = (Live.IfAlive(), camera);
        _blendLeft = _blendTime = _outgoing == null ? 0 : DefaultBlendTime;
        _blendStart = _shown;
        _outgoingGap = _shown.Position - (_outgoing?.Node.Position ?? default);
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static View Lerp(View from, View to, float t) =>
            new(
                Vector3.Lerp(from.Position, to.Position, t),
                Quaternion.Slerp(from.Rotation, to.Rotation, t),
                Scalar.Lerp(from.FieldOfView, to.FieldOfView, t)
            );
    }
}
