namespace Tarnwick.Engine;

public enum QuadKind
{
    /// <summary>The picture times the colour; with no picture, the colour alone.</summary>
    Image,

    /// <summary>The picture's alpha is a distance field whose edge lies at one half: a letter or a symbol.</summary>
    Field,

    /// <summary>A rounded box worked out per pixel. Uv is measured from its centre, in the units of its size.</summary>
    Box,

    /// <summary>No quad, but the place in the canvas's order of some of <see cref="DrawList.CanvasMeshes"/>.</summary>
    Meshes,
}

/// <summary>One flat piece of the picture: a panel, image, letter or particle, on the canvas or in the world.</summary>
public struct Quad
{
    public QuadKind Kind;
    public Vector3 BottomLeft;
    public Vector3 BottomRight;
    public Vector3 TopRight;
    public Vector3 TopLeft;
    public Rect Uv;
    public Picture? Picture;
    public Color BottomColor;
    public Color TopColor;

    /// <summary>Half the size of a box.</summary>
    public Vector2 HalfSize;

    /// <summary>Of a box's corners.</summary>
    public float Radius;

    /// <summary>
    /// Drawn outside a field's edge, in the field's own units (up to one half), and inside a box's, in the box's units.
    /// </summary>
    public float OutlineWidth;

    public Color OutlineColor;

    /// <summary>The width of a blur over the outer edge, in the outline's units: for shadows and glows.</summary>
    public float Softness;

    /// <summary>On the canvas, nothing is drawn outside this.</summary>
    public Rect? Clip;

    /// <summary>In the world, drawn over everything instead of being hidden by what stands before it.</summary>
    public bool IsOnTop;

    /// <summary>Which of the canvas's meshes a <see cref="QuadKind.Meshes"/> entry stands for.</summary>
    public Range Meshes;

    /// <summary>Sets the corners from the centre and the two half edges.</summary>
    public void Place(Vector3 center, Vector3 halfRight, Vector3 halfUp)
    {
        BottomLeft = center - halfRight - halfUp;
        BottomRight = center + halfRight - halfUp;
        TopRight = center + halfRight + halfUp;
        TopLeft = center - halfRight + halfUp;
    }
}
