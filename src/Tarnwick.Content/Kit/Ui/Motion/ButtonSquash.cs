namespace Tarnwick.Content;

/// <summary>Squashes a button's body under the finger and lets it spring back.</summary>
public sealed class ButtonSquash(Button button, Node body) : Component
{
    private const float Stiffness = 900;
    private const float Damping = 24;
    private const float MaxStep = 1 / 50f;

    private static readonly Vector3 Pressed = new(-0.05f, -0.12f, 0);

    private float _amount;
    private float _speed;

    public Node Body => body;

    /// <summary>Breathes while it can be pressed, to show that it is the thing to do next.</summary>
    public bool Invites { get; set; }

    protected override void OnDisabled() => (_amount, _speed, body.LocalScale) = (0, 0, Vector3.One);

    protected override void OnAnimate()
    {
        var seconds = MathF.Min(World.Clock.UnscaledDeltaTime, MaxStep);
        var goal = button.State == ButtonState.Pressed ? 1 : 0;
        _speed += ((goal - _amount) * Stiffness - _speed * Damping) * seconds;
        _amount += _speed * seconds;
        var breath = Invites && button.Interactable ? 0.03f * MathF.Sin(World.Clock.UnscaledTime * 5.5f) : 0;
        var scale = new Vector3(1 + breath) + Pressed * _amount;
        if (scale != body.LocalScale)
            body.LocalScale = scale;
    }
}
