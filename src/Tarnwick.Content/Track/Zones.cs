namespace Tarnwick.Content;

/// <summary>The unseen, tagged lines across the track that the runner acts on.</summary>
public static class Zones
{
    /// <summary>A thin trigger, so wide and tall that no steering or flight avoids it.</summary>
    public static BoxCollider Add(Node parent, string tag, float z)
    {
        var zone = parent.At(tag, (0, 0, z));
        (zone.Tag, zone.Layer) = (tag, Layers.Zone);
        return zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 9, 0),
                Size = new(Scenery.TrackWidth + 4, 20, 1),
            }
        );
    }
}
