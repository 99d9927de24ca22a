namespace Tarnwick.Engine;

/// <summary>A data folder on the local disk, made when it is first written to.</summary>
public sealed class DataFolder(string directory) : IDataFolder
{
    private BackgroundWriter? _writer;

    public string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>Where <see cref="Write"/> makes a file's new text before putting it in its place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    public string? Read(string name) => Reading(() => File.ReadAllText(PathOf(name)));

    public byte[]? ReadBytes(string name) => Reading(() => File.ReadAllBytes(PathOf(name)));

    private static T? Reading<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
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

    public void Settle(bool wait) => _writer?.Settle(wait);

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
            Directory.CreateDirectory(directory);
            change();
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
