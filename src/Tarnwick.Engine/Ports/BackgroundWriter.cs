using System.Runtime.ExceptionServices;

namespace Tarnwick.Engine;

/// <summary>
/// Writes files on a thread of the pool, one after another, for as long as texts are waiting, so that the thread that
/// gives them never waits for the disk. A text given for a file that is still waiting replaces the one waiting.
/// </summary>
public sealed class BackgroundWriter(Action<string, string> write)
{
    // Guards the fields below; the writer tells on it when it is done, and is waited for on it.
    private readonly object _gate = new();
    private readonly Dictionary<string, string> _waiting = [];
    private readonly List<WriteOutcome> _ended = [];
    private bool _isWriting;

    // What is no failure of the disk but a fault of the game's own, which the caller's thread throws.
    private ExceptionDispatchInfo? _fault;

    /// <summary>Has the text written soon, which a later <see cref="Settle"/> tells of.</summary>
    public void Post(string name, string text)
    {
        lock (_gate)
        {
            _waiting[name] = text;
            if (!_isWriting)
            {
                _isWriting = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => WriteWaiting(), null);
            }
        }
    }

    /// <summary>
    /// What has become of the writes that have ended since the last call, in order; with <paramref name="wait"/>,
    /// after waiting until every text given has been written. A fault of the game's own in a write is thrown, once.
    /// </summary>
    public IReadOnlyList<WriteOutcome> Settle(bool wait)
    {
        ExceptionDispatchInfo? fault;
        WriteOutcome[] ended;
        lock (_gate)
        {
            while (wait && _isWriting)
                Monitor.Wait(_gate);
            (fault, _fault) = (_fault, null);
            ended = [.. _ended];
            _ended.Clear();
        }
        fault?.Throw();
        return ended;
    }

    private void WriteWaiting()
    {
        while (true)
        {
            KeyValuePair<string, string>[] texts;
            lock (_gate)
            {
                if (_waiting.Count == 0)
                {
                    _isWriting = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                texts = [.. _waiting];
                _waiting.Clear();
            }
            foreach (var (name, text) in texts)
            {
                var outcome = new WriteOutcome(name);
                try
                {
                    write(name, text);
                }
                catch (IOException failure)
                {
                    outcome = outcome with { Failure = failure };
                }
                catch (Exception failure)
                {
                    lock (_gate)
                        _fault = ExceptionDispatchInfo.Capture(failure);
                    continue;
                }
                lock (_gate)
                    _ended.Add(outcome);
            }
        }
    }
}
