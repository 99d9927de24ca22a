namespace Tarnwick.Engine;

/// <summary>The folder in which the game keeps its files. A failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    string PathOf(string name);

    /// <summary>The whole file, or null if there is none.</summary>
    string? Read(string name);

    /// <summary>Replaces the whole file; a kill at any instant leaves the old text or the new.</summary>
    void Write(string name, string text);

    /// <summary>Adds to the end of a file and returns its new size in bytes.</summary>
    long Append(string name, string text);

    /// <summary>Copies the file to a new one, and fails where <paramref name="copyName"/> is taken.</summary>
    void Copy(string name, string copyName);
}
