namespace Tarnwick.Content;

/// <summary>A vector as a recipe writes it: <c>(0, 0.5, 1.2)</c>, or one number for all three.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) =>
        new(new((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz xyz) => xyz.Value;
}

/// <summary>A point of an outline or profile as a recipe writes it: <c>(0.5, 1.2)</c>.</summary>
public readonly record struct Xy(Vector2 Value)
{
    public static implicit operator Xy((double X, double Y) v) => new(new((float)v.X, (float)v.Y));

    public static implicit operator Xy(Vector2 value) => new(value);

    public static implicit operator Vector2(Xy xy) => xy.Value;
}
