/*
 * Keeps each file as a string under its name and writes at once on the caller's thread, so
 * WriteSoon merely adds an outcome for the next Settle to hand over. The lock on the file table
 * guards the list of outcomes too.
 */
using System.Text;

namespace Tarnwick.Engine;

/// <summary>A data folder that lives only as long as the object, for a game that must leave nothing on disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, string> _files = [];
    private readonly List<WriteOutcome> _ended = [];

    public string PathOf(string name) => name;

    public string? Read(string name)
    {
        lock (_files)
            return _files.GetValueOrDefault(name);
    }

    public void Write(string name, string text)
    {
        lock (_files)
            _files[name] = text;
    }

    public void WriteSoon(string name, string text)
    {
        Write(name, text);
        lock (_files)
            _ended.Add(new WriteOutcome(name));
    }

    public IReadOnlyList<WriteOutcome> Settle(bool wait)
    {
        lock (_files)
        {
            // No write is ever pending, so there is nothing to wait for.
            WriteOutcome[] ended = [.. _ended];
            _ended.Clear();
            return ended;
        }
    }

    public long Append(string name, string text)
    {
        // Counts the whole file in UTF-8 bytes, not characters: "é" added to a missing file gives
        // 2.
        lock (_files)
            return Encoding.UTF8.GetByteCount(_files[name] = _files.GetValueOrDefault(name, "") + text);
    }

    public void Copy(string name, string copyName)
    {
        lock (_files)
        {
            // Checked first, so a missing source is reported even where the copy's name is taken.
            if (!_files.TryGetValue(name, out var text))
                throw new FileNotFoundException(name);
            if (!_files.TryAdd(copyName, text))
                throw new NameTakenException(copyName);
        }
    }
}
