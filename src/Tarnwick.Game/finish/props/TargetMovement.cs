namespace Tarnwick.Game;

/// <summary>A target that travels from one zone to another or, while it is jumping, bounces where it is.</summary>
public sealed class TargetMovement : Component
{
    public float jumpHeight = 3;

    /// <summary>Units a second on the way, and the pace of a bounce.</summary>
    public float jumpSpeed = 5;
    public float gravity = 9.8f;

    /// <summary>The share of its speed that a landing leaves it.</summary>
    public float bounceFactor = 0.7f;
    public float jumpInterval = 0.5f;
    public int maxJumps = 3;
    public required Node startZone;
    public required Node targetZone;
    public Vector3 velocity;
    public bool isJumping;
    public int jumpCount;
    public float jumpTimer;

    protected override void OnFirstFrame() => Node.Position = startZone.Position;

    protected override void OnFrame()
    {
        if (isJumping)
            Bounce();
        else
            Node.Position = Vectors.MoveTowards(Node.Position, targetZone.Position, jumpSpeed * DeltaTime);
    }

    private void Bounce()
    {
        jumpTimer -= DeltaTime;
        if (jumpTimer <= 0 && jumpCount < maxJumps)
            (jumpCount, jumpTimer, velocity.Y) = (jumpCount + 1, jumpInterval, MathF.Sqrt(2 * jumpHeight * gravity));
        velocity.Y -= gravity * DeltaTime;
        Node.Position += velocity * jumpSpeed * DeltaTime;
        if (Node.Position.Y > 0)
            return;

        Node.Position = Node.Position with { Y = 0 };
        velocity.Y *= -bounceFactor;
        isJumping = jumpCount < maxJumps;
    }
}
