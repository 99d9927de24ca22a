namespace Tarnwick.Playtest;

/// <summary>The autopilot's only way into the game: one finger, no quicker than a person's.</summary>
internal sealed class Hand(World world)
{
    /// <summary>Canvas units a second.</summary>
    private const float TopSpeed = 2200;

    /// <summary>Where the finger comes down to steer or to hold: clear of every button.</summary>
    private static readonly Vector2 Rest = new(0, -420);

    private static readonly Vector2 Reach = Camera.CanvasSize / 2;

    private Vector2 _position;
    private bool _isDown;

    /// <summary>A press and release that the next frame hears of.</summary>
    public void Tap(Vector2 point)
    {
        Lift();
        world.Input.ReportFinger(point, isDown: true);
        world.Input.ReportFinger(point, isDown: false);
    }

    /// <summary>Taps a control if a finger can reach it.</summary>
    public bool Tap(Control? control)
    {
        if (control == null || world.Ui.Reach(control) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    /// <summary>Holds the finger down and moves it by as much of <paramref name="delta"/> as one frame allows.</summary>
    public void Drag(Vector2 delta)
    {
        var next = Vectors
            .MoveTowards(new(_position, 0), new(_position + delta, 0), TopSpeed * world.Clock.UnscaledDeltaTime)
            .AsVector2();
        if (!_isDown)
            (_position, _isDown) = (Rest, true);
        else if (Vector2.Abs(next) is var far && far.X < Reach.X && far.Y < Reach.Y)
            _position = next;
        else
            _isDown = false;
        world.Input.ReportFinger(_position, _isDown);
    }

    /// <summary>Drags the runner towards a place across the track.</summary>
    public void SteerTo(float x)
    {
        var steering = LevelManager.Required.m_Runner.m_MovementSystem;
        var wanted =
            Math.Clamp(x, steering.m_HorizontalLimits.X, steering.m_HorizontalLimits.Y) - steering.HorizontalPos;
        Drag(new Vector2(wanted / (HorizontalMovementSystem.UnitsPerDrag * steering.m_HorizontalMoveSpeed), 0));
    }

    public void Lift()
    {
        if (_isDown)
            world.Input.ReportFinger(_position, _isDown = false);
    }
}
