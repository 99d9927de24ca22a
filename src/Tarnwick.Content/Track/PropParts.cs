namespace Tarnwick.Content;

/// <summary>What the templates of the track's props have in common.</summary>
public static class PropParts
{
    /// <summary>Puts the node on a layer and gives it a trigger that stands on its origin.</summary>
    public static BoxCollider Trigger(this Node node, int layer, Xyz size)
    {
        node.Layer = layer;
        return node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.UnitY * size.Value.Y / 2,
                Size = size,
            }
        );
    }

    /// <summary>Only the runner's own body sets it off, so that a pass counts once however many weapons there are.</summary>
    public static T TouchedByRunner<T>(this T prop)
        where T : Interactable => prop.TouchedBy(LayerMask.Of(Layers.Runner), Tags.Player);

    public static T TouchedByWeapons<T>(this T prop)
        where T : Interactable => prop.TouchedBy(LayerMask.Of(Layers.Weapon), Tags.Weapon);

    public static T TouchedByEither<T>(this T prop)
        where T : Interactable => prop.TouchedBy(Layers.Player, Tags.Player, Tags.Weapon);

    private static T TouchedBy<T>(this T prop, LayerMask layers, params string[] tags)
        where T : Interactable
    {
        (prop.m_InteractionLayers, prop.m_InteractionTags) = (layers, tags);
        return prop;
    }
}
