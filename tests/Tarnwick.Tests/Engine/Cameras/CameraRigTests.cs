/*
 * Checks which virtual camera the rig shows and where it puts the world's camera. The tests add
 * VirtualCameras to nodes, change their priorities or move what they follow, step the world and
 * read the resulting camera or draw list.
 */
namespace Tarnwick.Tests;

public sealed class CameraRigTests
{
    [Fact]
    public void It_blends_to_a_higher_priority_and_cuts_when_the_old_camera_is_gone()
    {
        using var test = new TestWorld();
        var camera = test.World.Camera;
        test.Root.Child("Near").Add(new VirtualCamera { Priority = 1 });
        var far = test.Root.Child("Far", new(10, 0, 0)).Add(new VirtualCamera { FieldOfView = 40 });
        test.Frames();

        (test.World.CameraRig.DefaultBlendTime, far.Priority) = (1, 2);
        test.Seconds(0.5f);
        Assert.Equal(5, camera.Position.X, 0.1f);
        // Halfway through a blend of one second the view is midway too: 50 lies between the far
        // camera's 40 and a default of 60.
        Assert.Equal(50, camera.FieldOfView, 0.2f);
        test.Seconds(0.6f);
        Assert.Equal(10, camera.Position.X);

        far.Node.Destroy();
        test.Frames(2);
        // The blend time is still one second, so being back at 0 after two frames means a cut.
        Assert.Equal(0, camera.Position.X);
    }

    [Fact]
    public void It_follows_a_rider_of_a_path_and_lags_only_along_a_damped_axis()
    {
        using var test = new TestWorld();
        var rider = test.Root.Child("Rider");
        var follower = rider.Add(new PathFollower(new Polyline(default, new(0, 0, 4), new(9, 0, 4))) { Speed = 6 });
        test.Root.Child("Camera")
            .Add(
                new VirtualCamera
                {
                    Follow = rider,
                    FollowOffset = new(0, 3, -5),
                    Damping = Vector3.UnitX,
                }
            );
        test.Seconds(1);
        // Six units along the path are 4 up z and then 2 along x.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 4), rider.Position), 0.01f);
        Assert.Equal(-1, test.World.Camera.Position.Z, 0.01f);
        // Without damping x would be 2 by now, like the rider's.
        Assert.InRange(test.World.Camera.Position.X, 0.5f, 1.5f);

        follower.Direction = PathDirection.Backward;
        test.Seconds(3);
        // Three seconds would carry the rider 18 units back, but it stops at the path's start, 6
        // units away, and the damped axis has time to catch up.
        Assert.Equal(0, Vector3.Distance(new(0, 3, -5), test.World.Camera.Position), 0.01f);
    }

    [Fact]
    public void A_camera_without_fog_leaves_the_scenes_switch_for_the_others()
    {
        using var test = new TestWorld();
        var list = new DrawList();
        test.World.Scenes.Active = test.Root.Scene;
        test.Root.Scene?.Atmosphere.HasFog = true;
        var foggy = test.Root.Child("Foggy").Add(new VirtualCamera());
        test.Root.Child("Clear").Add(new VirtualCamera { Priority = 1 }).Node.Add(new NoFogForCamera());

        Assert.False(IsDrawnInFog());
        foggy.Priority = 2;
        Assert.True(IsDrawnInFog());

        // The frame comes before the drawing so that the rig has taken up the changed priority.
        bool IsDrawnInFog()
        {
            test.Frames();
            test.World.Draw(list);
            return list.HasFog;
        }
    }
}
