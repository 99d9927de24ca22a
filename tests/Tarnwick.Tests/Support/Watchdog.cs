namespace Tarnwick.Tests;

/// <summary>Runs what might never end on a thread of its own, so that a test fails where it would hang.</summary>
public static class Watchdog
{
    public static void Within(TimeSpan limit, Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(action)) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(limit), $"Still running after {limit.TotalSeconds} s");
        Assert.Null(failure);
    }
}
