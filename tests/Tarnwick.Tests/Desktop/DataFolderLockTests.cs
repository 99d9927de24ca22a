using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>The lock that keeps a data folder to one game. The refusals themselves are played by the smoke test.</summary>
public sealed class DataFolderLockTests
{
    [Fact]
    public void Taking_a_folder_makes_it_keeps_it_from_others_and_changes_nothing_in_it()
    {
        var root = Directory.CreateTempSubdirectory("tarnwick-");
        try
        {
            var folder = Path.Combine(root.FullName, "made", "here");
            using (var made = DataFolderLock.TryTake(folder, out var complaint))
                Assert.True(made != null, complaint);
            var save = Path.Combine(folder, "data.json");
            File.WriteAllText(save, "{\"m_Level\":7}");
            var written = new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc);
            File.SetLastWriteTimeUtc(save, written);

            using (var held = DataFolderLock.TryTake(folder + "/", out var complaint))
            {
                Assert.True(held != null, complaint);
                Assert.Null(DataFolderLock.TryTake(folder, out complaint));
                Assert.Equal($"the game is already running with the data folder {folder}", complaint);
            }

            Assert.Equal(
                ["data.json", DataFolderLock.LockName],
                Directory.GetFiles(folder).Select(Path.GetFileName).Order()
            );
            Assert.Equal("{\"m_Level\":7}", File.ReadAllText(save));
            Assert.Equal(written, File.GetLastWriteTimeUtc(save));
            using var again = DataFolderLock.TryTake(folder, out var last);
            Assert.True(again != null, last);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
