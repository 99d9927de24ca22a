namespace Tarnwick.Engine;

/// <summary>
/// A data folder on the local disk, made when it is first written to. Where a <paramref name="hold"/> keeps it to the
/// game, it is made again only through that, so that a folder taken away under the game comes back held.
/// </summary>
public sealed class DataFolder(string directory, IFolderHold? hold = null) : IDataFolder
{
    private BackgroundWriter? _writer;

    public string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>Where <see cref="Write"/> makes a file's new text before putting it in its place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Write(string name, string text) =>
        Change(() =>
        {
            // A file that is a link is replaced where it points, beside which the rename stays atomic.
            var file = new FileInfo(PathOf(name));
            var target =
                file.LinkTarget == null ? file.FullName : file.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
            var temporary = TemporaryOf(target);
            using (var stream = File.Create(temporary))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        });

    public void WriteSoon(string name, string text) => (_writer ??= new BackgroundWriter(Write)).Post(name, text);

    public IReadOnlyList<WriteOutcome> Settle(bool wait) => _writer?.Settle(wait) ?? [];

    public long Append(string name, string text)
    {
        Change(() => File.AppendAllText(PathOf(name), text));
        return new FileInfo(PathOf(name)).Length;
    }

    // Made anew or not at all, so that no copy is ever lost to another.
    public void Copy(string name, string copyName) =>
        Change(() => File.Copy(PathOf(name), PathOf(copyName), overwrite: false));

    private void Change(Action change)
    {
        try
        {
            if (hold == null)
                Directory.CreateDirectory(directory);
            else
                hold.Keep();
            change();
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
