namespace Tarnwick.Engine;

/// <summary>A data folder on the local disk, made when it is first written to.</summary>
public sealed class DataFolder(string directory) : IDataFolder
{
    public string PathOf(string name) => Path.Combine(directory, name);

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
            var temporary = PathOf(name + ".tmp");
            using (var file = File.Create(temporary))
            using (var writer = new StreamWriter(file))
            {
                writer.Write(text);
                writer.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        });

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
