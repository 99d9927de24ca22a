namespace Tarnwick.UI;

/// <summary>Shows a prize's chance as the tuning writes it, and leaves if that prize cannot be won.</summary>
public sealed class ProbabilityScript : Component
{
    public required SpinType m_SpinType;
    public required Label m_ProbabilityText;

    protected override void OnEnabled()
    {
        var prizes = RemoteVariables.Required.m_SpinRemoteData.SpinChanceDatas;
        var percent = (int)MathF.Round(prizes.Find(prize => prize.m_SpinType == m_SpinType)?.m_Chance ?? 0);
        m_ProbabilityText.Text = percent + "%";
        Node.Active = percent >= 1 && PlayerData.Current.m_PopupLocalData.IsOnWheel(m_SpinType);
    }
}
