/*
 * Checks how the health tags above helpers share the space over a crowd. The Helper method builds
 * a node with a world canvas two units up and a tag on it, and returns both, so a test can move or
 * switch off the helper and read where its tag went. Each test lets a second pass after a change,
 * since the tags are read only once they have settled.
 */
namespace Tarnwick.Tests;

public sealed class HealthTagTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    private (Node Helper, HealthTag Tag) Helper(float x)
    {
        var helper = _test.Root.Child("helper", new(x, 0, 0));
        var canvas = Canvas.InWorld(helper, new(0, 2, 0), new(200, 90));
        var tag = new HealthTag
        {
            m_HealthSlider = canvas.Bar("Bar", At.Center(0, -22, 190, 36), Palette.Red),
            m_HealthText = canvas.Text(At.Center(0, 32, 200, 100), ""),
        };
        return (helper, canvas.Add(tag));
    }

    [Fact]
    public void Helpers_that_bunch_up_stack_their_tags_and_part_again_when_they_separate()
    {
        var (_, first) = Helper(0);
        var (second, secondTag) = Helper(0.5f);
        var (_, third) = Helper(-0.4f);
        var (_, apart) = Helper(6);
        _test.Seconds(1);

        // The first tag keeps its own height of 2 and the later ones give way to it, so the order
        // of creation matters here.
        Assert.Equal(2, first.Node.LocalPosition.Y, 0.01f);
        Assert.Equal(6, apart.Node.Position.X, 0.01f);
        Assert.Equal(2, apart.Node.LocalPosition.Y, 0.01f);
        var (low, middle, high) = (first.Node.Position.Y, secondTag.Node.Position.Y, third.Node.Position.Y);
        Assert.True(middle - low > 1.2f, $"the second tag stands {middle - low} above the first");
        Assert.True(high - middle > 1.2f, $"the third tag stands {high - middle} above the second");

        second.Position = new(3, 0, 0);
        _test.Seconds(1);
        Assert.Equal(2, secondTag.Node.LocalPosition.Y, 0.01f);
        // The third helper, at -0.4, is still close to the first at 0, so only the second tag
        // comes down.
        Assert.True(third.Node.Position.Y - low > 1.2f, "the third still stands above the first");
    }

    [Fact]
    public void A_tag_that_goes_away_makes_room_for_the_ones_after_it()
    {
        var (first, _) = Helper(0);
        var (_, second) = Helper(0);
        _test.Seconds(1);
        Assert.True(second.Node.LocalPosition.Y > 3);

        first.Active = false;
        _test.Seconds(1);
        Assert.Equal(2, second.Node.LocalPosition.Y, 0.01f);
    }
}
