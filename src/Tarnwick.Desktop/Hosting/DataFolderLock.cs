namespace Tarnwick.Desktop;

/// <summary>
/// Keeps the data folder to this process, so that two games never save over each other, once it has made sure that
/// the folder can be written. The operating system holds the lock on a file in the folder and lets go of it when the
/// process ends, however it ends, so a game that was killed never locks the next one out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string LockName = "game.lock";

    // Written and deleted at once: it proves that a new file can take data, which a full disk refuses.
    private const string CheckName = "write-check.tmp";

    // What a lock that another process holds fails with: EWOULDBLOCK on Linux, a sharing violation on Windows.
    private const int LockedOnLinux = 11;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    // ENOSPC and EROFS, which Linux reports as they are.
    private const int DiskFull = 28;
    private const int DiskReadOnly = 30;

    private readonly FileStream _lock;

    private DataFolderLock(FileStream held) => _lock = held;

    /// <summary>
    /// Makes the folder if it is missing, locks it and proves that it can be written, changing nothing that is in it;
    /// or says, in words for the player, why the game cannot use it.
    /// </summary>
    public static DataFolderLock? TryTake(string directory, out string complaint)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        complaint = "";
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            ProveWritable(folder);
            return new DataFolderLock(held);
        }
        catch (IOException failure) when (held == null && failure.HResult is LockedOnLinux or LockedOnWindows)
        {
            complaint = $"the game is already running with the data folder {folder}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            complaint = $"the data folder {folder} cannot be used: {Reason(folder, failure)}";
        }
        return null;
    }

    public void Dispose() => _lock.Dispose();

    private static void ProveWritable(string folder)
    {
        var check = Path.Combine(folder, CheckName);
        var file = new FileStream(check, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (file)
            {
                file.Write("Tarnwick"u8);
                file.Flush();
            }
        }
        finally
        {
            File.Delete(check);
        }
    }

    private static string Reason(string folder, Exception failure)
    {
        for (var path = folder; path != null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path == folder ? "it is a file" : $"{path} is a file";
        }
        return failure switch
        {
            UnauthorizedAccessException => "permission denied",
            { HResult: DiskFull } => "the disk is full",
            { HResult: DiskReadOnly } => "the disk is read-only",
            _ => failure.Message.TrimEnd('.'),
        };
    }
}
