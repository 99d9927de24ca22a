/*
 * Ends the solo level as a loss when a weapon touches the guard before he is broken. Damage is the
 * other way in, and plays its own feedback. His breaking knocks the wall over and fades each
 * renderer to the died material's colour over a second.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>The guard between the solo run-up and its boss. A row that reaches him while he stands has ended its level.</summary>
public sealed class EnemyFinishScript : Obstacle
{
    private const float EndDelay = 1;
    private const float FadeTime = 1;

    /// <summary>His figure.</summary>
    public required List<MeshRenderer> m_Renderers;
    public required Material m_DiedMaterial;
    public FeedbackPlayer? m_DamagedFeedback;
    public required WallScript m_WallScript;

    /// <summary>
    /// The fraction is dropped, so 150.8 becomes 150.
    /// </summary>
    public void SetHealth(float health) => SetMaxHealth((int)health);

    public override void OnInteraction(Collider collider)
    {
        // Once he is broken, the row passes without losing its weapons or the level.
        if (IsBroken || collider.Node.Tag != Tags.Weapon)
            return;
        Break();
        var finish = FinishControllerV2.Required;
        finish.m_WeaponController.AllWeaponFall();
        finish.CheckFinishComplete("sololevel_finish", EndDelay, isWin: false);
    }

    public override void Damage(int amount)
    {
        base.Damage(amount);
        m_DamagedFeedback?.Play();
    }

    protected override void OnBroken()
    {
        m_WallScript.m_CollisionFeedback.Play();
        foreach (var renderer in m_Renderers)
            Run(IE_Fade(renderer));
    }

    private IEnumerable<Wait> IE_Fade(MeshRenderer renderer)
    {
        var from = renderer.Color;
        yield return Wait.For(Tween.Over(FadeTime, t => renderer.Color = Color.Lerp(from, m_DiedMaterial.Color, t)));
        // The material is swapped only after the fade, when the colours already match, so no jump
        // shows.
        renderer.Material = m_DiedMaterial;
    }
}
