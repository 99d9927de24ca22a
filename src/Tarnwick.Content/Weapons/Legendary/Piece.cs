namespace Tarnwick.Content;

/// <summary>One of the pieces in which a legendary weapon is found, drawn in its place in the whole.</summary>
/// <param name="Spins">It whirls about the line of fire when the weapon shoots.</param>
internal sealed record Piece(string Name, Action<MeshBuilder> Recipe, bool Spins = false);
