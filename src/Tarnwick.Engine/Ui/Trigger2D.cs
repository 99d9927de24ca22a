namespace Tarnwick.Engine;

/// <summary>
/// Makes its node's rectangle a trigger: when another enters it, the components of both nodes get
/// <c>OnTriggerEntered2D</c>. Each frame's move is swept, so a fast one misses nothing and meets things in order.
/// </summary>
public sealed class Trigger2D : Component
{
    internal Rect? Before { get; set; }
    internal Rect Now { get; set; }

    /// <summary>Says that this frame's move is a leap, which touches nothing on its way.</summary>
    public void Warp() => Before = null;

    protected override void OnEnabled()
    {
        Warp();
        World.Ui.Triggers.All.Add(this);
    }

    protected override void OnDisabled() => World.Ui.Triggers.All.Remove(this);
}
