/*
 * Pictures the renderer's materials, its mud and its flat quads. The shots share the Checks
 * texture, the Mud material and the Ball mesh, and build their scenes on a stage with scenery. For
 * mud, a model is made paintable by Muddy or laid out by a DirtyRig, and a brush is then moved a
 * little at a time with frames run in between, so the wiping happens in the game's own loop. Flat
 * things have no nodes of their own: Sampler writes them straight into the draw list whenever it
 * is drawn.
 */
namespace Tarnwick.Playtest;

/// <summary>Everything that the renderer can do, side by side.</summary>
internal static class MaterialShots
{
    /// <summary>
    /// Yellow where both coordinates fall in the same half, pink elsewhere: (0.2, 0.2) is yellow
    /// and (0.2, 0.7) is pink. It must repeat, because the sample balls stretch their texture scale
    /// to 4 by 2.
    /// </summary>
    private static readonly Texture Checks = Texture.Paint(
        64,
        64,
        uv => uv.X < 0.5f == uv.Y < 0.5f ? Palette.Yellow : Palette.Pink,
        repeats: true
    );

    private static readonly Material Mud = new() { Shading = Shading.Mud, Color = Palette.Mud };

    [Shot("materials")]
    private static void Materials(Studio studio)
    {
        var stage = studio.Stage();
        studio.Look(from: new(0, 13, -11), at: new(0, 0, 5));
        Scenery.Build(stage, 100);

        // The order here is the order on the track. Places 12 and 13 are taken below by fixed
        // number, so this list may hold twelve at most: the eight written out leave room for four
        // effect kinds.
        Material[] materials =
        [
            Mud,
            new() { Color = Palette.Red, Gloss = 1 },
            new() { Color = Palette.Green, Shading = Shading.Unlit },
            new() { Texture = Checks },
            new() { Pattern = Checks },
            new()
            {
                Color = Palette.Blue.WithAlpha(0.5f),
                Blend = Blend.Transparent,
                IsTwoSided = true,
            },
            new() { Color = Palette.Red, Gloss = 0 },
            .. Enum.GetValues<EffectKind>().Select(HalfDone),
            Material.Default,
        ];
        var ball = Ball(Palette.White.Skinnable());
        for (var i = 0; i < materials.Length; i++)
            Place(i).Add(new MeshRenderer(ball, materials[i]) { TextureScale = new(4, 2) });
        Place(12).Add(new MeshRenderer(Ball(Palette.Blue)) { Flash = Color.White.WithAlpha(0.6f) });
        Place(13).Add(new MeshRenderer(Ball(Palette.Orange.Glowing())));
        // Forty more balls of the same mesh, told apart from the listed samples by having no
        // material passed and only a colour set.
        for (var i = 14; i < 54; i++)
            Place(i).Add(new MeshRenderer(ball) { Color = Palette.Purple });
        studio.Take("meshes");

        // Sample 13 stands in the middle column at x 0 and in the fifth row, at z 4 * 3.2 - 2 =
        // 10.8.
        Node Place(int index) => stage.Child("Sample", new(index % 3 * 2.7f - 2.7f, 1.1f, index / 3 * 3.2f - 2));
    }

    [Shot("materials-mud")]
    private static void WipedMud(Studio studio)
    {
        var stage = studio.Stage();
        studio.Look(from: new(0, 9, -6), at: new(0, 0, 3));
        Scenery.Build(stage, 100);
        var ground = MeshBuilder.Make(b => b.Sheet(Palette.Ice, 0, (Scenery.TrackWidth, 12)));
        for (var i = 0; i < 3; i++)
            Muddy(stage.Model("Ground", ground, (0, 0.02, i * 12))).CastsShadow = false;
        var toy = MeshBuilder.Make(b =>
            b.Box(Palette.Blue, 0, (2.6, 0.7, 1.5))
                .Dome(Palette.Gold, (0, 0.3, 0), 0.6)
                .Capsule(Palette.Red, (-1.6, 0, -1), (1.6, 0, -1), 0.25)
        );
        Muddy(stage.Model("Toy", toy, (-0.9, 0.5, 1), (0, 20, 0)));
        Muddy(stage.Model("Toy", toy, (2.4, 0.5, 6), (0, -30, 0)));

        var brush = stage.Child("Brush").Add(new Brush { Radius = 0.9f });
        // The brush weaves up the track within 1.4 of the middle; at z 4.16, for one, it is at the
        // full 1.4. Steps of 0.1 are small beside its radius of 0.9, so neighbouring strokes
        // overlap into one unbroken path.
        for (var z = -4f; z < 14; z += 0.1f)
        {
            brush.Node.Position = new(1.4f * MathF.Sin(z * 0.45f - 0.3f), 0, z);
            studio.Frames();
        }
        studio.Take();
    }

    [Shot("house-style")]
    private static void HouseStyle(Studio studio)
    {
        var stage = studio.Stage();
        studio.Look(from: new(0, 4.2f, -6.5f), at: new(0, 0.8f, 3));
        Scenery.Build(stage, 100);
        new Physique(Palette.Blue).Build(
            stage.At("Runner", (-1.5, 0, 1.2), (0, 125, 0)),
            new AnimationState("Run", Moves.Run)
        );

        // A weapon lies in the mud as the game lays it out, half hosed down.
        var bed = stage.At("Weapon", (1.05, 0, 1.3), (0, -20, 0));
        // Made for what it adds under the bed, so nothing keeps the object. The search for the rim
        // on the next line has to come after it; if there is no such node, the colour is simply
        // not set.
        new DirtyRig(bed, Arsenal.Get("Rifle").Mesh, (0, 52, 90), true, 2);
        bed.FindNode("Rim")?.Get<MeshRenderer>().Properties.SetColor(ShaderNames.BaseColor, Palette.Green);
        var brush = stage.At("Brush", (-0.4, 0.8, 1.9)).Add(new Brush { Radius = 0.8f });

        var panel = Canvas.OnScreen(stage, "Page", 0).Window("Panel", At.Bottom(0, 230, 820, 340), "HOSE IT DOWN!");
        panel.TextButton("Play", At.Center(0, -30, 480, 160), Palette.Green, "PLAY");
        // Carries the brush 39 * 0.06 = 2.34 to the side, from x -0.4 to 1.94, past the weapon at
        // 1.05. Frames run after each step, so the runner's animation moves on meanwhile.
        for (var i = 0; i < 39; i++)
        {
            brush.Node.Translate(Vector3.UnitX * 0.06f);
            studio.Frames();
        }
        studio.Take();
    }

    [Shot("materials-flat")]
    private static void FlatThings(Studio studio)
    {
        var stage = studio.Stage();
        Scenery.Build(stage, 100);
        stage.Add(new Sampler());
        studio.Take();
    }

    /// <summary>
    /// An effect stopped at 0.55, just past halfway, so that both the teal and the gold have a
    /// chance to show.
    /// </summary>
    private static Material HalfDone(EffectKind kind) =>
        new()
        {
            Color = Palette.Teal,
            Effect = new MaterialEffect(kind, "Amount") { Initial = 0.55f, Color = Palette.Gold },
        };

    /// <summary>
    /// Puts the shared mud over the default material and makes the model paintable. Returns the
    /// same renderer, so that a caller can go on setting it up.
    /// </summary>
    private static MeshRenderer Muddy(MeshRenderer model)
    {
        (model.Material, model.Under) = (Mud, Material.Default);
        model.Node.Add(new Paintable(model));
        return model;
    }

    /// <summary>Lists one of each kind of quad, a live model and a shower of copies.</summary>
    private sealed class Sampler : Component
    {
        private readonly Mesh _ball = Ball(Palette.Green);
        private readonly Portrait _outlined = new(() => Ball(Palette.Gold)) { Outline = Palette.Ink };
        private readonly Portrait _silhouette = new(() => Ball(Palette.Gold)) { IsSilhouette = true };
        /// <summary>
        /// A soft ring: opacity peaks at 0.8 at a distance of 0.28 from the centre and falls to
        /// nothing at 0.08 and 0.48. It is shown twice, as a field with an outline and as a plain
        /// picture.
        /// </summary>
        private readonly Texture _ring = Texture.Paint(64, 64, uv =>
            Color.White.WithAlpha(0.8f - 4 * MathF.Abs(Vector2.Distance(uv, new(0.5f)) - 0.28f))
        );

        protected override void OnDraw(DrawList list)
        {
            // Uv spans the same 140 that Show passes to Place, so sizes here read in canvas units.
            // The box itself reaches only 110, which leaves a margin of 30 for an outline or a
            // soft edge.
            var box = new Quad
            {
                Kind = QuadKind.Box,
                HalfSize = new(110),
                Radius = 40,
                Uv = new(new(-140), new(140)),
            };
            var image = new Quad { Uv = Rect.Unit };
            Show(0, box with { Softness = 50 }, Palette.Ink);
            Show(1, box with { OutlineWidth = 12, OutlineColor = Palette.Ink }, Palette.Green, Palette.Lime);
            // The box is centred at (330, 700) and reaches down to 590, so a clip that starts at
            // 640 cuts off its lowest 50.
            Show(2, box with { Clip = new Rect(new(0, 640), new(540, 960)) }, Palette.Red);
            Show(3, image with { Picture = Checks });
            Show(
                4,
                image with
                {
                    Kind = QuadKind.Field,
                    Picture = _ring,
                    OutlineWidth = 0.2f,
                    OutlineColor = Palette.Ink,
                }
            );
            Show(5, image with { Picture = _ring }, Palette.Orange);
            Show(6, image with { Picture = _outlined });
            Show(7, image with { Picture = _silhouette }, Palette.Navy);
            var pose = Matrix4x4.CreateScale(130) * Matrix4x4.CreateTranslation(Cell(8));
            list.CanvasMeshes.Add(new MeshDraw(new MeshRenderer(_ball), pose));
            // The range takes the first entry of the canvas meshes, so the ball must be the first
            // one listed there.
            list.CanvasQuads.Add(new Quad { Kind = QuadKind.Meshes, Meshes = ..1 });

            // Runs from x -2.2 to 2.2 at three heights, fading as it goes. Dividing by 14 and not
            // 12 leaves the last copy an opacity of about 0.21.
            for (var i = 0; i < 12; i++)
            {
                var place =
                    Matrix4x4.CreateScale(0.25f)
                    * Matrix4x4.CreateTranslation(i * 0.4f - 2.2f, i % 3 * 0.4f + 0.3f, -3);
                list.Copies.Add(new MeshCopy(_ball, place, Color.White.WithAlpha(1 - i / 14f)));
            }
            var sign = image with { Picture = Checks, BottomColor = Color.White, TopColor = Color.White };
            sign.Place(new(0, 0.5f, -1.5f), Vector3.UnitX / 2, Vector3.UnitY / 2);
            list.WorldQuads.Add(sign);
            list.EndGroup(sign.BottomLeft);

            // Without a top colour the bottom one fills the whole quad, and without either it is
            // white. Callers pass a fresh copy made by "with", so what is set here does not reach
            // the shared box and image.
            void Show(int cell, Quad quad, Color? bottom = null, Color? top = null)
            {
                (quad.BottomColor, quad.TopColor) = (bottom ?? Color.White, top ?? bottom ?? Color.White);
                quad.Place(Cell(cell), Vector3.UnitX * 140, Vector3.UnitY * 140);
                list.CanvasQuads.Add(quad);
            }
        }

        /// <summary>
        /// Three to a row from the top left, 330 apart: cell 5 is at (330, 370).
        /// </summary>
        private static Vector3 Cell(int index) => new(index % 3 * 330 - 330, 700 - index / 3 * 330, 0);
    }

    private static Mesh Ball(Coat coat) => MeshBuilder.Make(b => b.Ball(coat, 0, 1));
}
