namespace Tarnwick.Engine;

/// <summary>Swings its node about its y as if a weight on a spring trailed so far behind it: a hose, a tail.</summary>
public sealed class SpringBone(float length) : Component
{
    private const float Stiffness = 45;
    private const float Damping = 7;

    private float _weightX;
    private float _speed;

    protected override void OnEnabled() => (_weightX, _speed) = (Node.Position.X, 0);

    protected override void OnStep()
    {
        _speed += ((Node.Position.X - _weightX) * Stiffness - _speed * Damping) * DeltaTime;
        _weightX += _speed * DeltaTime;
    }

    protected override void OnLateFrame() => Node.Rotation = Rotations.Look(new(Node.Position.X - _weightX, 0, length));
}
