namespace Tarnwick.Engine;

/// <summary>Floats its node to and fro about where it first stood, out of step with those that stand elsewhere.</summary>
public sealed class Bobber(Vector3 reach, float period) : Component
{
    private Vector3 _rest;
    private float _phase;

    protected override void OnFirstFrame() => (_rest, _phase) = (Node.LocalPosition, Node.Position.Z + Node.Position.X);

    protected override void OnAnimate() =>
        Node.LocalPosition = _rest + reach * MathF.Sin(_phase + World.Clock.Time * MathF.Tau / period);
}
