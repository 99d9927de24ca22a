namespace Tarnwick.UI;

/// <summary>The last panel of a won level: it runs the chance meter, pays what is claimed there, and leads on.</summary>
public sealed class SkinPanelController : Component
{
    public required ChanceMeter m_ChanceMeter;

    protected override void OnEnabled()
    {
        m_ChanceMeter.onRewardClaimed += OnChanceMeterRewardClaimed;
        m_ChanceMeter.onRewardCollected += OnChanceMeterRewardCollected;
        m_ChanceMeter.Setup(PlayerData.Current.m_InGameCurrencies.m_Coin.m_Value);
    }

    protected override void OnDisabled()
    {
        m_ChanceMeter.onRewardClaimed -= OnChanceMeterRewardClaimed;
        m_ChanceMeter.onRewardCollected -= OnChanceMeterRewardCollected;
    }

    private void OnChanceMeterRewardCollected(long reward) => MoveOn();

    private void OnChanceMeterRewardClaimed(long reward)
    {
        PlayerData.Current.m_InGameCurrencies.m_Coin.m_Value = reward;
        PlayerData.Required.SaveInGameCurrencies();
        MoveOn();
    }

    private void MoveOn()
    {
        GameManager.Required.NextLevel();
        Node.Active = false;
    }
}
