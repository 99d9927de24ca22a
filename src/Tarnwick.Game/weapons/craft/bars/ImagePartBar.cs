namespace Tarnwick.Game;

/// <summary>A legendary weapon's picture, whose claimed parts pop in one after another.</summary>
public sealed class ImagePartBar : Component
{
    private const float StartDelay = 0.5f;

    private static readonly Color OlderPartTint = new(0.5f, 0.5f, 0.5f);

    public WeaponData? m_WeaponData;
    public Curve m_ImageScaleCurve = Curve.Linear;
    public Curve m_ImageRotationCurve = Curve.Linear;
    public required Node m_PartsContainer;

    /// <summary>In the order in which they fill.</summary>
    public List<Image> m_Parts = [];

    private int ClaimedCount => CraftController.Instance?.GetWeapoLocalData(m_WeaponData?.m_Id)?.m_ClaimedCount ?? 0;

    /// <summary>Puts the picture of a weapon under a node, if it has one.</summary>
    public static ImagePartBar? Spawn(WeaponData weapon, Node parent) =>
        weapon.m_BarPrefab?.Spawn(parent).Find<ImagePartBar>();

    public void BarFill() => Run(IE_Fill(() => ClaimedCount, tintsOlder: false));

    /// <summary>As <see cref="BarFill"/>, with the parts from before the wheel's prize in grey.</summary>
    public void SpinBarFill() => Run(IE_Fill(() => ClaimedCount, tintsOlder: true));

    public void FullBarFill() => Run(IE_Fill(() => m_Parts.Count, tintsOlder: false));

    /// <summary>For authoring: takes the container's images as the parts, in a random order.</summary>
    public void FindAndMixParts()
    {
        m_Parts = [.. m_PartsContainer.Children.Select(child => child.Find<Image>()).OfType<Image>()];
        Utilities.Shuffle(m_Parts);
        HideParts();
    }

    protected override void OnFirstFrame() => HideParts();

    private void HideParts() => m_Parts.ForEach(part => part.Node.Active = false);

    private IEnumerable<Wait> IE_Fill(Func<int> countParts, bool tintsOlder)
    {
        yield return Wait.Seconds(StartDelay);
        var count = countParts();
        var olderCount = count - RemoteVariables.Required.m_SpinRemoteData.m_SpinGiveValue - 1;
        for (var i = 0; i < Math.Min(count, m_Parts.Count); i++)
        {
            var part = m_Parts[i].Node;
            if (tintsOlder)
                m_Parts[i].Color = i < olderCount ? OlderPartTint : Color.White;
            if (!part.Active)
            {
                part.Active = true;
                yield return Wait.For(Tween.Over(1f / count, t => PopIn(part, t)));
            }
            (part.LocalScale, part.LocalRotation) = (Vector3.One, Quaternion.Identity);
        }
    }

    private void PopIn(Node part, float progress) =>
        part.PosePopIn(m_ImageScaleCurve.Evaluate(progress), m_ImageRotationCurve.Evaluate(progress));
}
