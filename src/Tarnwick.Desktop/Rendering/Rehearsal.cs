using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// Draws the swatches in the window's context a slice at a time, so that the picture goes on meanwhile. A software
/// renderer compiles a shader variant, for each context, when it is first drawn with, and keeps what it compiled in
/// its disk cache. So threads of their own draw each step first, in side contexts on the other cores, and the
/// window's context then finds the variant compiled. Where there are no side contexts the window compiles alone.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    // Past this many, more threads shorten a first launch no further.
    private const int MostThreads = 12;

    // The disk cache is written a moment after the draw that compiled a variant.
    private static readonly TimeSpan CacheDelay = TimeSpan.FromMilliseconds(20);

    // The side contexts draw into a small picture. Its size is compiled into no variant but those that resolve it,
    // which read it as a texture and so care, as for any, whether its sides are powers of two: the window's are not.
    private static readonly Viewport SideViewport = new(0, 0, 60, 60);

    private readonly List<Action<Renderer, Viewport>> _steps;
    private readonly long[] _drawnAt;
    private readonly List<(Thread Thread, SideContext Context)> _sides = [];
    private int _claimed;
    private int _next;
    private int _sidesLeft;
    private volatile bool _isStopped;

    /// <summary>Made on the window's thread while its context is current.</summary>
    public Rehearsal(List<Action<Renderer, Viewport>> steps)
    {
        (_steps, _drawnAt) = (steps, new long[steps.Count]);
        var count = Math.Clamp(Environment.ProcessorCount - 1, 0, MostThreads);
        // Each thread starts as soon as its context is made, and may end before the last is: so they are counted
        // ahead, and those that could not be made are taken off after.
        _sidesLeft = count;
        for (var i = 0; i < count && SideContext.TryMake() is { } context; i++)
        {
            var thread = new Thread(() => Draw(context)) { IsBackground = true, Name = "Shader rehearsal" };
            _sides.Add((thread, context));
            thread.Start();
        }
        Interlocked.Add(ref _sidesLeft, _sides.Count - count);
    }

    /// <summary>How many of the steps, from the first, the window's context has drawn.</summary>
    public int Drawn => _next;

    public bool IsDone => _next == _steps.Count;

    /// <summary>Draws the steps that the side contexts have drawn, until the slice is over or the step is reached.</summary>
    public void Continue(Renderer renderer, Viewport viewport, TimeSpan slice, int until = int.MaxValue)
    {
        var start = Stopwatch.GetTimestamp();
        while (!IsDone && _next < until && IsReady(_next) && Stopwatch.GetElapsedTime(start) < slice)
            _steps[_next++](renderer, viewport);
    }

    public void Dispose()
    {
        _isStopped = true;
        foreach (var (thread, context) in _sides)
        {
            thread.Join();
            context.Dispose();
        }
        _sides.Clear();
    }

    private bool IsReady(int step)
    {
        if (Volatile.Read(ref _sidesLeft) == 0)
            return true;
        var drawnAt = Volatile.Read(ref _drawnAt[step]);
        return drawnAt != 0 && Stopwatch.GetElapsedTime(drawnAt) > CacheDelay;
    }

    private void Draw(SideContext context)
    {
        var isCurrent = false;
        try
        {
            if (!(isCurrent = context.MakeCurrent()))
                return;
            using var renderer = new Renderer();
            for (var step = Interlocked.Increment(ref _claimed) - 1; step < _steps.Count && !_isStopped; )
            {
                _steps[step](renderer, SideViewport);
                Volatile.Write(ref _drawnAt[step], Stopwatch.GetTimestamp());
                step = Interlocked.Increment(ref _claimed) - 1;
            }
        }
        catch (Exception failure)
        {
            // The window's context compiles what this thread leaves, only with a stall.
            Console.Error.WriteLine($"A thread that compiles shaders has stopped: {failure.Message}");
        }
        finally
        {
            if (isCurrent)
                context.Release();
            Interlocked.Decrement(ref _sidesLeft);
        }
    }
}
