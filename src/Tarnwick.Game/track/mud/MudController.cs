namespace Tarnwick.Game;

/// <summary>A stretch of mud with its items.</summary>
public sealed class MudController : SaveableBehaviour
{
    /// <summary>The name of a node that is muddy ground.</summary>
    public const string RustyName = "Rusty";

    public List<Paintable> m_RustyAreas = [];
    public required MudWeaponCreator m_MudWeaponCreator;
    public required Material m_OnlyCleanMaterial;

    protected override void OnFirstFrame()
    {
        m_RustyAreas = Node.FindAllInChildren<Paintable>().FindAll(area => area.Node.Name == RustyName);
        foreach (var area in m_RustyAreas)
        {
            area.Enabled = RemoteVariables.Parameters.m_MudCleanActive;
            if (RemoteVariables.Parameters.m_IsMudDirty)
                continue;
            area.Renderer.Under = m_OnlyCleanMaterial;
            area.Renderer.RemoveDirt();
        }
    }
}
