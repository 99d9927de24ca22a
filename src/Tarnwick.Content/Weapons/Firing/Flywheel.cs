namespace Tarnwick.Content;

/// <summary>Whirls a cluster of barrels about z while the volleys keep coming, and lets it run down after the last.</summary>
internal sealed class Flywheel : Component
{
    // Degrees a second. Any faster, six barrels would seem to stand still or run backwards.
    private const float FullSpeed = 720;
    private const float RunDownTime = 1.2f;

    private float _speed;

    public void Push() => _speed = FullSpeed;

    protected override void OnAnimate()
    {
        Node.Rotate(Vector3.UnitZ * _speed * DeltaTime);
        _speed = MathF.Max(0, _speed - FullSpeed / RunDownTime * DeltaTime);
    }
}
