namespace Tarnwick.Desktop;

/// <summary>A point of view and its light: what all the draws of one pass have in common.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection)
{
    // Models on the canvas and in portraits are lit from over the viewer's left shoulder.
    private static readonly Vector3 StudioSun = new Vector3(-0.4f, 0.62f, -0.68f).Normalized();
    private static readonly Color StudioSunColor = Color.Hex(0xFFF7E4);
    private static readonly Color NeutralAmbient = new(0.69f, 0.68f, 0.72f);

    public Matrix4x4 ShadowMatrix { get; init; }
    public Vector3 Eye { get; init; }
    public Vector3 ToSun { get; init; }
    public Color SunColor { get; init; }
    public Color Ambient { get; init; }
    public Color SkyTop { get; init; }
    public Color SkyBottom { get; init; }

    /// <summary>The colour of the depths below the horizon.</summary>
    public Color Haze { get; init; }

    /// <summary>Where the fog starts, and one over its depth.</summary>
    public Vector2 Fog { get; init; }

    public float Time { get; init; }

    /// <summary>The world as the list's camera sees it.</summary>
    public static View Of(DrawList list, Matrix4x4 shadowMatrix)
    {
        var (camera, air) = (list.Camera, list.Atmosphere);
        var toView =
            Matrix4x4.CreateTranslation(-camera.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation));
        return new View(toView * Perspective(camera, list.Reach))
        {
            ShadowMatrix = shadowMatrix,
            Eye = camera.Position,
            ToSun = -air.SunDirection.Normalized(),
            SunColor = air.SunColor.Scaled(air.SunIntensity),
            Ambient = Color.Lerp(NeutralAmbient, air.SkyTop, 0.11f) * air.Ambient.Scaled(1 / Atmosphere.UsualAmbient.R),
            SkyTop = air.SkyTop,
            SkyBottom = air.SkyBottom,
            Haze = list.HasFog ? air.FogColor : air.SkyBottom,
            Fog = list.HasFog ? new(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f)) : default,
            Time = list.Time,
        };
    }

    /// <summary>A box seen along +z without perspective, in studio light.</summary>
    public static View Flat(Bounds box, float time = 0) =>
        new(Orthographic(box))
        {
            Eye = box.Center - Vector3.UnitZ * box.Size.Length() * 20,
            ToSun = StudioSun,
            SunColor = StudioSunColor,
            Ambient = NeutralAmbient,
            SkyTop = Color.White,
            SkyBottom = Color.White,
            Time = time,
        };

    /// <summary>Takes a box to the cube that OpenGL draws.</summary>
    public static Matrix4x4 Orthographic(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);

    public void ApplyTo(ShaderProgram program)
    {
        program.Set(Uniform.ViewProjection, ViewProjection);
        program.Set(Uniform.ShadowMatrix, ShadowMatrix);
        program.Set(Uniform.Eye, Eye);
        program.Set(Uniform.ToSun, ToSun);
        program.Set(Uniform.SunColor, SunColor);
        program.Set(Uniform.Ambient, Ambient);
        program.Set(Uniform.SkyTop, SkyTop);
        program.Set(Uniform.SkyBottom, SkyBottom);
        program.Set(Uniform.Haze, Haze);
        program.Set(Uniform.Fog, Fog);
        program.Set(Uniform.Time, Time);
    }

    private static Matrix4x4 Perspective(Camera camera, float far)
    {
        var depth = far - Camera.Near;
        var zoom = new Vector2(2 * camera.FocalLength) / Camera.CanvasSize;
        return new Matrix4x4
        {
            M11 = zoom.X,
            M22 = zoom.Y,
            M33 = (far + Camera.Near) / depth,
            M34 = 1,
            M43 = -2 * far * Camera.Near / depth,
        };
    }
}
