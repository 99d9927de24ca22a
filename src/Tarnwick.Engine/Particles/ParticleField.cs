/*
 * Keeps a world's live particles in one list per style, and moves and draws them a style at a
 * time. Both bursts and emitters go through Emit, which rolls a newborn's values from its style.
 * Update ages the lists, removes what has ended and lastly tells the struck targets; Draw passes
 * the rest to the draw list. Emit and Update both begin by dropping the particles of a scene that
 * is no longer active.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// All of a world's particles. They belong to no node, so a burst outlives the thing that broke; they go when the
/// active scene changes.
/// </summary>
public sealed class ParticleField
{
    private const int MaxOfOneStyle = 600;

    private readonly World _world;
    /// <summary>
    /// Styles are records, which compare by value; going by reference skips that work and gives
    /// equal but separate styles their own lists and limits.
    /// </summary>
    private readonly Dictionary<ParticleStyle, List<Particle>> _byStyle = new(ReferenceEqualityComparer.Instance);
    private readonly List<Collider> _struck = [];
    private Scene? _scene;

    internal ParticleField(World world) => _world = world;

    /// <summary>One burst at a point.</summary>
    public void Burst(ParticleStyle style, Vector3 position, Color? tint = null, float scale = 1) =>
        Emit(style, style.Count, position, Quaternion.Identity, null, tint ?? Color.White, scale);

    /// <summary>One burst at a node, turned as it is.</summary>
    public void Burst(ParticleStyle style, Node emitter, Color? tint = null, float scale = 1) =>
        Emit(style, style.Count, emitter.Position, emitter.Rotation, emitter, tint ?? Color.White, scale);

    /// <param name="age">Seconds they have flown already, so that a steady stream has no clumps.</param>
    internal void Emit(
        ParticleStyle style,
        int count,
        Vector3 position,
        Quaternion rotation,
        Node? emitter,
        Color tint,
        float scale,
        float age = 0
    )
    {
        // Must come before anything is added, or the next Update would clear the newborn along
        // with the old scene's particles.
        ForgetOldScene();
        if (!_byStyle.TryGetValue(style, out var particles))
            _byStyle[style] = particles = [];
        var dice = _world.Random;
        var anchor = style.FollowsEmitter ? emitter : null;
        var aim = rotation * Rotations.Look(style.Direction);
        // Rolling the cosine evenly, not the angle, spreads headings evenly over the cap. A spread
        // of 60 rolls from 0.5 to 1, and 180 from -1 to 1.
        var widest = MathF.Cos(style.Spread * Scalar.DegreesToRadians);
        // At the limit the rest of the burst is dropped, not put off.
        for (var i = 0; i < count && particles.Count < MaxOfOneStyle; i++)
        {
            var along = style.IsRing ? 0 : dice.Range(widest, 1);
            // A ring gives each particle its own slice of the turn and shifts it by a roll, so
            // that a small burst still goes all round.
            var (sin, cos) = MathF.SinCos(
                style.IsRing ? MathF.Tau * (i + dice.Next()) / count : dice.Range(0, MathF.Tau)
            );
            // A unit vector about +z, which aim then turns to the style's direction.
            var heading = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
            var particle = new Particle
            {
                Position =
                    position
                    - (anchor?.Position ?? default)
                    + rotation.Rotate(dice.Range(-style.Area, style.Area) * scale),
                Anchor = anchor,
                Velocity = aim.Rotate(heading) * style.Speed.Roll(dice) * scale,
                Axis = dice.Direction(),
                Angle = style.Spin.Max == 0 ? 0 : dice.Range(0, MathF.Tau),
                Spin = style.Spin.Roll(dice) * Scalar.DegreesToRadians * (i % 2 == 0 ? 1 : -1),
                Size = style.Size.Roll(dice) * scale,
                Lifetime = style.Lifetime.Roll(dice),
                Color = dice.Pick(style.Colors) * tint,
            };
            // Catches up on the time since it fell due: at 5 units a second, an age of 0.02 puts
            // it about 0.1 along its way.
            particle.Fly(style, age);
            particles.Add(particle);
        }
    }

    /// <summary>Runs before the frame's hooks, so that a particle is first seen where it was born.</summary>
    internal void Update()
    {
        ForgetOldScene();
        var seconds = _world.Clock.DeltaTime;
        foreach (var (style, particles) in _byStyle)
        {
            // The span points into the list's own storage, so structs change in place. Nothing may
            // add to the list meanwhile, as it could move to new storage.
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                var from = particle.WorldPosition;
                particle.Fly(style, seconds);
                if (style.CollidesWith != default)
                    Collide(ref particle, from, style.CollidesWith);
            }
            particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        }

        // Only now, since whatever is struck may answer with particles of its own.
        foreach (var collider in _struck)
        {
            // Caught for each collider, so a failure that the world survives does not keep the
            // others from being told. An earlier answer may have stopped a collider, hence the
            // check here.
            try
            {
                if (collider.IsRunning)
                    collider.Node.Find<IParticleTarget>()?.OnParticleCollision();
            }
            catch (Exception failure) when (_world.Survives(failure)) { }
        }
        _struck.Clear();
    }

    internal void Draw(DrawList list)
    {
        foreach (var (style, particles) in _byStyle)
        {
            // Besides saving work, this makes sure that there is a last particle to take the
            // group's position from.
            if (particles.Count == 0)
                continue;
            var (right, up) = style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (list.Camera.Right, list.Camera.Up);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                particle.Draw(style, list, right, up);
            list.EndGroup(particles[^1].WorldPosition);
        }
    }

    private void Collide(ref Particle particle, Vector3 from, LayerMask layers)
    {
        // Casting along the whole step catches thin colliders that a fast particle would otherwise
        // jump across between frames.
        var way = particle.WorldPosition - from;
        if (way == default || _world.Physics.Raycast(from, way, way.Length(), layers) is not { } hit)
            return;
        // Reaching its lifetime gets it removed at the end of this same pass, before it is drawn
        // again.
        particle.Age = particle.Lifetime;
        _struck.Add(hit.Collider);
    }

    private void ForgetOldScene()
    {
        if (_scene == _world.Scenes.Active)
            return;
        _scene = _world.Scenes.Active;
        // The lists stay, grown as they are, for the next scene.
        foreach (var particles in _byStyle.Values)
            particles.Clear();
    }
}
