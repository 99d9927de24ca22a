namespace Tarnwick.Core.Utilities;

public static partial class Utilities
{
    public enum Axis
    {
        x,
        y,
        z,
    }

    /// <summary>How much the view without perspective takes in, in the units of the interface that it shows.</summary>
    public static float WorldHeight => Camera.CanvasSize.Y;

    /// <inheritdoc cref="WorldHeight"/>
    public static float WorldWidth => Camera.CanvasSize.X;

    /// <summary>Pixels to a unit of the reference layout.</summary>
    public static float XScale => World.Current.Camera.PixelSize.X / WorldWidth;

    /// <inheritdoc cref="XScale"/>
    public static float YScale => World.Current.Camera.PixelSize.Y / WorldHeight;

    /// <summary>Where the bounds cross, the minimum wins.</summary>
    public static Vector3 Vector3Clamp(Vector3 pos, Vector3 minPos, Vector3 maxPos) =>
        Vector3.Max(Vector3.Min(pos, maxPos), minPos);

    /// <summary>Limits angles given in 0 to 360 to a negative <paramref name="min"/> and a positive <paramref name="max"/>.</summary>
    public static Vector3 EulerAngleClamp(Vector3 angles, Vector3 min, Vector3 max) =>
        new(ClampAngle(angles.X, min.X, max.X), ClampAngle(angles.Y, min.Y, max.Y), ClampAngle(angles.Z, min.Z, max.Z));

    public static void LerpLocalPosition(Node target, Vector3 pos, float t) =>
        target.LocalPosition = Vectors.Lerp(target.LocalPosition, pos, t);

    public static void LerpPosition(Node target, Vector3 pos, float t) =>
        target.Position = Vectors.Lerp(target.Position, pos, t);

    public static void LerpLocalRotation(Node target, Vector3 euler, float t) =>
        target.LocalEuler = Vectors.Lerp(target.LocalEuler, euler, t);

    public static void LerpRotation(Node target, Vector3 euler, float t) =>
        target.Rotation = Quaternion.Slerp(target.Rotation, Rotations.Euler(euler), Scalar.Clamp01(t));

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) => World.Current.Random.Range(min, max);

    public static Vector3 EditAxis(Vector3 target, Axis axis, float value) =>
        Enum.IsDefined(axis) ? target.WithElement((int)axis, value) : target;

    /// <summary>Slot 0 is the only material or the dirt, slot 1 what lies under it.</summary>
    public static MeshRenderer ChangeMaterial(MeshRenderer renderer, Material material, int index)
    {
        if (index == 0)
            renderer.Material = material;
        else
            renderer.Under = material;
        return renderer;
    }

    private static float ClampAngle(float angle, float min, float max) =>
        angle > 180 ? MathF.Max(MathF.Min(angle, 361), min + 360) : MathF.Max(MathF.Min(angle, max), -1);
}
