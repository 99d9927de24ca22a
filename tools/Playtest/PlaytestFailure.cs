namespace Tarnwick.Playtest;

/// <summary>The game cannot go on, or has logged an error.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
