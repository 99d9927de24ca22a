namespace Tarnwick.Tests;

/// <summary>The real runner, halted on a bare track with an empty row that may fire, and a target straight ahead.</summary>
public sealed class FiringRange : IDisposable
{
    private const float TargetDistance = 10;

    public FiringRange(string? save = null, string parameters = "")
    {
        Game = new TestGame(save, parameters == "" ? null : TestGame.Parameters(parameters));
        Runner = Game.StartPlaying().Find<Runner>();
        Game.ClearTrack();
        Runner.m_MovementSystem.StopMove();
        (Runner.m_State, Row.m_AllowShoot) = (Runner.State.Runner, true);

        // Far thinner than a bullet's flight in one step, and damaged through its parent.
        Target = Runner.Node.Child("Target", Vector3.UnitZ * TargetDistance).Add(new Dummy());
        var face = Target.Node.Child("Face");
        face.Layer = Layers.Target;
        face.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 8, 0.02f) });
        Game.Frames();
    }

    public TestGame Game { get; }
    public Runner Runner { get; }
    public Dummy Target { get; }
    public WeaponController2 Row => Runner.m_WeaponController2;
    public List<ProjectileScript> InFlight => Game.World.Scenes.FindComponents<ProjectileScript>();

    /// <summary>Offers the row a weapon, and gives the last one in it a frame later.</summary>
    public BaseWeapon Add(string id = "wd_pistol")
    {
        Game.Arm(id);
        Game.Frames();
        return Row.m_Weapons[^1];
    }

    /// <summary>The damage of each bullet that arrives within so many seconds.</summary>
    public List<int> HitsIn(float seconds)
    {
        Target.Hits.Clear();
        Game.Seconds(seconds);
        return Target.Hits;
    }

    public void Dispose() => Game.Dispose();

    public sealed class Dummy : Component, IDamagable
    {
        public List<int> Hits { get; } = [];

        public void Damage(int amount) => Hits.Add(amount);
    }
}
