/*
 * Checks when a touched Interactable goes out of play, using a bare TestWorld with no level in it.
 * Touch lays a Collectible and another trigger in the same spot, so contact begins as soon as the
 * world steps. The tests then let time pass and read which parts of the prop are still active.
 */
namespace Tarnwick.Tests;

public sealed class InteractableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case has its own world and
    /// disposes of it.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(Layers.Weapon, Tags.Weapon, true)]
    [InlineData(Layers.Weapon, Tags.Player, false)]
    [InlineData(Layers.Runner, Tags.Weapon, false)]
    public void Only_an_accepted_layer_and_tag_take_it_out_of_play_and_only_after_its_delay(
        int layer,
        string tag,
        bool isTaken
    )
    {
        var prop = Touch(layer, tag);
        // The delay is 0.5 seconds: at 0.4 the prop must still be whole, at 0.6 its look and
        // collider are off. Its node stays active throughout.
        _test.Seconds(0.4f);
        Assert.True(prop.m_Container.Active);
        _test.Seconds(0.2f);
        Assert.Equal(
            (!isTaken, !isTaken, true),
            (prop.m_Container.Active, prop.m_Colliders[0].Enabled, prop.Node.Active)
        );
    }

    [Theory]
    [InlineData(Tags.MudEnter, "", false)]
    [InlineData(Tags.SoloLevel, "", false)]
    [InlineData(Tags.Finish, "", false)]
    [InlineData(Tags.Finish, Tags.BossStickman, true)]
    [InlineData(Tags.MudExit, "", true)]
    public void It_vanishes_at_the_mud_and_the_finish(string zone, string ownTag, bool stays)
    {
        var prop = Touch(Layers.Zone, zone);
        // The prop's own tag is set after Touch but before the first frame, so it is in place when
        // the contact is handled.
        prop.Node.Tag = ownTag;
        _test.Frames();
        Assert.Equal(stays, prop.Node.Active);
    }

    /// <summary>
    /// Neither node is given a position, so the two triggers overlap. The prop accepts only the
    /// Weapon layer together with the Weapon tag.
    /// </summary>
    private Collectible Touch(int layer, string tag)
    {
        var other = _test.Root.Child("Other");
        (other.Layer, other.Tag) = (layer, tag);
        other.Add(new BoxCollider { IsTrigger = true });
        var node = _test.Root.Child("Prop");
        return node.Add(
            new Collectible
            {
                m_Colliders = [node.Add(new BoxCollider { IsTrigger = true })],
                m_Container = node.Child("Look"),
                m_InteractionLayers = LayerMask.Of(Layers.Weapon),
                m_InteractionTags = [Tags.Weapon],
                m_DestroyOnInteraction = true,
                m_DestroyDelay = 0.5f,
            }
        );
    }
}
