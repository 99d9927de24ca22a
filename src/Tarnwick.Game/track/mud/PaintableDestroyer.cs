namespace Tarnwick.Game;

/// <summary>An authoring aid below a dirty item: makes the models under it that item's plates, and plates that take no paint.</summary>
public sealed class PaintableDestroyer : Component
{
    public required Material PlateMat;

    public void DestroyPaintable()
    {
        var renderers = Node.FindAllInChildren<MeshRenderer>();
        Node.FindInParents<DirtyItem>()?.m_Plates = renderers.ConvertAll(renderer => renderer.Node);
        foreach (var renderer in renderers.Where(renderer => renderer.Under != null))
        {
            renderer.Under = PlateMat;
            renderer.RemoveDirt();
        }
    }
}
