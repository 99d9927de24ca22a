namespace Tarnwick.UI;

/// <summary>The double jet for this level, for an advert.</summary>
public sealed class DoubleJetRewarded : BaseRewarded
{
    public override void Keep() => GrantForAdvert(RewardedPlacements.DoubleJetButton, "doublejet_button", UseFunc);

    private static void UseFunc() => Runner.m_WaterJet.ActiveDoubleJet();
}
