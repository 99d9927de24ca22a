/*
 * Holds the state of one particle, moves it by a step of time and turns it into something to draw.
 * ParticleField keeps these structs in lists and calls Fly and then Draw through references, so
 * that changes reach the stored particle.
 */
namespace Tarnwick.Engine;

/// <summary>One particle in flight.</summary>
internal struct Particle
{
    private const float Bounciness = 0.4f;

    /// <summary>In the world, or from <see cref="Anchor"/> if it has one.</summary>
    public Vector3 Position;
    public Node? Anchor;
    public Vector3 Velocity;
    public Vector3 Axis;

    /// <summary>Radians.</summary>
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    public readonly Vector3 WorldPosition => Anchor == null ? Position : Anchor.Position + Position;

    public void Fly(ParticleStyle style, float seconds)
    {
        Age += seconds;
        Velocity.Y -= style.Gravity * seconds;
        // Dividing slows without ever reversing: a drag of 3 over half a second leaves 1 / 2.5, or
        // 40%, where subtracting 150% would turn it round.
        Velocity /= 1 + style.Drag * seconds;
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        // A particle already on its way up is left alone, so one bounce is not undone by the next
        // step.
        if (style.Floor is { } floor && Position.Y < floor && Velocity.Y < 0)
        {
            Position.Y = floor;
            // Falling at 5, it rises again at 2 and keeps 70% of its sideways speed.
            Velocity *= new Vector3(0.7f, -Bounciness, 0.7f);
            Spin /= 2;
        }
    }

    public readonly void Draw(ParticleStyle style, DrawList list, Vector3 right, Vector3 up)
    {
        var life = Age / Lifetime;
        var size = Size * style.Growth.Evaluate(life);
        var color = style.Fade == null ? Color : Color * style.Fade.Evaluate(life);
        if (style.Mesh != null)
        {
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(Axis, Angle);
            matrix.Translation = WorldPosition;
            list.Copies.Add(new MeshCopy(style.Mesh.Value, matrix, color));
            return;
        }

        var (sin, cos) = MathF.SinCos(Angle);
        var length = size;
        if (style.Stretch > 0)
        {
            // The velocity as seen in the picture's plane replaces Angle and adds length: 4 units
            // a second at a stretch of 0.05 adds 0.2.
            var seen = new Vector2(Vector3.Dot(Velocity, right), Vector3.Dot(Velocity, up));
            (sin, cos) = MathF.SinCos(MathF.Atan2(seen.Y, seen.X));
            length += seen.Length() * style.Stretch;
        }
        var quad = new Quad
        {
            Uv = Rect.Unit,
            Picture = style.Picture,
            BottomColor = color,
            TopColor = color,
        };
        quad.Place(WorldPosition, (right * cos + up * sin) * (length / 2), (up * cos - right * sin) * (size / 2));
        list.WorldQuads.Add(quad);
    }
}
