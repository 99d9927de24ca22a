namespace Tarnwick.Playtest;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> as a script of pictures, all of whose names begin with
/// <paramref name="name"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
