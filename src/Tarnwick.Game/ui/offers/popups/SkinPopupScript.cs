namespace Tarnwick.UI;

/// <summary>Offers the skin just uncovered in the painting finish. Either answer leads to the next level.</summary>
public sealed class SkinPopupScript : BasePopupScript
{
    /// <summary>The current skin's model, and the next one's.</summary>
    public required List<MeshRenderer> m_Renderers;

    public required Label m_CurrentDamageText;
    public required Label m_NextDamageText;

    public override void Keep()
    {
        if (!IsOpen)
            return;
        base.Keep();
        KeepSkin();
    }

    /// <summary>Declines the skin, which is then passed over and opened in the shop.</summary>
    public void NextLevel()
    {
        if (!IsOpen)
            return;
        Decline(Offer.Skin);
        GameManager.Required.NextLevel();
        PlayerData.Current.m_isKeepSkin = false;
        SkinController.Required.AddSkinSkipList(SkinController.Required.GetNextSkin().m_Skin);
        PlayerData.Required.SaveData();
    }

    public override void DontKeep() => NextLevel();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen(GameEvents.SkinBtnIncrease, SkinIncrease);
        SetSkin();
    }

    private void KeepSkin() =>
        AdsManager.Required.ShowRewarded(RewardedPlacements.ExtraWeaponPopup, new() { ["from"] = "keep_button" }, () =>
        {
            Hide();
            FinishPaintController.SkinIncrease();
            GameManager.Required.NextLevel();
        });

    // One that is leaving goes on showing the skin just won.
    private void SkinIncrease()
    {
        if (IsOpen)
            SetSkin();
    }

    private void SetSkin()
    {
        if (!SkinController.HasNextSkin)
            return;
        SkinController.Required.ShowCurrentAndNext(m_Renderers);
        SetDamageText();
    }

    private void SetDamageText() =>
        (m_CurrentDamageText.Text, m_NextDamageText.Text) = FinishPaintController.DamageTexts();
}
