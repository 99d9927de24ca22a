/*
 * Builds the templates of the upgrade cards and the bonus box that lie in the mud. The cards share
 * one factory, which takes a type, an increase and an emblem; the box has its own template. Either
 * way a shared mesh is laid on a DirtyRig, an item is filled in with the rig's nodes, and the
 * rig's Finish wires the cleaning effects and puts the item on the root.
 */
namespace Tarnwick.Content;

/// <summary>The three cards and the bonus box.</summary>
public static class DirtyGifts
{
    private static readonly Template CardWords = new("CardWords", root =>
        root.Add(new Cards_UI { m_CardText = RisingWords.Add(root, TextStyles.Heading.Colored(Palette.Lime)) })
    );

    public static readonly Template DamageCard = Card(DirtyCards.CardsType.Damage, 1, Palette.Orange, b =>
        b.Flat(Palette.Yellow, 0, Outlines.Star(8, 0.44, 0.26), 0.08)
            .Flat(Palette.White, (0, 0.04, 0), Outlines.Star(8, 0.24, 0.14), 0.08)
    );

    public static readonly Template FireRateCard = Card(DirtyCards.CardsType.FireRate, 0.25f, Palette.Blue, b =>
        b.Flat(
            Palette.Yellow,
            0,
            [(0.18, 0.55), (-0.3, -0.08), (-0.04, -0.08), (-0.18, -0.55), (0.3, 0.12), (0.04, 0.12)],
            0.1
        )
    );

    public static readonly Template SpreadCard = Card(DirtyCards.CardsType.Spread, 0, Palette.Green, b =>
        b.Mirrored(side =>
            side.Group((0.09, 0, -0.45), (0, 11, 0), arrow =>
                arrow.Flat(Palette.White, 0, Outlines.Symmetric((0, 0.95), (0.19, 0.6), (0.07, 0.6), (0.07, 0)), 0.1)
            )
        )
    );

    private static readonly Lazy<Mesh> Box = MeshBuilder.Shared(b =>
        b.Box(Palette.Blue, 0, (1.05, 0.7, 1.05))
            .Box(Palette.Blue.Lighter(0.25f), (0, 0.36, 0), (1.18, 0.24, 1.18))
            .Around(2, (0, 1, 0), bow => bow.Ring(Palette.Gold, (0.2, 0.6, 0), 0.17, 0.065, (70, 0, 20)))
            .Box(Palette.Gold, (0, 0.08, 0), (0.24, 0.85, 1.22), round: 0.03)
            .Box(Palette.Gold, (0, 0.08, 0), (1.22, 0.85, 0.24), round: 0.03)
    );

    public static readonly Template BonusBox = new("DirtyItem_Bonus", root =>
    {
        var rig = new DirtyRig(root, Box.Value);
        // Hangs on the root, not on the rig's Holder, so squashing and hiding the box leaves it
        // alone.
        var gift = root.At("Gift", (0, 0.8, 0));
        gift.Add(new Rotator(new Vector3(0, 280, 0)));
        // Both lists turn on the 0.3 mark: the box vanishes there and the gift appears, so started
        // together they swap one for the other. The gift grows until 0.7, moves until 1.7 and
        // shrinks from 1.75 to 2.
        var item = new DirtyBonus
        {
            m_Id = root.Name,
            m_Mesh = rig.Mesh,
            m_WeaponSpawnPoint = gift,
            m_OpenBoxFeedbacks = root.Feedbacks(
                Fx.Squash(rig.Holder, 0.4f),
                Fx.Hide(rig.Holder, 0.3f),
                Fx.Sound(Sounds.Pop, delay: 0.3f),
                Fx.Burst(Bursts.Chunks, (0, 0.6, 0), Palette.Blue, 0.6f, 0.3f),
                Fx.Burst(Bursts.Confetti, (0, 0.6, 0), scale: 0.5f, delay: 0.3f)
            ),
            m_WeaponMeshFeedbacks = root.Feedbacks(
                Fx.Show(gift, 0.3f),
                Fx.Over(0.4f, t => gift.Scaled(1.6 * t), Curve.Overshoot, 0.3f),
                new MoveFeedback(gift, new Vector3(0, 2.8f, 2), 1.4f) { Ease = Curve.EaseOut, Delay = 0.3f },
                Fx.Over(0.25f, t => gift.Scaled(1.6 * (1 - t)), Curve.EaseIn, 1.75f),
                Fx.Burst(Bursts.Twinkles, gift, delay: 1.95f)
            ),
        };
        // It passes no steps of its own: the shared gleam shrinks only the stand, so the clean box
        // stays for m_OpenBoxFeedbacks to hide.
        rig.Finish(item, hasBadge: true);
    });

    private static Template Card(DirtyCards.CardsType type, float increase, Color color, Action<MeshBuilder> emblem)
    {
        // Made outside the template, so that all copies of a card share one mesh. The face is
        // repeated half a turn about z, so the emblem shows on both sides as the card spins.
        var model = MeshBuilder.Shared(b =>
            b.Flat(Palette.White, 0, Outlines.RoundedRectangle(1.2, 1.7, 0.18), 0.1)
                .Around(2, (0, 0, 1), face =>
                    face.Flat(color, (0, 0.03, 0), Outlines.RoundedRectangle(1.02, 1.52, 0.11), 0.08)
                        .Group((0, 0.09, 0), emblem)
                )
        );
        return new Template("DirtyCard_" + type, root =>
        {
            var rig = new DirtyRig(root, model.Value, isLong: true);
            var item = new DirtyCards
            {
                m_Id = root.Name,
                m_Mesh = rig.Mesh,
                m_CurrentCardsType = type,
                m_IncreaseValue = increase,
                m_CardUIPrefab = CardWords,
                m_CardUIPoint = root.At("WordsPoint", (0, 2.2, 1.4)),
            };
            // The shrinking runs from 0.6 to 0.75 and CompleteFunc is called at 0.75, once the
            // card is gone: change one time and the other must follow.
            rig.Finish(
                item,
                hasBadge: true,
                rig.Rise(2.2f, 0.35f),
                Fx.Over(0.5f, t => rig.Holder.LocalEuler = new(-45 * t, 0, 360 * t), Curve.EaseOut),
                Fx.ShrinkAway(rig.Holder, 0.15f, delay: 0.6f),
                Fx.Sound(Sounds.Gain, delay: 0.75f),
                Fx.Call(() => item.CompleteFunc(rig.Mesh), 0.75f)
            );
        });
    }
}
