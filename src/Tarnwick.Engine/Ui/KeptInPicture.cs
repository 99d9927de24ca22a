namespace Tarnwick.Engine;

/// <summary>
/// Moves a canvas in the world sideways, as little as it must, to keep it whole within the width of the picture, and
/// lets it stand where it belongs whenever it fits there.
/// </summary>
/// <param name="margin">Canvas units kept free between it and the picture's edge.</param>
public sealed class KeptInPicture(float margin = 0) : Component
{
    private Vector3 _home;

    protected override void OnCreated() => _home = Node.LocalPosition;

    protected override void OnEnabled() => Run(Keep());

    // Once the camera has moved for the frame.
    private IEnumerable<Wait> Keep()
    {
        while (true)
        {
            Place();
            yield return Wait.EndOfFrame;
        }
    }

    private void Place()
    {
        Node.LocalPosition = _home;
        if (Node.UiRect is not { } rect)
            return;
        var (camera, area, half) = (World.Camera, rect.Area, Camera.CanvasSize.X / 2 - margin);
        var (left, right) = ((X: float.MaxValue, Depth: 0f), (X: float.MinValue, Depth: 0f));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
        )
        {
            var point = Vector3.Transform(corner.AsVector3(), Node.Matrix);
            var depth = camera.ToView(point).Z;
            if (depth < Camera.Near)
                return;
            var x = camera.ToCanvas(point).X;
            if (x < left.X)
                left = (x, depth);
            if (x > right.X)
                right = (x, depth);
        }
        // Where it is wider than the picture, its left edge is kept in.
        var (shift, at) =
            left.X < -half ? (-half - left.X, left.Depth)
            : right.X > half ? (half - right.X, right.Depth)
            : (0, 0);
        if (shift != 0)
            Node.Position += camera.Right * (shift * at / camera.FocalLength);
    }
}
