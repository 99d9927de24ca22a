namespace Tarnwick.Content;

/// <summary>A legendary weapon as a shadow of itself, on which its parts appear in their places.</summary>
public static class PartPictures
{
    public static readonly Vector3 Pose = new(-12, 78, 0);

    private static readonly Color Ghost = new(0.5f, 0.4f, 0.78f);

    /// <summary>It fills the rectangle that it is put in, best one of three by two.</summary>
    public static Template Of(LegendaryDesign design, WeaponData weapon) => new("PartPicture_" + design.Id, root =>
        {
            root.Add(new UiRect(At.Fill()));
            root.Sprite(At.Fill(), design.Poster, Ghost);
            var parts = root.Child("Parts", At.Fill());
            root.Add(
                new ImagePartBar
                {
                    m_WeaponData = weapon,
                    m_PartsContainer = parts,
                    m_Parts = [.. design.PartPosters.Select(poster => Part(parts, poster))],
                    m_ImageScaleCurve = Curve.EaseOut,
                    m_ImageRotationCurve = Curve.Of(t => 0.8f + 0.2f * Curve.EaseOut.Evaluate(t)),
                }
            );
        });

    private static Image Part(Node parts, Picture poster)
    {
        var image = parts.Sprite(At.Fill(), poster);
        image
            .Node.Hidden()
            .Add(new FeedbackPlayer(Fx.Sound(Sounds.Pop, 0.4f)) { PlaysOnEnable = true, Cooldown = 0.2f });
        return image;
    }
}
