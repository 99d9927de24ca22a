namespace Tarnwick.RunnerGenerator.Ending;

/// <summary>The root of an end-game area, along which it can mark a high score.</summary>
public sealed class EndgameObstacleGenerator : SaveableBehaviour
{
    public required Template HighScoreObject;
    public Vector3 startPos;

    /// <summary>Marks where the player is, if that is farther into the area than the high score.</summary>
    public void SetHighscoreObject(Node? playerObject, float highScore)
    {
        if (playerObject.IfAlive()?.Position is not { } player || player.Z <= startPos.Z)
            return;
        var distance = Vector3.Distance(player, startPos);
        if (highScore < distance)
            CreateHighScoreObject(player.X, distance);
    }

    public void CreateHighScoreObject(float xPos, float highScore) =>
        HighScoreObject.Spawn(Node).LocalPosition = new Vector3(xPos, 0, highScore);

    /// <summary>For authoring.</summary>
    public void Clear() => Node.DestroyChildren();

    protected override void OnFirstFrame() => startPos = Node.Position;
}
