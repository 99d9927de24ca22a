namespace Tarnwick.Engine;

/// <summary>Wipes every enabled paintable that it passes over, in an unbroken stripe however fast it moves.</summary>
public sealed class Brush : Component
{
    // At full opacity, how many times over it cleans in a second of standing still, and in moving by its radius.
    private const float WipesPerSecond = 10;
    private const float WipesPerRadius = 1.5f;

    // How far it reaches above and below its node.
    private const float Depth = 2;

    private Vector3? _last;
    private float _owed;

    /// <summary>In its node's units, along the node's z.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Multiplies the radius along the node's x.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Its strength, 0 to 1.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The share of the radius within which it can wipe quite clean; below 1.</summary>
    public float Hardness { get; set; } = 0.7f;

    /// <summary>Whether it took any dirt off in its last frame.</summary>
    public bool IsWiping { get; private set; }

    protected override void OnEnabled() => _last = null;

    protected override void OnLateFrame()
    {
        var last = _last ?? Node.Position;
        _last = Node.Position;
        if (!Matrix4x4.Invert(Matrix4x4.CreateScale(Radius * Stretch, Depth, Radius) * Node.Matrix, out var toBrush))
            return;
        var from = Vector3.Transform(last, toBrush);

        // Texels are whole numbers: a weak brush saves up its fractions, so that short frames lose nothing.
        _owed += Opacity * PaintMask.Covered * (DeltaTime * WipesPerSecond + from.Length() * WipesPerRadius);
        var dose = (int)_owed;
        _owed -= dose;
        IsWiping = false;
        foreach (var paintable in World.Paintables)
            IsWiping |= paintable.Wipe(new Stroke(toBrush, from, dose, Hardness));
    }
}
