namespace Tarnwick.Game;

/// <summary>The bar and number over one of a boss's helpers.</summary>
public sealed class HealthTag : Component
{
    // The tag's extent in its own pixels, bar and number together.
    private const float Width = 200;
    private const float Height = 125;

    /// <summary>The tags showing in the world, in the order they came up.</summary>
    private static ShowingTags Showing =>
        World.Current.Registry.Find<ShowingTags>() ?? World.Current.Registry.Set(new ShowingTags());

    public required Slider m_HealthSlider;
    public required Label m_HealthText;

    private Vector3? _rest;
    private float _lift;

    public void Fill(int health)
    {
        m_HealthSlider.Max = health;
        Show(health);
    }

    public void Show(int health)
    {
        UpdateSliderHealth(health);
        UpdateHealthText(health);
    }

    protected override void OnEnabled()
    {
        _rest ??= Node.LocalPosition;
        Showing.Add(this);
    }

    protected override void OnDisabled() => Showing.Remove(this);

    /// <summary>Helpers that bunch up would cover each other's numbers: a later tag stands above each earlier one it would overlap.</summary>
    protected override void OnAnimate()
    {
        if (_rest is not { } rest || Node.Parent is not { } parent)
            return;
        var (at, scale) = (parent.ToWorld(rest), Node.WorldScale);
        var below = 0;
        foreach (var other in Showing)
        {
            if (other == this)
                break;
            if (
                other.Node.Scene == Node.Scene
                && other._rest is { } theirs
                && other.Node.Parent is { } theirParent
                && Overlaps(at, scale, theirParent.ToWorld(theirs), other.Node.WorldScale)
            )
                below++;
        }
        // Eased, so that a tag does not jump each time two helpers brush past each other.
        _lift += (below * Height - _lift) * (1 - MathF.Exp(-12 * World.Clock.UnscaledDeltaTime));
        Node.LocalPosition = rest + Vector3.UnitY * (_lift * Node.LocalScale.Y);
    }

    private static bool Overlaps(Vector3 a, Vector3 aScale, Vector3 b, Vector3 bScale) =>
        MathF.Abs(a.X - b.X) < (aScale.X + bScale.X) * Width / 2 * 0.9f
        && MathF.Abs(a.Y - b.Y) < (aScale.Y + bScale.Y) * Height / 2;

    private void UpdateSliderHealth(int health) => m_HealthSlider.Value = health;

    private void UpdateHealthText(int health) => m_HealthText.Text = health.ToString();

    private sealed class ShowingTags : List<HealthTag>;
}
