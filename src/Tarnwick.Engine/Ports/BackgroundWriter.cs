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
    private bool _isWriting;
    private ExceptionDispatchInfo? _failure;

    /// <summary>Has the text written soon; throws the last failure since the last call, as <see cref="Settle"/> does.</summary>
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
        Settle(wait: false);
    }

    /// <summary>
    /// Throws the last failure of a write since the last call, once; with <paramref name="wait"/>, after waiting until
    /// every text given has been written.
    /// </summary>
    public void Settle(bool wait)
    {
        ExceptionDispatchInfo? failure;
        lock (_gate)
        {
            while (wait && _isWriting)
                Monitor.Wait(_gate);
            (failure, _failure) = (_failure, null);
        }
        failure?.Throw();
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
                try
                {
                    write(name, text);
                }
                catch (Exception failure)
                {
                    lock (_gate)
                        _failure = ExceptionDispatchInfo.Capture(failure);
                }
            }
        }
    }
}
