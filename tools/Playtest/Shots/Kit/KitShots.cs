/*
 * Pictures what the modelling kit can make: plain shapes, animated figures and particle bursts,
 * and then the scenery by itself. Each shot first calls OnTrack for a stage with scenery on it,
 * adds its samples in a grid, aims the camera and takes the picture. The grids are computed from
 * the index in a list, so a new sample is one more entry there, though the camera may then need to
 * move back.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Playtest;

/// <summary>The tool kit that models are made with, and the setting that they stand in.</summary>
internal static class KitShots
{
    [Shot("kit-shapes")]
    private static void Shapes(Studio studio)
    {
        var stage = OnTrack(studio);
        Action<MeshBuilder>[] shapes =
        [
            b => b.Box(Red, 0, (1.6, 1.2, 1.2)),
            b => b.Ball(Blue, 0, (0.8, 0.6, 0.7)).Dome(Gold, (0, 0.5, 0), 0.4),
            b => b.Capsule(Green, (-0.5, -0.3, 0), (0.5, 0.4, 0), 0.45, 0.25),
            b => b.Cylinder(Orange, (0, -0.6, 0), (0, 0.3, 0), 0.7).Cone(Cream, (0, 0.3, 0), (0, 1.2, 0), 0.45),
            b => b.Ring(Pink, 0, 0.65, 0.22, (70, 0, 0)),
            b => b.Lathe(Purple, 0, [(0, -0.8), (0.8, 0.3), (0.5, 0.7), (0, 0.7)], sides: 6),
            b => b.Slab(Gold, 0, Outlines.Star(5, 0.95, 0.5), 0.4, 0.12),
            b => b.Tube(Teal, [(-0.7, -0.6, 0), (0.5, -0.3, 0), (-0.2, 0.4, 0), (0.6, 0.9, 0)], 0.28, 0),
            b =>
                b.Slab(
                    Lime,
                    0,
                    Outlines.Softened(Outlines.Symmetric((0, 1), (0.9, 0.6), (0.3, 0), (0.7, -0.8)), 2),
                    0.4
                ),
        ];
        // Three to a row: the remainder picks the column and the whole-number division the row, so
        // shape 5 stands at x 2.2, z 3.5.
        for (var i = 0; i < shapes.Length; i++)
            stage.Model("Shape", MeshBuilder.Make(shapes[i]), (i % 3 * 2.2 - 2.2, 1, i / 3 * 3.5), (0, 20, 0));
        studio.Look(from: new(0, 8, -9), at: new(0, 0, 4));
        studio.Take();
    }

    [Shot("kit-figures")]
    private static void Figures(Studio studio)
    {
        var stage = OnTrack(studio);
        var physique = new Physique(Blue);
        Clip[] clips =
        [
            Moves.Idle,
            Moves.Run,
            Moves.Carry,
            Moves.CarryOverhead,
            Moves.Sit,
            Moves.Point,
            Moves.Fall,
            Moves.Die,
            Moves.Roar,
            Moves.Cheer,
            Moves.Throw,
            Moves.Stomp,
        ];
        // One physique builds all the figures, but each gets its own place and animation state.
        // Twelve clips make four rows, at z -1, 2.6, 6.2 and 9.8.
        for (var i = 0; i < clips.Length; i++)
            physique.Build(
                stage.At("Place", (i % 3 * 2 - 2, 0, i / 3 * 3.6 - 1), (0, 140, 0)),
                new AnimationState("Move", clips[i])
            );
        studio.Look(from: new(0, 9, -9), at: new(0, 0, 3.5f), fieldOfView: 52);
        studio.TakeAfter(0.68f);
    }

    [Shot("kit-bursts")]
    private static void Particles(Studio studio)
    {
        OnTrack(studio);
        ParticleStyle[] styles =
        [
            Bursts.Sparks,
            Bursts.Twinkles,
            Bursts.Pop,
            Bursts.Chunks,
            Bursts.Smoke,
            Bursts.Fireball,
            Bursts.Dust,
            Bursts.Confetti,
        ];
        // Bursts go to the world's particles and not onto the stage, in two columns at x -2 and 2
        // with rows 6 apart. The orange tint is chosen by mesh, so any style that shares the mesh
        // of Chunks gets it too.
        for (var i = 0; i < styles.Length; i++)
            studio.World.Particles.Burst(
                styles[i],
                new Vector3(i % 2 * 4 - 2, 1, i / 2 * 6),
                styles[i].Mesh == Bursts.Chunks.Mesh ? Orange : null
            );
        studio.Look(from: new(0, 12, -11), at: new(0, 0, 7));
        studio.TakeAfter(0.14f);
    }

    /// <summary>
    /// Two pictures of one stage: only the camera moves between them, 40 further along the track.
    /// </summary>
    [Shot("kit-scenery")]
    private static void Setting(Studio studio)
    {
        OnTrack(studio);
        studio.Look(from: new(0, 10, 7), at: new(0, 0, 25));
        studio.Take("run");
        studio.Look(from: new(0, 6, 47), at: new(0, 2, 65));
        studio.Take("low");
    }

    private static Node OnTrack(Studio studio)
    {
        var stage = studio.Stage();
        Scenery.Build(stage, 160);
        return stage;
    }
}
