namespace Tarnwick.UI;

/// <summary>Two bullets a shot for this level, for an advert. It leaves when a gate has given as much.</summary>
public sealed class SpreadRewarded : BaseRewarded
{
    public const int Spread = 2;

    public override void Keep() => GrantForAdvert(RewardedPlacements.SpreadButton, "spread_button", UseFunc);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen(GameEvents.SpreadGateCollected, OnSpreadGateCollected);
    }

    private static void UseFunc() => Runner.m_WeaponController2.SetSpread(Spread);

    private void OnSpreadGateCollected() => Hide();
}
