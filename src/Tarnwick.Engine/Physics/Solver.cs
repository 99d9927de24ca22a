/*
 * Moves each body by one step, either by coasting or through a Jitter rigid body, its twin, once
 * something solid is near. Step first brings in scenery and copies every body to its twin, then
 * runs the simulation once and copies the results back. Twins and scenery stay until released, and
 * a twin's shapes are taken when it is made, so a change of colliders has to release it. Gravity
 * and drag are left out here, as Body.Accelerate has already applied them.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// Bounces solid bodies off each other and off the scenery, through Jitter. A body enters it only on coming near
/// something solid, and scenery only when a body comes near, so what merely stands or flies costs nothing here.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float Margin = 0.1f;

    private readonly Dictionary<Body, Twin> _twins = [];
    private readonly Dictionary<Collider, RigidBody> _scenery = [];
    private readonly List<Collider> _near = [];
    private readonly Physics _physics;
    private readonly ColliderSet _colliders;
    private readonly Jitter2.World _simulation;

    public Solver(Physics physics, ColliderSet colliders)
    {
        (_physics, _colliders) = (physics, colliders);
        _simulation = new Jitter2.World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            BroadPhaseFilter = this,
        };
    }

    /// <summary>Moves the bodies by one step.</summary>
    public void Step(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            // MeetSurroundings has to come first: it also places scenery, which a body with a twin
            // still needs. A twin stays in use even when nothing is near any more.
            if (MeetSurroundings(body) && !_twins.ContainsKey(body))
                _twins[body] = MakeTwin(body);
            if (_twins.TryGetValue(body, out var twin))
                twin.CopyFrom(body);
            else
                body.Coast();
        }
        if (_twins.Count == 0)
            return;
        _simulation.Step(Clock.StepTime, multiThread: false);
        foreach (var (body, twin) in _twins)
            twin.CopyTo(body);
    }

    public void Release(Body body)
    {
        // The next step that finds something near makes a new twin from the body's present solids.
        if (_twins.Remove(body, out var twin))
            _simulation.Remove(twin.Rigid);
    }

    public void Release(Collider collider)
    {
        // Also called when a body turns dynamic, or its solids would stay behind as static scenery
        // beside its own twin.
        if (_scenery.Remove(collider, out var rigid))
            _simulation.Remove(rigid);
    }

    /// <summary>
    /// The table holds both ways, so it does not matter which proxy comes first.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is HullShape a && proxyB is HullShape b && _physics.Layers[a.Layer].Contains(b.Layer);

    public void Dispose() => _simulation.Dispose();

    /// <summary>Brings in the scenery that a body may reach in this step, and says whether it may reach anything.</summary>
    private bool MeetSurroundings(Body body)
    {
        var meetsAny = false;
        foreach (var solid in body.Solids)
        {
            var layers = _physics.Layers[solid.Slot.Layer];
            if (layers == default)
                continue;
            // Grows the box by the distance covered in a step. With radius 0.5, speed 10 and a
            // step of 0.02 seconds, it would be 0.5 + 0.1 + 0.2 = 0.8.
            var reach = solid.Hull.Radius + Margin + body.Velocity.Length() * Clock.StepTime;
            _colliders.Near((solid.Hull with { Radius = reach }).FindBounds(), layers, _near);
            foreach (var other in _near)
            {
                if (other.IsTrigger || other.Body == body)
                    continue;
                meetsAny = true;
                // A dynamic neighbour takes part only through its own twin; a static copy would
                // stop others as if it could not be pushed.
                if (!other.IsDynamic)
                    PlaceScenery(other);
            }
        }
        return meetsAny;
    }

    private void PlaceScenery(Collider collider)
    {
        var hull = collider.Hull;
        if (!_scenery.TryGetValue(collider, out var rigid))
        {
            _scenery[collider] = rigid = _simulation.CreateRigidBody();
            rigid.MotionType = MotionType.Static;
            (rigid.Position, rigid.Orientation) = (hull.Center, hull.Rotation);
            // Seen from its own pose, the hull lies at the origin unturned, so later moves need
            // only set the rigid body's pose.
            rigid.AddShape(new HullShape(collider, hull.Center, hull.Rotation), MassInertiaUpdateMode.Preserve);
        }
        else if (collider.HasMoved)
            (rigid.Position, rigid.Orientation) = (hull.Center, hull.Rotation);
    }

    private Twin MakeTwin(Body body)
    {
        // Starts from a real solid, as empty bounds would draw in the world's origin. There is
        // one, since MeetSurroundings has just found something near a solid.
        var bounds = body.Solids[0].Hull.FindBounds();
        foreach (var solid in body.Solids)
            bounds = bounds.Union(solid.Hull.FindBounds());
        var rigid = _simulation.CreateRigidBody();
        (rigid.Position, rigid.Orientation) = (bounds.Center, body.Rotation);
        (rigid.Friction, rigid.Restitution, rigid.Damping) = (body.Friction, body.Bounciness, (0, 0));
        foreach (var solid in body.Solids)
            rigid.AddShape(new HullShape(solid, bounds.Center, body.Rotation), MassInertiaUpdateMode.Preserve);

        // It turns as a cube of its size would: near enough for debris, and steady however thin the piece.
        var inverseInertia = body.LocksRotation ? 0 : 18 / (body.Mass * MathF.Max(bounds.Size.LengthSquared(), 0.01f));
        // A mass of 2 and bounds of 1 by 1 by 1 give 18 / (2 * 3) = 3, the 6 / mass of a unit
        // cube. An inverse of 0 lets no blow turn it.
        rigid.SetMassInertia(JSymmetricMatrix.Identity * inverseInertia, 1 / body.Mass, setAsInverse: true);
        // Kept in the body's own space, so that it holds however the body turns later.
        return new Twin(rigid, Quaternion.Conjugate(body.Rotation).Rotate(bounds.Center - body.Position));
    }

    /// <summary>A body's stand-in, which sits at its centre of mass.</summary>
    private readonly record struct Twin(RigidBody Rigid, Vector3 CenterOfMass)
    {
        public void CopyFrom(Body body)
        {
            Rigid.Position = body.Position + body.Rotation.Rotate(CenterOfMass);
            Rigid.Orientation = body.Rotation;
            Rigid.Velocity = body.Velocity;
            Rigid.AngularVelocity = body.AngularVelocity;
        }

        public void CopyTo(Body body)
        {
            // The rotation goes first, because the position below is worked out with the new one.
            body.Rotation = Rigid.Orientation;
            body.Position = (Vector3)Rigid.Position - body.Rotation.Rotate(CenterOfMass);
            body.Velocity = Rigid.Velocity;
            body.AngularVelocity = Rigid.AngularVelocity;
        }
    }

    /// <summary>A collider's present shape, as seen from a rigid body at a given pose.</summary>
    private sealed class HullShape(Collider collider, Vector3 origin, Quaternion rotation) : RigidBodyShape
    {
        /// <summary>
        /// Taken once, when the shape is made; the conjugate undoes the rigid body's rotation.
        /// </summary>
        private readonly Hull _hull = collider.Hull with
        {
            Center = Quaternion.Conjugate(rotation).Rotate(collider.Hull.Center - origin),
            Rotation = Quaternion.Conjugate(rotation) * collider.Hull.Rotation,
        };

        public int Layer => collider.Slot.Layer;

        /// <summary>
        /// Turns the direction into the hull's space, finds the farthest point there, and turns
        /// that back.
        /// </summary>
        public override void SupportMap(in JVector direction, out JVector result) =>
            result =
                _hull.Center
                + _hull.Rotation.Rotate(_hull.Farthest(Quaternion.Conjugate(_hull.Rotation).Rotate(direction)));

        public override void GetCenter(out JVector point) => point = _hull.Center;
    }
}
