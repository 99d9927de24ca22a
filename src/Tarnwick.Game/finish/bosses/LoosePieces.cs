namespace Tarnwick.Game;

/// <summary>How bosses shed things.</summary>
public static class LoosePieces
{
    /// <summary>
    /// Takes a piece off whatever carries it and hands it to the physics, with the collider that it has kept switched
    /// off until now.
    /// </summary>
    public static Body Loosen(this Node piece, float mass = 1)
    {
        piece.SetParent(LevelManager.Required.Node, keepWorldPose: true);
        piece.Layer = Layers.Debris;
        var body = piece.Add(new Body { Mass = mass, Bounciness = 0.25f });
        piece.Get<Collider>().Enabled = true;
        return body;
    }
}
