namespace Tarnwick.Tests;

public sealed class DrawListTests
{
    // The camera stands at the origin and looks down +z; the picture's sides lean out by about a third of the depth.
    [Theory]
    [InlineData(-20, 0, -40, 20, 1, -1, false)] // a wide piece of ground wholly behind the camera
    [InlineData(25, -1, 1, 45, 1, 60, false)] // a long wall beside the picture, all of it past the right edge
    [InlineData(10, -1, 1, 30, 1, 60, true)] // the same wall nearer the middle, which the far end of the picture meets
    [InlineData(-50, -1, -50, 50, 0, 50, true)] // ground all round the camera
    [InlineData(-1, -1, 4, 1, 1, 6, true)] // a box straight ahead
    public void A_mesh_is_drawn_only_if_some_of_its_box_lies_in_the_picture(
        float minX,
        float minY,
        float minZ,
        float maxX,
        float maxY,
        float maxZ,
        bool isDrawn
    )
    {
        using var test = new TestWorld();
        var list = new DrawList();
        test.World.Draw(list);
        var box = new Mesh(
            [
                new(new(minX, minY, minZ), default, 0, default, 0, 0),
                new(new(maxX, maxY, maxZ), default, 0, default, 0, 0),
            ],
            [0, 1, 1]
        );

        list.Add(new MeshDraw(new MeshRenderer(box) { CastsShadow = false }, Matrix4x4.Identity));
        list.Add(new MeshDraw(new MeshRenderer(box), Matrix4x4.Identity));

        Assert.Equal(isDrawn ? 2 : 0, list.Meshes.Count);
        // Out of the picture but near it, the one that casts a shadow still casts it.
        Assert.Equal(isDrawn ? 0 : 1, list.UnseenCasters.Count);
    }
}
