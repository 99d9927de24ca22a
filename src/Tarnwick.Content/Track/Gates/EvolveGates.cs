/*
 * Makes templates for a gate that steps through a list of weapons as it is hit. The frame comes
 * from GateFrame, and a canvas on its front shows the current weapon with a bar below it, flanked
 * by the previous and the next one. WeaponEvolveGate holds the steps, and
 * WeaponEvolveGateIndicator reads that gate to drive the pictures, bar and level text, so the gate
 * has to be made first.
 */
namespace Tarnwick.Content;

/// <summary>The gates whose weapon gets better as they are shot.</summary>
public static class EvolveGates
{
    /// <summary>The hits that each step takes unless the layout says otherwise.</summary>
    public static readonly IReadOnlyList<int> TriggerCounts = [0, 4, 10];

    private static readonly Material Paint = GateFrame.Paint(Palette.Green);

    /// <param name="weaponIds">The weapon of each of the three steps.</param>
    public static Template Of(params string[] weaponIds) => new("WeaponEvolveGate", root =>
        {
            // This runs when the template is built, not when Of is called, so the weapons are
            // looked up only then. Each id takes its count from TriggerCounts by position, so more
            // than three ids would run past the end of that list.
            var rig = GateFrame.Standard.Build(root, Paint);
            var canvas = Canvas.InWorld(rig.Body, new(0, 1.5f, GateRig.Front), new(400, 290));
            var current = canvas.Sprite(At.Center(0, 42, 250, 250), null);
            var trough = canvas.Tile(At.Bottom(0, 48, 200, 50), Palette.Navy).Node;
            // The bar starts empty and fills to the right; the indicator gets it through the
            // CoreSlider on the trough.
            var fill = trough.Plate(At.Fill(Widgets.Line), Palette.Yellow);
            (fill.FillMode, fill.Fill) = (FillMode.Rightward, 0);

            // Three ids give levels 1, 2 and 3 with trigger counts of 0, 4 and 10.
            var gate = rig.Finish(
                new WeaponEvolveGate
                {
                    m_Colliders = rig.Colliders(Layers.Target),
                    m_Container = rig.Body,
                    m_HitFeedbacks = rig.Hit(current.Node, current),
                    m_EvolveDataList =
                    [
                        .. weaponIds.Select(
                            (id, step) =>
                                new WeaponEvolveGate.EvolveData
                                {
                                    m_WeaponData = WeaponDataList.Required.GetWeaponData(id),
                                    m_TriggerHitCount = TriggerCounts[step],
                                    m_Level = step + 1,
                                }
                        ),
                    ],
                }
            );
            // The sound is kept out of the evolve feedbacks and played through Chime, so it can be
            // held back while the pulse and bursts still run.
            var chime = root.Feedbacks(Fx.Sound(Sounds.Upgrade));
            root.Add(
                new WeaponEvolveGateIndicator
                {
                    m_WeaponEvolveGate = gate,
                    m_Slider = trough.Add(new CoreSlider { m_Fill = fill }),
                    m_ImageCurrent = current,
                    m_ImagePrevious = canvas.Sprite(At.Bottom(-142, 52, 84, 84), null, Color.White.WithAlpha(0.6f)),
                    m_ImageNext = canvas.Sprite(At.Bottom(142, 56, 100, 100), null),
                    m_TxtLevel = rig.Title(rig.Body),
                    m_EvolveFeedbacks = root.Feedbacks(
                        Fx.Call(Chime),
                        Fx.Pulse(canvas, 0.25f, 0.4f),
                        Fx.Burst(Bursts.Pop, (0, 1.9, -0.5), Palette.Yellow, 1.6f),
                        Fx.Burst(Bursts.Twinkles, (0, 1.9, -0.5), scale: 1.4f)
                    ),
                }
            );

            // It also flourishes as the level loads, which must not be heard from the far end of the track.
            void Chime()
            {
                if (GameManager.IsPlaying)
                    chime.Play();
            }
        });
}
