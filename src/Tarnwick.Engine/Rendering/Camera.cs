namespace Tarnwick.Engine;

/// <summary>The point of view from which a world is drawn, and the link between its space and the canvas.</summary>
public sealed class Camera
{
    /// <summary>The picture in canvas units, whatever the window's size.</summary>
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    public const float Near = 0.3f;
    public const float Far = 400;

    /// <summary>The picture in pixels, as the host last drew it.</summary>
    public Vector2 PixelSize { get; set; } = CanvasSize;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Canvas units covered by one world unit at a depth of one.</summary>
    public float FocalLength => CanvasSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <summary>A world point as the camera has it: x right, y up, z its depth.</summary>
    public Vector3 ToView(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position);

    /// <summary>Where a world point shows, in canvas units from the centre.</summary>
    public Vector2 ToCanvas(Vector3 worldPoint)
    {
        var view = ToView(worldPoint);
        return view.AsVector2() * (FocalLength / MathF.Max(view.Z, Near));
    }
}
