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

    // A new save's first menu lets no one play before the jet is upgraded. A rehearsal that waits for the menu to let
    // it play warms none of the run, and spins through the whole start on a core that the shaders need.
    [Fact]
    public void The_rehearsal_of_the_start_plays_into_the_first_level_of_a_new_save()
    {
        var played = 0;
        var thread = new Thread(() => played = Preloader.RehearseStartUp(_ => { }));
        thread.Start();
        thread.Join();

        Assert.Equal(Preloader.FramesOfPlay, played);
    }

    // Whatever the splash shows that the window has not made before it costs its first frames a stall.
    [Fact]
    public void Every_portrait_and_the_letters_that_the_splash_shows_are_made_before_it()
    {
        using var game = new TestGame();
        // As the window holds the screens while the rest of the shaders compile.
        game.World.Scenes.Hold = () => SplashScreen.Instance != null;
        var (list, drawn) = (new DrawList(), new HashSet<Picture>());
        game.Until(() => SplashScreen.Instance != null);
        for (var frame = 0; frame < 60; frame++)
        {
            game.World.Draw(list);
            foreach (
                var quad in list.CanvasQuads.Where(quad => quad.Picture is Portrait || quad.Kind == QuadKind.Field)
            )
                drawn.Add(quad.Picture!);
            game.Frames();
        }

        var (portraits, made) = (drawn.OfType<Portrait>().ToHashSet<Picture>(), SplashPage.Pictures.ToHashSet());
        Assert.NotEmpty(portraits);
        Assert.Subset(made, portraits);
        Assert.Contains(TextStyles.Font.Atlas, drawn);
        Assert.Contains(TextStyles.Font.Atlas, made);
    }
}

/// <summary>Runs by itself, after all the others, as it changes what the whole process sees.</summary>
[CollectionDefinition(nameof(NoTemporaryFolderTests), DisableParallelization = true)]
[Collection(nameof(NoTemporaryFolderTests))]
public sealed class NoTemporaryFolderTests
{
    // Every launch rehearses, and one that ends at once, or has no temporary folder, must not pay for it.
    [Fact]
    public void The_rehearsal_of_the_start_needs_no_folder_on_the_disk()
    {
        var temporary = Environment.GetEnvironmentVariable("TMPDIR");
        var (played, failure) = (0, (Exception?)null);
        Environment.SetEnvironmentVariable("TMPDIR", "/nonexistent");
        try
        {
            var thread = new Thread(() =>
                failure = Record.Exception(() => played = Preloader.RehearseStartUp(_ => { }))
            );
            thread.Start();
            thread.Join();
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", temporary);
        }

        Assert.Null(failure);
        Assert.Equal(Preloader.FramesOfPlay, played);
    }
}
