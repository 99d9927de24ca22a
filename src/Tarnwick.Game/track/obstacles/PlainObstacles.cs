namespace Tarnwick.RunnerGenerator;

/// <summary>An obstacle with no rule of its own.</summary>
public sealed class StaticObstacle : Obstacle;

/// <summary>A six-sided block with its health on its face.</summary>
public sealed class HexagonObstacle : Obstacle;
