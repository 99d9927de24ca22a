namespace Tarnwick.Playtest;

/// <summary>How the autopilot plays.</summary>
/// <param name="WatchesAdverts">Takes the offers that cost an advert, instead of declining them.</param>
/// <param name="IsCareless">Steers at random once it holds one weapon.</param>
public sealed record PilotStyle(bool WatchesAdverts = false, bool IsCareless = false, int Seed = 1);

/// <summary>Plays the game as a player would: it reads the scene, but only presses, drags and releases.</summary>
public sealed class Autopilot
{
    private readonly World _world;
    private readonly PilotStyle _style;
    private readonly Hand _hand;
    private readonly Menus _menus;
    private readonly Washing _washing;
    private readonly Dice _dice;
    private (Runner Runner, MudRoute Mud, TrackRoute Track)? _level;
    private (float Lane, float Until) _whim;

    public Autopilot(World world, PilotStyle style)
    {
        (_world, _style, _hand, _dice) = (world, style, new Hand(world), new Dice(style.Seed));
        _menus = new Menus(world, _hand, style.WatchesAdverts, Notes);
        _washing = new Washing(_hand, Notes);
    }

    /// <summary>What it has answered, watched and washed, in order: "drone NoThanks", "advert", "painting".</summary>
    public List<string> Notes { get; } = [];

    /// <summary>Moves the finger for the coming frame.</summary>
    public void Act()
    {
        if (_menus.ClearTheWay() || _washing.GoOn())
            return;
        if (GameManager.IsPlaying)
            Play(LevelManager.Required.m_Runner);
        else
            _menus.GoOn();
    }

    private void Play(Runner runner)
    {
        if (_level is not { } level || level.Runner != runner)
            _level = level = (runner, new MudRoute(runner), new TrackRoute(runner));

        if (FinishControllerV2.Instance is { m_isFinishInteraction: true } finish)
            Fight(finish);
        else if (_style.IsCareless && runner.m_WeaponController2.m_Weapons.Count > 0)
            _hand.SteerTo(Wander());
        else
            _hand.SteerTo(runner.m_State == Runner.State.Mud ? level.Mud.Lane() : level.Track.Lane());
    }

    private float Wander()
    {
        if (_world.Clock.Time >= _whim.Until)
            _whim = (_dice.Range(-4, 4f), _world.Clock.Time + _dice.Range(0.3f, 1));
        return _whim.Lane;
    }

    private void Fight(FinishControllerV2 finish)
    {
        // The tall man gives the row nothing to aim at, but a player sees him.
        var enemy = finish.GetClosestEnemy() ?? finish.m_Boss.m_AimPoint;
        if (finish.IsFightOver)
            _hand.Lift();
        else if (finish.m_isCrossHair)
            _hand.Drag(TurnTowards(finish.m_FinishCrossConroller.m_Crosshair, enemy.Position));
        else if (finish.m_isSwipe)
            _hand.SteerTo(enemy.Position.X);
        else
            _hand.Drag(Vector2.Zero);
    }

    /// <summary>The drag that brings the crosshair half-way to a point.</summary>
    private Vector2 TurnTowards(Node crosshair, Vector3 point)
    {
        var (now, wanted) = (crosshair.Euler, Rotations.Look(point - crosshair.Position).ToEuler());
        var degrees = new Vector2(Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(wanted.X, now.X));
        return degrees / 2 / (RemoteVariables.Parameters.m_CrosshairSens * MathF.Max(_world.Clock.DeltaTime, 0.001f));
    }
}
