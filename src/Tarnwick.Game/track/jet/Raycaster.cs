/*
 * Casts a line, box or sphere from its node at the moment m_UpdateMethod picks, and leaves the
 * outcome in m_HitObject and m_HitObjects for others to read. The frame callbacks go through
 * CastOn, which ignores a moment that is not the chosen one. Cast has the physics world fill the
 * shared _hits buffer, and UpdateHitObjects then turns that into the public results, which stand
 * unchanged until the next cast.
 */
namespace Tarnwick.Plugins.Raycaster;

/// <summary>Keeps looking along its node's forward axis, and remembers what it saw last.</summary>
public sealed class Raycaster : Component
{
    public UpdateMethod m_UpdateMethod;

    /// <summary>Seconds between casts, for <see cref="UpdateMethod.Manual"/>.</summary>
    public float m_UpdateTimeStep;

    public required LayerMask m_HitLayers;

    /// <summary>The tags that count, unless <see cref="m_CastMultiple"/> is set.</summary>
    public string[] m_HitTags = [];

    public required float m_MaxDistance;
    public Type m_Type;
    public bool m_CastMultiple = true;
    public SphereCastSettings m_SphereCastSettings;
    public BoxCastSettings m_BoxCastSettings;

    /// <summary>The hits of the last multiple cast, the nearest first.</summary>
    public readonly List<HitObject> m_HitObjects = [];

    /// <summary>
    /// The first hit of the last cast, or null if there was none or its tag did not count.
    /// </summary>
    public HitObject? m_HitObject;

    private readonly List<Hit> _hits = [];
    /// <summary>
    /// Infinite at the start, so that in Manual mode the first frame casts, however long the step
    /// is.
    /// </summary>
    private float ManualUpdateTime = float.PositiveInfinity;

    public enum Type
    {
        Line,
        Box,
        Sphere,
    }

    public enum UpdateMethod
    {
        EveryFrame,
        EveryPhysicsStep,
        AfterFrame,
        Manual,
    }

    public void Cast()
    {
        if (m_Type == Type.Sphere)
            CastSphere();
        else if (m_Type == Type.Box)
            CastBox();
        else
            CastRay();
        UpdateHitObjects();
    }

    protected override void OnStep() => CastOn(UpdateMethod.EveryPhysicsStep);

    protected override void OnLateFrame() => CastOn(UpdateMethod.AfterFrame);

    protected override void OnFrame()
    {
        CastOn(UpdateMethod.EveryFrame);
        // The time restarts from zero and any overshoot is dropped. With a step of 0.1 and frames
        // of 0.04, it stands at 0.04, 0.08 and 0.12 after a cast, so every third frame casts.
        if (ManualUpdateTime >= m_UpdateTimeStep)
        {
            CastOn(UpdateMethod.Manual);
            ManualUpdateTime = 0;
        }
        ManualUpdateTime += DeltaTime;
    }

    private void CastOn(UpdateMethod moment)
    {
        if (m_UpdateMethod == moment)
            Cast();
    }

    private void CastRay() => World.Physics.RaycastAll(Node.Position, Node.Forward, m_MaxDistance, m_HitLayers, _hits);

    private void CastBox() =>
        World.Physics.BoxCastAll(
            Node.Position,
            m_BoxCastSettings.m_Extens / 2,
            Node.Forward,
            m_MaxDistance,
            m_HitLayers,
            _hits
        );

    private void CastSphere() =>
        World.Physics.SphereCastAll(
            Node.Position,
            m_SphereCastSettings.m_Radius,
            Node.Forward,
            m_MaxDistance,
            m_HitLayers,
            _hits
        );

    private void UpdateHitObjects()
    {
        // Without m_CastMultiple only the first hit's tag is tested: an object with another tag
        // hides a matching one behind it, and m_HitObject becomes null.
        var counts = _hits.Count > 0 && (m_CastMultiple || m_HitTags.Contains(_hits[0].Node.Tag));
        m_HitObject = counts ? Describe(_hits[0]) : null;
        m_HitObjects.Clear();
        if (!m_CastMultiple)
            return;
        foreach (var hit in _hits)
            m_HitObjects.Add(Describe(hit));

        static HitObject Describe(Hit hit) => new(hit.Node, hit.Point, hit.Distance);
    }

    public readonly record struct HitObject(Node m_Transform, Vector3 m_Point, float m_Distance);

    public readonly record struct SphereCastSettings(float m_Radius);

    /// <param name="m_Extens">The whole size of the box.</param>
    public readonly record struct BoxCastSettings(Vector3 m_Extens);
}
