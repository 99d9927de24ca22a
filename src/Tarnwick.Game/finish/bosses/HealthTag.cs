using System.Runtime.CompilerServices;

namespace Tarnwick.Game;

/// <summary>The bar and number over one of a boss's helpers.</summary>
public sealed class HealthTag : Component
{
    // The tag's extent in its own pixels, bar and number together.
    private const float Width = 200;
    private const float Height = 125;

    /// <summary>The tags showing in each scene, in the order they came up.</summary>
    private static readonly ConditionalWeakTable<Scene, List<HealthTag>> Showing = new();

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
        if (Node.Scene is { } scene)
            Showing.GetOrCreateValue(scene).Add(this);
    }

    protected override void OnDisabled()
    {
        if (Node.Scene is { } scene && Showing.TryGetValue(scene, out var tags))
            tags.Remove(this);
    }

    /// <summary>Helpers that bunch up would cover each other's numbers: a later tag stands above each earlier one it would overlap.</summary>
    protected override void OnAnimate()
    {
        if (_rest is not { } rest || Node.Parent is not { } parent || Node.Scene is not { } scene)
            return;
        if (!Showing.TryGetValue(scene, out var tags))
            return;
        var (at, scale) = (parent.ToWorld(rest), Node.WorldScale);
        var below = 0;
        foreach (var other in tags)
        {
            if (other == this)
                break;
            if (
                other._rest is { } theirs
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
}
