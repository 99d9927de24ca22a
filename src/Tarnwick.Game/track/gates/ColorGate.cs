/*
 * Wears m_GateColor from its creation and puts m_RunnerColor on the runner's renderers when
 * passed.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A gate that dyes the runner.</summary>
public sealed class ColorGate : Gate
{
    public required MeshRenderer m_Renderer;
    public required Material m_GateColor;
    public required Material m_RunnerColor;

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        // A collider with no Runner above it gives an empty list, so nothing is dyed.
        foreach (var renderer in collider.Node.FindInParents<Runner>()?.m_Renderers ?? [])
            Utilities.ChangeMaterial(renderer, m_RunnerColor, 0);
    }

    protected override void OnCreated() => m_Renderer.Material = m_GateColor;
}
