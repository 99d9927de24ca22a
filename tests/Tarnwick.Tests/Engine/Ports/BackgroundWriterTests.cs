/*
 * Checks saving on a background thread, first in BackgroundWriter alone and then through
 * DataFolder. Post and WriteSoon hand over a text and return; Settle hands back the writes that
 * have ended and, if told to wait, blocks until nothing is left to write. The first two tests pass
 * in a write function that stops at an event, which lets them decide when a write ends. The last
 * two use real files in a temporary folder, which they delete even when an assertion fails.
 */
namespace Tarnwick.Tests;

public sealed class BackgroundWriterTests
{
    /// <summary>
    /// A limit for waits that should end much sooner, so that a hang fails the test instead of
    /// stopping the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void Texts_given_during_a_write_are_merged_the_newest_winning_and_a_wait_lasts_until_all_are_written()
    {
        var (written, started, release) = (new List<string>(), new SemaphoreSlim(0), new ManualResetEventSlim());
        var writer = new BackgroundWriter(
            (name, text) =>
            {
                lock (written)
                    written.Add($"{name}={text}");
                started.Release();
                release.Wait(Patience);
            }
        );
        writer.Post("a", "1");
        // The first write must have begun before more is posted. Otherwise "1" could itself be
        // merged away and the expected list would not hold.
        Assert.True(started.Wait(Patience));
        foreach (var text in (string[])["2", "3", "4"])
            writer.Post("a", text);
        writer.Post("b", "1");

        var waiting = new Thread(() => writer.Settle(wait: true));
        waiting.Start();
        // The first write is still held, so a Settle that returned within this time would not have
        // waited for it.
        Assert.False(waiting.Join(TimeSpan.FromMilliseconds(200)));
        // The event stays set, so the writes that follow pass without stopping.
        release.Set();
        Assert.True(waiting.Join(Patience));
        // 2 and 3 were replaced while they waited, and a keeps its turn before b.
        Assert.Equal(["a=1", "a=4", "b=1"], written);
    }

    [Fact]
    public void Each_write_is_told_of_once_in_order_when_it_has_ended_and_a_fault_is_thrown_on_the_caller_s_thread()
    {
        var (written, release) = (new List<string>(), new ManualResetEventSlim());
        var writer = new BackgroundWriter(
            (name, text) =>
            {
                release.Wait(Patience);
                switch (text)
                {
                    case "full":
                        throw new IOException("disk full");
                    case "fault":
                        throw new InvalidOperationException("a fault of the game's own");
                }
                written.Add(text);
            }
        );
        writer.Post("a", "full");
        // Not yet written, so not yet told of, whatever the caller waits for.
        Assert.Empty(writer.Settle(wait: false));
        release.Set();
        // An IOException counts as the outcome of a save and comes back in the result, whereas
        // another exception, as below, is thrown out of Settle.
        var failure = Assert.Single(writer.Settle(wait: true));
        Assert.Equal(("a", "disk full"), (failure.Name, failure.Failure?.Message));
        // The failure was handed over by the call before and is not told again.
        Assert.Empty(writer.Settle(wait: true));

        writer.Post("a", "good");
        writer.Settle(wait: true);
        writer.Post("b", "fault");
        Assert.Equal(
            "a fault of the game's own",
            Assert.Throws<InvalidOperationException>(() => writer.Settle(wait: true)).Message
        );
        // The writer must go on working after a fault, and a failed write must not hold up the
        // next one.
        writer.Post("a", "full");
        writer.Post("b", "good");
        Assert.Equal(
            [("a", "disk full"), ("b", null)],
            writer.Settle(wait: true).Select(ended => (ended.Name, ended.Failure?.Message))
        );
        Assert.Equal(["good", "good"], written);
    }

    [Fact]
    public void A_reader_only_ever_finds_a_whole_save_while_saves_are_written()
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-");
        try
        {
            var data = new DataFolder(folder.FullName);
            // Each text repeats one letter and has its own length. A mixture or a cut text
            // therefore equals none of them, even where a letter comes round again after 26.
            var texts = Enumerable.Range(0, 40).Select(i => new string((char)('a' + i % 26), 200_000 + i)).ToList();
            // Written at once, so that the reader finds a file from its first look.
            data.Write("data.json", texts[0]);
            var (isDone, seen, torn) = (false, 0, 0);
            var reader = new Thread(() =>
            {
                for (; !Volatile.Read(ref isDone); seen++)
                    torn += texts.Contains(File.ReadAllText(data.PathOf("data.json"))) ? 0 : 1;
            });
            reader.Start();
            foreach (var text in texts)
            {
                data.WriteSoon("data.json", text);
                // A short pause lets writes start between the posts; without it most texts might
                // be merged away and few files replaced.
                Thread.Sleep(1);
            }
            data.Settle(wait: true);
            Volatile.Write(ref isDone, true);
            Assert.True(reader.Join(Patience));
            // Without a single read, the count of torn texts would prove nothing.
            Assert.True(seen > 0);
            Assert.Equal(0, torn);
            Assert.Equal(texts[^1], File.ReadAllText(data.PathOf("data.json")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("elsewhere/save.json")]
    [InlineData("elsewhere/link.json")]
    public void A_save_that_is_a_link_is_written_where_it_points_and_stays_a_link(string link)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-");
        try
        {
            var elsewhere = folder.CreateSubdirectory("elsewhere").FullName;
            var target = Path.Combine(elsewhere, "save.json");
            File.WriteAllText(target, "old");
            // In the second case the save is a link to a link, and the text must reach the file at
            // the end of the chain.
            File.CreateSymbolicLink(Path.Combine(elsewhere, "link.json"), "save.json");
            var data = new DataFolder(folder.CreateSubdirectory("data").FullName);
            File.CreateSymbolicLink(data.PathOf("data.json"), Path.Combine("..", link));
            // Were the new text first written beside the link, this would stop it.
            Directory.CreateDirectory(data.PathOf("data.json.tmp"));

            data.WriteSoon("data.json", "new");
            data.Settle(wait: true);

            // Replacing the link by a plain file would leave no target here.
            Assert.Equal(Path.Combine("..", link), new FileInfo(data.PathOf("data.json")).LinkTarget);
            Assert.Equal(("new", "new"), (File.ReadAllText(target), File.ReadAllText(data.PathOf("data.json"))));
            // Nothing temporary may stay behind beside the real file.
            Assert.Equal(["link.json", "save.json"], Directory.GetFiles(elsewhere).Select(Path.GetFileName).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
