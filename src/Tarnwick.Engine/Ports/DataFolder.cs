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

    public string Copy(string name, string copyName)
    {
        var taken = copyName;
        Change(() =>
        {
            for (var count = 2; ; count++)
            {
                try
                {
                    // Made anew or not at all, so that two copies at once never take one name.
                    File.Copy(PathOf(name), PathOf(taken), overwrite: false);
                    return;
                }
                catch (IOException) when (count <= MostCopies && Path.Exists(PathOf(taken)))
                {
                    taken = $"{copyName}-{count}";
                }
            }
        });
        return taken;
    }

    // A copy is made at most once a launch, so as many in one name are a folder that something else fills.
    private const int MostCopies = 1000;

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
