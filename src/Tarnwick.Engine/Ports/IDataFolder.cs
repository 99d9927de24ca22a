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

    /// <summary>
    /// Copies the file to a new one named <paramref name="copyName"/>, or where that is taken, that name with -2, -3
    /// and so on after it. No file is ever overwritten.
    /// </summary>
    /// <returns>The name that the copy took.</returns>
    string Copy(string name, string copyName);
}
