namespace Tarnwick.Engine;

/// <summary>The player's finger, in canvas units from the centre of the picture, y up.</summary>
/// <param name="Delta">How far it has moved, while down, since the last frame.</param>
public readonly record struct Finger(Vector2 Position, Vector2 Delta, bool IsDown);
