/*
 * Builds the hero under a given node and adds two parts that read the runner on each frame. Stride
 * passes the speed along the track to the running clip and answers the end of a level, while Hover
 * grows and shrinks the disc. The clips are named after the members of Runner.AnimationState, by
 * way of State.
 */
namespace Tarnwick.Content;

/// <summary>The player's own figure, who runs behind the row and takes to a hover disc when the row is lifted.</summary>
public static class Hero
{
    private static readonly Physique Physique = new(Palette.Blue)
    {
        OnHead = b =>
            b.Dome(Palette.White, (0, 0.25, 0), (1.04, 0.85, 1.04))
                .Dome(Palette.Orange, (0, 0.27, 0.75), (0.75, 0.14, 0.85))
                .Ball(Palette.Orange, (0, 1.1, 0), 0.17),
        OnChest = b =>
            b.Box(Palette.Orange, (0, 0.3, -0.27), (0.42, 0.44, 0.2), round: 0.08)
                .Box(Palette.Yellow, (0, 0.22, -0.38), (0.26, 0.16, 0.06)),
    };

    private static readonly Lazy<Mesh> Disc = MeshBuilder.Shared(b =>
        b.Lathe(Palette.White, 0, [(0, -0.24), (0.45, -0.22), (0.72, -0.08), (0.68, 0), (0, 0)])
            .Ring(Palette.Orange, (0, -0.06, 0), 0.72, 0.08)
            .Cone(Palette.Water.Glowing(), (0, -0.22, 0), (0, -0.85, 0), 0.34)
    );

    private static readonly AnimationState[] States =
    [
        State(Runner.AnimationState.Idle, Moves.Idle),
        State(Runner.AnimationState.Walking, Moves.Walk),
        State(Runner.AnimationState.Running, Moves.Run) with
        {
            SpeedParameter = nameof(Stride),
        },
        State(Runner.AnimationState.Death, Moves.Die),
        State(Runner.AnimationState.Jumping, Moves.Standing.Arms(0, 120, -15).Legs(-25, 8, 55)),
        State(Runner.AnimationState.Flying, Moves.Standing.Arms(10, 75, -10).Legs(-12, 10, 25)),
        State(Runner.AnimationState.Falling, Moves.Fall),
        State(Runner.AnimationState.Landing, Moves.Fall),
        State(Runner.AnimationState.Dance, Moves.Cheer),
    ];

    public static Figure Build(Node parent)
    {
        // The scale goes on the parent itself, so the disc added to it below shrinks along with
        // the figure.
        var figure = Physique.Build(parent.Scaled(0.8), States);
        parent.Add(new Stride(figure.Animator));
        parent.Add(new Hover(parent.Model("Disc", Disc).Node.Hidden()));
        return figure;
    }

    private static AnimationState State(Runner.AnimationState state, Clip clip) => new(state.ToString(), clip);

    /// <summary>Keeps the legs in step with the ground, and has him cheer a win or mourn a loss.</summary>
    private sealed class Stride(Animator animator) : RunnerPart
    {
        protected override void OnEnabled()
        {
            this.Listen(GameEvents.LevelCompleteStart, () => m_Runner.Win());
            this.Listen(GameEvents.LevelFailStart, () => m_Runner.Die());
        }

        /// <summary>
        /// Gives 0.55 at a standstill and 1.15 at speed 10. The name must match the SpeedParameter
        /// of the Running state, the one clip here that has such a parameter.
        /// </summary>
        protected override void OnFrame() =>
            animator.SetFloat(nameof(Stride), 0.55f + m_SplineController.Speed * 0.06f);
    }

    /// <summary>Grows the disc as the runner is held up with no ground under him: in flight, and at the finish.</summary>
    private sealed class Hover(Node disc) : RunnerPart
    {
        private float _size;

        protected override void OnFrame()
        {
            var isHeldUp = m_Runner.ShownState == Runner.AnimationState.Flying || m_SplineController.Speed == 0;
            // At 4 a second, the disc takes a quarter of a second to grow in full. Standing still
            // is not enough by itself: at height 0 the target stays 0.
            _size = Scalar.MoveTowards(
                _size,
                isHeldUp && m_MovementContainer.LocalPosition.Y > 0.05f ? 1 : 0,
                DeltaTime * 4
            );
            // The node goes off only once the size is back at 0, so that the shrinking is seen.
            disc.Scaled(Curve.EaseOut.Evaluate(_size)).Active = _size > 0;
        }
    }
}
