using System.Text;

namespace Tarnwick.Engine;

/// <summary>The folder in which the game keeps its files. A failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    string PathOf(string name);

    /// <summary>The whole file, or null if there is none.</summary>
    string? Read(string name);

    /// <summary>The whole file as it is stored, or null if there is none.</summary>
    byte[]? ReadBytes(string name) => Read(name) is { } text ? Encoding.UTF8.GetBytes(text) : null;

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
    /// with <paramref name="wait"/>, once all that it was given is written and every cut of <see cref="DropOlderSoon"/>
    /// is done.
    /// </summary>
    IReadOnlyList<WriteOutcome> Settle(bool wait);

    /// <summary>
    /// Adds to the end of a file and returns its new size in bytes. A failure of <see cref="DropOlderSoon"/> since
    /// the last call is thrown here.
    /// </summary>
    long Append(string name, string text);

    /// <summary>
    /// Cuts a file of lines that holds more than <paramref name="maxBytes"/> to its newest, within
    /// <paramref name="keptBytes"/> and from the start of a line; later and off this thread where the folder can, in
    /// which case what is appended meanwhile follows them.
    /// </summary>
    void DropOlderSoon(string name, long maxBytes, int keptBytes)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(Read(name) ?? "");
        if (bytes.Length <= maxBytes)
            return;
        var start = Math.Max(0, bytes.Length - keptBytes - 1);
        var from = start == 0 ? 0 : start + LineAfter(bytes.AsSpan(start));
        Write(name, System.Text.Encoding.UTF8.GetString(bytes, from, bytes.Length - from));
    }

    /// <summary>
    /// Copies the file to a new one, and throws <see cref="NameTakenException"/> where anything stands at
    /// <paramref name="copyName"/>, which is neither followed nor opened.
    /// </summary>
    void Copy(string name, string copyName);

    /// <summary>Where the line after the first end of a line in the bytes starts; past them all if there is none.</summary>
    static int LineAfter(ReadOnlySpan<byte> bytes) =>
        bytes.IndexOf((byte)'\n') + 1 is var after and > 0 ? after : bytes.Length;
}

/// <summary>Something stands at the name that a new file was to be made at.</summary>
public sealed class NameTakenException(string path) : IOException($"{path} is there already");
