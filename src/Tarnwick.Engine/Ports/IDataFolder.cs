namespace Tarnwick.Engine;

/// <summary>The folder in which the game keeps its files. A failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    string PathOf(string name);

    /// <summary>The whole file, or null if there is none.</summary>
    string? Read(string name);

    /// <summary>Replaces the whole file; a kill at any instant leaves the old text or the new.</summary>
    void Write(string name, string text);

    /// <summary>
    /// Has <see cref="Write"/> done, later and off this thread where the folder can, so that the caller need not wait
    /// for the disk; the newest text given for a file wins. What became of it is told by a later <see cref="Settle"/>.
    /// Not to be mixed with <see cref="Write"/> for one file.
    /// </summary>
    void WriteSoon(string name, string text);

    /// <summary>
    /// What has become of the writes of <see cref="WriteSoon"/> since the last call, in the order in which they ended;
    /// with <paramref name="wait"/>, once all that it was given is written.
    /// </summary>
    IReadOnlyList<WriteOutcome> Settle(bool wait);

    /// <summary>Adds to the end of a file and returns its new size in bytes.</summary>
    long Append(string name, string text);

    /// <summary>Copies the file to a new one, and fails where <paramref name="copyName"/> is taken.</summary>
    void Copy(string name, string copyName);
}
