/*
 * Runs the shared pick-up reaction, then hands its value and its node to the game screen.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>Charges the ultimate ability.</summary>
public sealed class UltimateCollectible : Collectible
{
    public int m_Value = 1;

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        GameScreen.Required.CreateUltimateIncome(m_Value, Node);
    }
}
