namespace Tarnwick.Game;

/// <summary>A whole legendary weapon in the mud. It has no stars, and keeps its own look whatever the skin.</summary>
public sealed class DirtyLegendaryWeapon : DirtyRowWeapon;
