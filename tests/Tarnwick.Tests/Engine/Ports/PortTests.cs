using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class PortTests
{
    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_whole_lines()
    {
        using var game = new TestGame();
        var journal = game.World.Registry.Get<ReportJournal>();
        for (var i = 0; i < 100; i++)
            journal.Add(
                new Report("test", "filler", $"{i}", new() { ["text"] = new string('x', ReportJournal.MaxBytes / 40) })
            );

        var path = game.PathOf(ReportJournal.FileName);
        var names = File.ReadAllLines(path).Select(line => $"{JsonNode.Parse(line)?["name"]}").ToList();
        Assert.InRange(new FileInfo(path).Length, ReportJournal.MaxBytes / 4, ReportJournal.MaxBytes);
        Assert.Equal(Enumerable.Range(100 - names.Count, names.Count).Select(i => $"{i}"), names);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/bin/true")]
    [InlineData("file:///bin/true")]
    [InlineData("mailto:someone@example.com")]
    public void Only_web_links_open(string address) => Assert.False(new LocalDevice().OpenLink(address));
}
