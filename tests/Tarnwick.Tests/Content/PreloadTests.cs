namespace Tarnwick.Tests;

public sealed class PreloadTests
{
    // A failure on the preloader's thread would end the game, whether or not the faulty asset was ever wanted.
    [Fact]
    public void Every_asset_can_be_made_on_a_thread_with_no_world()
    {
        Exception? failure = null;
        var thread = new Thread(() =>
            failure = Record.Exception(() =>
            {
                Warmup.MakeAssets(typeof(Preloader).Assembly);
                Warmup.RehearsePhysics();
            })
        );
        thread.Start();
        thread.Join();

        Assert.Null(failure);
        Assert.All(Arsenal.All.Select(design => design.Ammo.Mesh).OfType<Lazy<Mesh>>(), mesh =>
            Assert.True(mesh.IsValueCreated)
        );
    }
}
