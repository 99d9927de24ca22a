namespace Tarnwick.Game;

/// <summary>How bosses and obstacles shed things.</summary>
public static class Debris
{
    /// <summary>
    /// Takes a piece off whatever carries it and hands it to the physics, with the collider that it has kept switched
    /// off until now.
    /// </summary>
    public static Body Loosen(this Node piece, float mass = 1)
    {
        Detach(piece);
        piece.Layer = Layers.Debris;
        var body = piece.Add(new Body { Mass = mass, Bounciness = 0.25f });
        piece.Get<Collider>().Enabled = true;
        return body;
    }

    /// <summary>Lets go of a piece that has been carried as a kinematic body.</summary>
    public static Body Release(this Body piece)
    {
        Detach(piece.Node);
        piece.IsKinematic = false;
        return piece;
    }

    public static void Fling(this Body body, Vector3 impulse, Vector3 spin)
    {
        body.AddImpulse(impulse);
        body.AddAngularImpulse(spin);
    }

    private static void Detach(Node piece) => piece.SetParent(LevelManager.Required.Node, keepWorldPose: true);
}
