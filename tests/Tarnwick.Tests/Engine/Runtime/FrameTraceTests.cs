namespace Tarnwick.Tests;

public sealed class FrameTraceTests
{
    // Templates name their notes on every build, many times a frame in a fight.
    [Fact]
    public void A_note_is_named_only_while_frames_are_traced()
    {
        var namings = 0;
        string Name() => $"thing{++namings}";

        FrameTrace.Note($"tpl:{Name()}", FrameTrace.Start());

        Assert.Equal(FrameTrace.IsOn ? 1 : 0, namings);
    }
}
