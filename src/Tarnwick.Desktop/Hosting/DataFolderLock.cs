using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Tarnwick.Data.Local;

namespace Tarnwick.Desktop;

/// <summary>
/// Keeps the data folder to this process, so that two games never save over each other, once it has made sure that
/// the folder and the game's files in it can be used. The operating system holds the lock on a file in the folder and
/// lets go of it when the process ends, however it ends, so a game that was killed never locks the next one out.
/// A folder that is moved or deleted under the game is made again, and locked anew, before the next change to it.
/// </summary>
public sealed partial class DataFolderLock : IDisposable, IFolderHold
{
    public const string LockName = "game.lock";

    private const string AlreadyRunning = "the game is already running with the data folder";

    // Made, written and deleted at once: it proves that a new file can take data, which a full disk refuses.
    private const string CheckName = "write-check.tmp";

    // What a lock that another process holds fails with: EWOULDBLOCK, which the systems that come from BSD number
    // apart from the others, or a sharing violation on Windows.
    private const int LockedOnLinux = 11;
    private const int LockedOnBsd = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    // ENOSPC and EROFS, which Linux reports as they are.
    private const int DiskFull = 28;
    private const int DiskReadOnly = 30;

    // The files that the game keeps in the folder, besides the lock, and what it does with each. One that cannot be
    // used would have the game play on and save nothing, or hang on reading it.
    private static readonly (string Name, Use Use)[] GameFiles =
    [
        (PlayerData.FileName, Use.Replaced),
        (DataFolder.TemporaryOf(PlayerData.FileName), Use.Own),
        (FileRemoteConfig.FileName, Use.Read),
        (ReportJournal.FileName, Use.Written),
        (DataFolder.TemporaryOf(ReportJournal.FileName), Use.Own),
    ];

    private static bool _canTellKinds = OperatingSystem.IsLinux();

    // Guards the lock, which the saves on the pool and the reports on the main thread keep alike.
    private readonly object _gate = new();
    private readonly string _folder;
    private FileStream _lock;
    private FileIdentity? _identity;

    private DataFolderLock(string folder, FileStream held) =>
        (_folder, _lock, _identity) = (folder, held, IdentityOf(held.SafeFileHandle));

    /// <summary>Hears the line that says the folder was made again and is held anew.</summary>
    public Action<string> Told { get; set; } = static line => Console.Error.WriteLine(line);

    private enum Use
    {
        Read,

        // Replaced whole by a new file, or through a link written in place.
        Replaced,
        Written,

        // Made afresh each time, once whatever stands there is removed unfollowed; only a folder is in the way.
        Own,
    }

    /// <summary>
    /// Makes the folder if it is missing, locks it and proves that it and the game's files in it can be used, changing
    /// nothing that is in it; or says, in words for the player, why the game cannot use it.
    /// </summary>
    public static DataFolderLock? TryTake(string directory, out string complaint)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        complaint = "";
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            var lockPath = Path.Combine(folder, LockName);
            Prove(lockPath, Use.Written, opens: false);
            held = Open(lockPath, FileMode.OpenOrCreate, isWritten: true, FileShare.None);
            ProveWritable(folder);
            foreach (var (name, use) in GameFiles)
                Prove(Path.Combine(folder, name), use);
            return new DataFolderLock(folder, held);
        }
        catch (IOException failure) when (held == null && IsHeldElsewhere(failure))
        {
            complaint = $"{AlreadyRunning} {folder}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            complaint = $"the data folder {folder} cannot be used: {Reason(folder, failure)}";
        }
        return null;
    }

    /// <summary>Reads a data folder's name from the command line, where an empty one is refused.</summary>
    public static DirectoryInfo? ParseFolder(ArgumentResult result)
    {
        var name = result.Tokens.Single().Value;
        if (name != "")
            return new DirectoryInfo(name);
        result.AddError($"{(result.Parent as OptionResult)?.Option.Name} needs the name of a folder.");
        return null;
    }

    public void Keep()
    {
        lock (_gate)
        {
            if (IsHeldHere())
                return;
            // The folder is taken as the launch takes it, and whatever was held before is let go.
            var taken = TryTake(_folder, out var complaint)
                ?? throw new IOException(
                    complaint.StartsWith(AlreadyRunning, StringComparison.Ordinal)
                        ? $"the data folder {_folder} was taken away while the game ran, and another game now runs with it"
                        : $"the data folder {_folder} was taken away while the game ran, and {complaint}"
                );
            (_lock, taken._lock, _identity) = (taken._lock, _lock, taken._identity);
            taken.Dispose();
            Told(
                $"Tarnwick made the data folder {_folder} again, which was taken away while the game ran, and locked it."
            );
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _lock.Dispose();
    }

    // Whether the lock at the folder's name is the file that this game holds. Where the system cannot tell files
    // apart, one that is there is taken on trust.
    private bool IsHeldHere()
    {
        var path = Path.Combine(_folder, LockName);
        return _identity == null ? File.Exists(path) : IdentityOf(path) == _identity;
    }

    private static bool IsHeldElsewhere(IOException failure) =>
        failure.GetType() == typeof(IOException)
        && failure.HResult
            == (
                OperatingSystem.IsWindows() ? LockedOnWindows
                : OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() || OperatingSystem.IsFreeBSD() ? LockedOnBsd
                : LockedOnLinux
            );

    // What a launch that was killed may have left there is this game's own, and is removed without being followed.
    private static void ProveWritable(string folder)
    {
        var check = Path.Combine(folder, CheckName);
        RefuseFolder(check);
        ProveNewFile(check, DataFolder.CreateAfresh);
    }

    /// <summary>Makes a file, writes to it and deletes it again.</summary>
    private static void ProveNewFile(string path, Func<string, FileStream> create)
    {
        var file = create(path);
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
            File.Delete(path);
        }
    }

    /// <summary>Refuses a folder at a name; a link, even to a folder, is removed where the name is used.</summary>
    private static void RefuseFolder(string path)
    {
        if (Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
            throw new Unusable($"{path} is a folder");
    }

    /// <summary>
    /// Proves that a file, if it is there, is a plain file or leads to one by links, and can be used as the game uses
    /// it. Nothing but a plain file is opened: a pipe would hang the game, and a device may never end. At a name that
    /// is the game's alone, nothing is followed or opened, and only a folder is refused.
    /// </summary>
    private static void Prove(string path, Use use, bool opens = true)
    {
        if (use == Use.Own)
        {
            RefuseFolder(path);
            return;
        }
        var entry = new FileInfo(path);
        var (end, fault) = Follow(entry, path);
        if (fault != null)
            throw new Unusable(fault);
        if (end == null && !entry.Exists && !Directory.Exists(path))
            return;
        var subject = end == null ? path : $"{path} leads to {end}, which";
        if (Directory.Exists(path))
            throw new Unusable($"{subject} is a folder");
        if (KindOf(path) is { } kind)
            throw new Unusable($"{subject} is {kind}");
        if (!opens)
            return;
        var isWritten = use == Use.Written || use == Use.Replaced && entry.LinkTarget != null;
        try
        {
            Open(path, FileMode.Open, isWritten, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException))
        {
            throw new Unusable($"{path} cannot be opened: {failure.Message.TrimEnd('.')}");
        }
        // A save through a link is made beside the file that the link leads to, and then renamed over it.
        if (use == Use.Replaced && end != null)
            ProveNewFileBeside(path, end);
    }

    private static void ProveNewFileBeside(string path, string end)
    {
        var temporary = DataFolder.TemporaryOf(end);
        RefuseFolder(temporary);
        try
        {
            // Under a name of its own, made only where nothing stands, since all else out there is left as it is.
            var probe = $"{temporary}.{Guid.NewGuid():N}";
            ProveNewFile(probe, made => new FileStream(made, FileMode.CreateNew, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            throw new Unusable($"{path} leads to {end}, beside which no file can be made: permission denied");
        }
    }

    private static FileStream Open(string path, FileMode mode, bool isWritten, FileShare share)
    {
        try
        {
            return new FileStream(path, mode, isWritten ? FileAccess.ReadWrite : FileAccess.Read, share);
        }
        catch (UnauthorizedAccessException)
        {
            throw new Unusable($"{path} cannot be {(isWritten ? "read and written" : "read")}: permission denied");
        }
    }

    /// <summary>What a path that is neither a folder nor a plain file is, after links; null for a plain file.</summary>
    private static string? KindOf(string path)
    {
        if (!_canTellKinds)
            return null;
        try
        {
            if (Stat(AtWorkingFolder, path, 0, TypeOnly, out var status) != 0)
                return null;
            return (status.Mode & TypeBits) switch
            {
                PlainFile => null,
                Pipe => "a pipe",
                CharacterDevice or BlockDevice => "a device",
                Socket => "a socket",
                _ => "not a plain file",
            };
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than the usual one: plain files are taken on trust.
            _canTellKinds = false;
            return null;
        }
    }

    private static string Reason(string folder, Exception failure)
    {
        if (failure is Unusable)
            return failure.Message;
        for (var path = folder; path != null; path = Path.GetDirectoryName(path))
        {
            var name = path == folder ? "it" : path;
            if (Follow(new FileInfo(path), name).Fault is { } fault)
                return fault;
            if (File.Exists(path))
                return $"{name} is a file";
        }
        return failure switch
        {
            UnauthorizedAccessException => "permission denied",
            { HResult: DiskFull } => "the disk is full",
            { HResult: DiskReadOnly } => "the disk is read-only",
            _ => failure.Message.TrimEnd('.'),
        };
    }

    /// <summary>Where a link leads in the end, or why it leads nowhere; neither for what is not a link.</summary>
    private static (string? End, string? Fault) Follow(FileInfo entry, string name)
    {
        if (entry.LinkTarget == null)
            return (null, null);
        try
        {
            var end = entry.ResolveLinkTarget(returnFinalTarget: true);
            return end != null && (end.Exists || Directory.Exists(end.FullName))
                ? (end.FullName, null)
                : (null, $"{name} leads to {end?.FullName ?? entry.LinkTarget}, which is missing");
        }
        catch (IOException)
        {
            return (null, $"{name} is a loop of links");
        }
    }

    private static FileIdentity? IdentityOf(SafeFileHandle file)
    {
        try
        {
            return _canTellKinds && StatHandle(file, "", EmptyPath, TypeOnly | InodeNumber, out var status) == 0
                ? status.Identity
                : null;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            _canTellKinds = false;
            return null;
        }
    }

    private static FileIdentity? IdentityOf(string path) =>
        Stat(AtWorkingFolder, path, 0, TypeOnly | InodeNumber, out var status) == 0 ? status.Identity : null;

    /// <summary>Why the folder cannot be used, in the player's words.</summary>
    private sealed class Unusable(string reason) : IOException(reason);

    // The file's kind from statx, which lays its record out alike on every processor.
    private const int AtWorkingFolder = -100;
    private const uint TypeOnly = 1;
    private const uint InodeNumber = 0x100;
    private const int EmptyPath = 0x1000;
    private const int TypeBits = 0xF000;
    private const int Pipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int BlockDevice = 0x6000;
    private const int PlainFile = 0x8000;
    private const int Socket = 0xC000;

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        public readonly FileIdentity Identity => new(DeviceMajor, DeviceMinor, Inode);
    }

    private readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Inode);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(int folder, string path, int flags, uint mask, out FileStatus status);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatHandle(
        SafeFileHandle file,
        string path,
        int flags,
        uint mask,
        out FileStatus status
    );
}
