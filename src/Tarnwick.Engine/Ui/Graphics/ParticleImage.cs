namespace Tarnwick.Engine;

/// <summary>
/// Small pictures that burst over the screen from a node of the world or the UI, and fly to a target or, with none,
/// fall and fade. The last has arrived when <see cref="Lifetime"/> has passed.
/// </summary>
/// <param name="picture">With none, they are slips of paper.</param>
public sealed class ParticleImage(Picture? picture = null) : Graphic
{
    private readonly List<Particle> _particles = [];
    private Vector2 _source;
    private float _time;

    public Picture? Picture { get; set; } = picture;
    public int Count { get; set; } = 6;
    public float Size { get; set; } = 80;

    /// <summary>Seconds from <see cref="Play"/> until the last one is gone.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The share of the lifetime over which they set out, below 1.</summary>
    public float Stagger { get; set; } = 0.25f;

    /// <summary>How far the burst throws them, in canvas units.</summary>
    public float Scatter { get; set; } = 150;

    /// <summary>How far one without a target has fallen at its end.</summary>
    public float Fall { get; set; }

    /// <summary>The most degrees that one turns on its way.</summary>
    public float Spin { get; set; } = 90;

    /// <summary>Each takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Where they come from; its own node if unset.</summary>
    public Node? Emitter { get; set; }

    public Node? Target { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool IsUnscaled { get; set; }
    public bool IsPlaying => _particles.Count > 0;

    /// <summary>Each time one reaches its end.</summary>
    public event Action? Arrived;

    private float FlightTime => Lifetime * (Count > 1 ? 1 - Stagger : 1);

    public void Play()
    {
        _particles.Clear();
        _time = 0;
        _source = World.Ui.CanvasPoint(Emitter ?? Node);
        var dice = World.Random;
        for (var i = 0; i < Count; i++)
        {
            var start = (Lifetime - FlightTime) * i / Math.Max(Count - 1, 1);
            var burst = dice.Direction().AsVector2() * Scatter;
            _particles.Add(new Particle(start, _source, burst, dice.Range(-Spin, Spin), dice.Pick(Colors)));
        }
    }

    public void Stop() => _particles.Clear();

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        if (Emitter.IfAlive() is { } emitter)
            _source = World.Ui.CanvasPoint(emitter);
        for (var i = _particles.Count - 1; i >= 0 && _particles[i].Start >= _time; i--)
            _particles[i] = _particles[i] with { From = _source };
        _time += IsUnscaled ? World.Clock.UnscaledDeltaTime : DeltaTime;
        while (IsPlaying && _time >= _particles[0].Start + FlightTime)
        {
            _particles.RemoveAt(0);
            Arrived?.Invoke();
        }
    }

    protected internal override void Paint(in Painter painter)
    {
        Vector2? target = Target.IfAlive() is { } node ? World.Ui.CanvasPoint(node) : null;
        var shape = new Vector2(1, Picture == null ? 0.55f : (float)Picture.Height / Picture.Width);
        foreach (var particle in _particles)
        {
            var t = (_time - particle.Start) / FlightTime;
            if (t <= 0)
                break;
            var position = particle.From + particle.Burst * Curve.EaseOut.Evaluate(t * 2);
            var size = shape * Size * Curve.Overshoot.Evaluate(t * 5);
            var color = Color * particle.Color;
            if (target is { } end)
                (position, size) = (Vector2.Lerp(position, end, t * t * t), size * (1 - 0.25f * t * t));
            else
                (position.Y, color) = (position.Y - Fall * t * t, color.WithAlpha(color.A * MathF.Min(1, 5 - 5 * t)));
            if (Picture == null)
                size.Y *= MathF.Abs(MathF.Cos(particle.Spin * t / 30));

            var matrix = Matrix4x4.CreateRotationZ(particle.Spin * t * Scalar.DegreesToRadians);
            matrix.Translation = position.AsVector3();
            var quad = new Quad
            {
                Picture = Picture,
                Uv = Rect.Unit,
                TopColor = color,
                BottomColor = color,
            };
            (painter with { Matrix = matrix }).Add(quad, Rect.Centered(Vector2.Zero, size));
        }
    }

    private readonly record struct Particle(float Start, Vector2 From, Vector2 Burst, float Spin, Color Color);
}
