namespace Tarnwick.Playtest;

/// <summary>Which pictures are wanted, and where.</summary>
/// <param name="Names">Beginnings of names; with none, every picture is wanted.</param>
/// <param name="TimedFrames">How many times each picture is drawn again to time it.</param>
internal sealed record ShotOrder(DirectoryInfo Folder, string[] Names, int TimedFrames)
{
    public bool Wants(string picture) => Names.Length == 0 || Names.Any(picture.StartsWith);

    public bool MayWantFrom(string script) => Wants(script) || Names.Any(name => name.StartsWith(script + '-'));
}
