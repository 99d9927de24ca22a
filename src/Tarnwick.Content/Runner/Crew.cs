/*
 * Builds the figures that carry the water jet. One Physique and one table of clips serve each of
 * them, and Add stands a new figure under the given node and hands its animator to a
 * TransporterStickman set to the wanted state.
 */
namespace Tarnwick.Content;

/// <summary>The hard-hatted figures who bring the water jet through the mud.</summary>
public static class Crew
{
    private static readonly Physique Physique = new(Palette.White)
    {
        Trousers = Palette.Navy,
        Shoes = Palette.Yellow,
        Detail = 1.2,
        OnHead = b =>
            b.Dome(Palette.Yellow, (0, 0.25, 0), (1.05, 0.9, 1.05))
                .Dome(Palette.Gold, (0, 0.22, 0.12), (1.2, 0.16, 1.32))
                .Dome(Palette.Gold, (0, 0.3, 0), (0.24, 0.98, 1.05)),
    };

    private static readonly Clip Trudge = Moves.WalkingLegs with { Length = 0.62f };

    /// <summary>
    /// Uses Trudge, so it must stay below it: static fields are set in the order they are written.
    /// Taking the names with nameof keeps them in step if a member of the enum is renamed.
    /// </summary>
    private static readonly AnimationState[] States =
    [
        new(AnimatorParameters.Idle, Moves.Standing.And(Moves.HoldingAhead)),
        new(nameof(TransporterStickman.State.Carry1), Trudge.And(Moves.HoldingAhead).Hold(Joints.Chest, 12)),
        new(nameof(TransporterStickman.State.Carry2), Trudge.And(Moves.HoldingAhead)),
        new(nameof(TransporterStickman.State.Sit), Moves.Sit),
        new(nameof(TransporterStickman.State.Pointing), Moves.Point),
        new(nameof(TransporterStickman.State.Rest), Moves.Idle),
    ];

    public static void Add(Node parent, TransporterStickman.State state, Xyz at, double scale = 0.8)
    {
        var place = parent.At("Transporter", at).Scaled(scale);
        var figure = Physique.Build(place, States);
        place.Add(new TransporterStickman { m_State = state, m_Animator = figure.Animator });
    }
}
