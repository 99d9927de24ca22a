namespace Tarnwick.Content;

/// <summary>How a weapon is held in the row, and how it moves when it fires.</summary>
/// <param name="Pose">Euler degrees. Seen from behind an upright gun is a stick, so each is rolled to show its side.</param>
/// <param name="Recoil">Played over the firing loop after each volley.</param>
public sealed record Handling(Vector3 Pose, Clip Recoil)
{
    public const string Joint = "Body";

    // Short enough to start over at the highest fire rate.
    private const float Seconds = 0.2f;

    private static readonly Vector3 Canted = new(-20, 0, 86);
    private static readonly Vector3 Level = new(-12, 0, 90);

    public static readonly Handling Gun = new(Canted, Kick(0.22, 9));
    public static readonly Handling Heavy = new(
        Canted,
        Kick(0.4, 5).Scale(Joint, (0, 1, 1, 1), (0.2, 1.15, 1.15, 0.88), (1, 1, 1, 1))
    );
    public static readonly Handling Steady = new(Canted, Kick(0.1, 2));
    public static readonly Handling Bow = new(
        Level,
        Kick(0.15, 0).Scale(Joint, (0, 1, 1, 1), (0.2, 1, 1.18, 0.85), (0.6, 1, 0.95, 1.05), (1, 1, 1, 1))
    );

    /// <summary>It leaves the hand, and the next one pops up in its place.</summary>
    public static readonly Handling Thrown = new(
        Level,
        Clip.Once(Seconds)
            .Move(Joint, (0, 0, 0, 0), (0.2, 0, 0.1, 0.4), (1, 0, 0, 0))
            .Scale(Joint, (0, 1, 1, 1), (0.2, 0.7, 0.7, 0.7), (0.75, 1.08, 1.08, 1.08), (1, 1, 1, 1))
    );

    public static readonly Handling Swung = new(
        Level,
        Clip.Once(Seconds).Turn(Joint, (0, 0, 0, 0), (0.3, 45, 0, 0), (0.7, -12, 0, 0), (1, 0, 0, 0))
    );
    public static readonly Handling Hovering = new(Level, Kick(0.2, 0));

    private static Clip Kick(double distance, double degrees) =>
        Clip.Once(Seconds)
            .Move(Joint, (0, 0, 0, 0), (0.2, 0, 0.03, -distance), (1, 0, 0, 0))
            .Turn(Joint, (0, 0, 0, 0), (0.25, -degrees, 0, 0), (1, 0, 0, 0));
}
