namespace Tarnwick.Content;

/// <summary>One of the pieces in which a legendary weapon is found, drawn in its place in the whole.</summary>
internal sealed record Piece(string Name, Action<MeshBuilder> Recipe);
