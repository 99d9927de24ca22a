/*
 * Fills the start-up scene with the game's long-lived managers, giving each placed manager a child
 * node of its own under the root. Build reads shared data from the world's registry, hands it to
 * the managers that need it, and writes the advert service back for others to find. The debug page
 * and the curtain go in before the first manager.
 */
namespace Tarnwick.Content;

/// <summary>The start-up scene: the managers that last for the whole game.</summary>
public static class LoaderScene
{
    public static void Build(Scene scene)
    {
        var registry = scene.World.Registry;
        var weapons = registry.Get<WeaponDataList>();
        Scenery.Light(scene.Atmosphere);

        // First, so that its console hears the whole start-up.
        if (LocalVariables.Required.m_HasDebugTools)
            DebugPage.Build(scene.Root);
        SplashPage.BuildCurtain(scene);
        Place(new EventManager());
        // The placeholder is placed in every case, but it becomes the IAdvertService only if none
        // is registered or the registered one is itself a placeholder. A different service set up
        // beforehand therefore stays in force.
        var adverts = registry.Set(Place(new PlaceholderAdverts()));
        if (registry.Find<IAdvertService>() is null or PlaceholderAdverts)
            registry.Set<IAdvertService>(adverts);
        Place(new GameManager { m_RemoteVariables = registry.Get<RemoteVariables>(), m_WeaponDataList = weapons });
        Place(new RemoteConfigClient());
        Place(new AdsManager());
        Place(new FBLogManager());
        Place(new IncrementalManager());
        Place(new SkinController { m_Skins = Skins.All, m_WeaponDataList = weapons });
        Place(new CraftController());
        Place(new UltimateController { m_FxList = UltimateEffects.ByTier() });
        Place(new TimeManager());
        Place(new PerformanceManager { m_FPSCounter = BuildFrameCounter(scene.Root) });
        Place(new PoolManager { m_Pools = Arsenal.BulletPools() });

        // Names the node after the component's type and passes the manager back, which lets the
        // adverts be placed and registered in one statement.
        T Place<T>(T manager)
            where T : Component => scene.Root.Child(typeof(T).Name).Add(manager);
    }

    private static Node BuildFrameCounter(Node root)
    {
        // The highest possible order keeps the counter above the other canvases. It starts
        // inactive, and the performance manager receives this node as its handle to it.
        var canvas = Canvas.OnScreen(root, "Frame Counter", order: int.MaxValue);
        canvas.Active = false;
        canvas.Add(
            new FrameCounter { m_Text = canvas.Add(At.TopRight(-130, -180, 220, 60), new Label(TextStyles.Body)) }
        );
        return canvas;
    }
}
