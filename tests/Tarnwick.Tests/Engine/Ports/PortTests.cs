/*
 * Checks the game's dealings with the system around it: the report journal on disk, the cutting of
 * a file that is not there, and the opening of links. The file tests let the pending writes finish
 * before they look at the result. The link test puts a list in place of the opener, so nothing is
 * really opened.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class PortTests
{
    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_whole_lines()
    {
        using var game = new TestGame();
        var journal = game.World.Registry.Get<ReportJournal>();
        // The texts alone come to 100/40 of MaxBytes, two and a half times the limit, so old lines
        // have to go.
        for (var i = 0; i < 100; i++)
            journal.Add(
                new Report("test", "filler", $"{i}", new() { ["text"] = new string('x', ReportJournal.MaxBytes / 40) })
            );
        game.AwaitSave();

        var path = game.PathOf(ReportJournal.FileName);
        // Parsing throws on a line cut in half, so this also shows that the lines left are whole.
        var names = File.ReadAllLines(path).Select(line => $"{JsonNode.Parse(line)?["name"]}").ToList();
        Assert.InRange(new FileInfo(path).Length, ReportJournal.MaxBytes / 4, ReportJournal.MaxBytes);
        // The names must run without a gap up to 99: with 30 lines left, from 70 to 99.
        Assert.Equal(Enumerable.Range(100 - names.Count, names.Count).Select(i => $"{i}"), names);
    }

    [Fact]
    public void A_file_deleted_before_its_cut_is_written_anew()
    {
        var root = Directory.CreateTempSubdirectory("tarnwick-");
        try
        {
            var folder = new DataFolder(root.FullName);
            folder.DropOlderSoon(ReportJournal.FileName, 10, 5);
            folder.Settle(wait: true);
            // The result is 6, the length of the appended text, so the file holds nothing else.
            Assert.Equal(6, folder.Append(ReportJournal.FileName, "first\n"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The notice opens only under its exact name and only if the file exists; another file lying
    /// in the same folder is refused.
    /// </summary>
    [Theory]
    [InlineData(TarnwickGame.PrivacyNotice, "https://example.com/privacy", true)]
    [InlineData(TarnwickGame.PrivacyNotice, TarnwickGame.PrivacyNotice, true)]
    [InlineData("missing.html", "missing.html", false)]
    [InlineData(TarnwickGame.PrivacyNotice, "", false)]
    [InlineData(TarnwickGame.PrivacyNotice, "/bin/true", false)]
    [InlineData(TarnwickGame.PrivacyNotice, "file:///bin/true", false)]
    [InlineData(TarnwickGame.PrivacyNotice, "mailto:someone@example.com", false)]
    [InlineData(TarnwickGame.PrivacyNotice, "../" + TarnwickGame.PrivacyNotice, false)]
    [InlineData(TarnwickGame.PrivacyNotice, "Tarnwick.Tests.dll", false)]
    public void Only_web_links_and_the_notice_shipped_with_the_game_open(string notice, string address, bool opens)
    {
        var asked = new List<string>();
        Assert.Equal(opens, new LocalDevice(notice) { Opener = asked.Add }.OpenLink(address));
        // A refused address must not reach the opener at all, whatever OpenLink returns.
        Assert.Equal(opens ? 1 : 0, asked.Count);
    }
}
