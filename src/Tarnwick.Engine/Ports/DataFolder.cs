using System.Runtime.ExceptionServices;

namespace Tarnwick.Engine;

/// <summary>
/// A data folder on the local disk, made when it is first written to. Where a <paramref name="hold"/> keeps it to the
/// game, it is made again only through that, so that a folder taken away under the game comes back held.
/// </summary>
public sealed class DataFolder(string directory, IFolderHold? hold = null) : IDataFolder
{
    private BackgroundWriter? _writer;

    // Keeps the appends apart from the moment a cut puts its file in place, and guards the fields below.
    private readonly object _appending = new();
    private readonly HashSet<string> _cutsWaiting = [];
    private Task _cutting = Task.CompletedTask;
    private ExceptionDispatchInfo? _cutFailure;

    public string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>Where <see cref="Write"/> makes a file's new text before putting it in its place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>
    /// Makes a new file at a name that is the game's alone. Whatever stands there, a link, a pipe, a device or a file
    /// that a killed game left, is removed first without being followed or opened, and the new file is made only where
    /// nothing stands, so that it is never written through a link.
    /// </summary>
    public static FileStream CreateAfresh(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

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
            var target = TargetOf(name);
            var temporary = TemporaryOf(target);
            using (var stream = CreateAfresh(temporary))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        });

    public void WriteSoon(string name, string text) => (_writer ??= new BackgroundWriter(Write)).Post(name, text);

    public IReadOnlyList<WriteOutcome> Settle(bool wait)
    {
        if (wait)
        {
            Task cutting;
            lock (_appending)
                cutting = _cutting;
            cutting.Wait();
        }
        return _writer?.Settle(wait) ?? [];
    }

    public long Append(string name, string text)
    {
        lock (_appending)
        {
            var failure = _cutFailure;
            _cutFailure = null;
            failure?.Throw();
            Change(() => File.AppendAllText(PathOf(name), text));
            return new FileInfo(PathOf(name)).Length;
        }
    }

    public void DropOlderSoon(string name, long maxBytes, int keptBytes)
    {
        lock (_appending)
        {
            // A cut that has yet to start reads the file as it will be.
            if (!_cutsWaiting.Add(name))
                return;
            _cutting = _cutting.ContinueWith(_ => Cut(name, maxBytes, keptBytes), TaskScheduler.Default);
        }
    }

    // Made anew or not at all, so that no copy is ever lost to another; nor is what stands at the name followed.
    public void Copy(string name, string copyName) =>
        Change(() =>
        {
            try
            {
                File.Copy(PathOf(name), PathOf(copyName), overwrite: false);
            }
            catch (IOException) when (Path.Exists(PathOf(copyName)))
            {
                throw new NameTakenException(PathOf(copyName));
            }
        });

    private void Cut(string name, long maxBytes, int keptBytes)
    {
        lock (_appending)
            _cutsWaiting.Remove(name);
        try
        {
            Change(() => DropOlder(name, maxBytes, keptBytes));
        }
        catch (FileNotFoundException)
        {
            // Deleted since it was asked for, which leaves nothing to cut.
        }
        catch (IOException failure)
        {
            lock (_appending)
                _cutFailure = ExceptionDispatchInfo.Capture(failure);
        }
    }

    /// <summary>
    /// Replaces the file by its newest lines, read from its end; what is appended meanwhile is carried over when the
    /// new file takes its place, so that no line is lost or given twice.
    /// </summary>
    private void DropOlder(string name, long maxBytes, int keptBytes)
    {
        var target = TargetOf(name);
        var temporary = TemporaryOf(target);
        using var old = new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (old.Length <= maxBytes)
            return;
        using var made = CreateAfresh(temporary);
        // From the byte before the part kept, which tells whether that part starts a line.
        var start = Math.Max(0, old.Length - keptBytes - 1);
        var tail = new byte[old.Length - start];
        old.Position = start;
        var read = old.ReadAtLeast(tail, tail.Length, throwOnEndOfStream: false);
        var from = start == 0 ? 0 : IDataFolder.LineAfter(tail.AsSpan(0, read));
        made.Write(tail, from, read - from);
        made.Flush(flushToDisk: true);
        // The few lines appended since are not waited for on the disk, for an append may be waiting on this.
        lock (_appending)
        {
            old.CopyTo(made);
            old.Dispose();
            made.Dispose();
            File.Move(temporary, target, overwrite: true);
        }
    }

    // A file that is a link is replaced where it points, beside which the rename stays atomic.
    private string TargetOf(string name)
    {
        var file = new FileInfo(PathOf(name));
        return file.LinkTarget == null ? file.FullName : file.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
    }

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
