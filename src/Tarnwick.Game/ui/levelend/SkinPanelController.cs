/*
 * Closes a won level. Enabling the panel subscribes to the chance meter, starts it with the
 * level's purse, lays out the weapon part area and builds its bars. Either outcome of the meter
 * ends in CheckBonusLevel, which starts the painting finish or loads the next level, after which
 * the panel switches itself off. CheckFillImage runs the chest bar separately, and
 * m_TempChestValue carries its position from one fill to the next.
 */
namespace Tarnwick.UI;

/// <summary>
/// The last panel of a won level: it fills the chest bar, lists the legendary parts and runs the chance meter, and then
/// leads to the next level or to the painting finish.
/// </summary>
public sealed class SkinPanelController : Component
{
    private const float FirstLevelShare = 0.1f;
    private const float LoneY = 400;
    private const float LoneHeight = 500;

    public required ChanceMeter m_ChanceMeter;
    public required CraftWeaponBarController_LevelEnd m_CraftWeaponBarController_LevelEnd;
    public required Slider m_ChestSlider;
    public required Label m_PercentText;
    public required Node m_ChestUI;
    public required Node m_SkinPanel;
    public required Node m_WeaponBarPanelEmpty;
    public required Node m_WeaponBarPanelFull;
    public required FeedbackPlayer m_ShowFeedback;
    public float lerpDuration = 1;

    /// <summary>Where the chest bar starts its next fill.</summary>
    public float m_TempChestValue;

    private static int LevelIndex => PlayerData.Current.m_CurrentLevelIndex;
    private static int PaintLevel => RemoteVariables.Parameters.m_PaintLevel;
    /// <summary>
    /// With a PaintLevel of 5 this holds at indexes 5, 10 and so on. Index 0 is excluded by hand,
    /// and the zero test must precede the remainder, which would otherwise divide by zero.
    /// </summary>
    private static bool IsChestLevel => LevelIndex > 0 && PaintLevel != 0 && LevelIndex % PaintLevel == 0;

    public void CheckFillImage()
    {
        (m_ChestUI.Active, m_ChestSlider.Node.Active) = (false, true);
        // With a PaintLevel of 5, index 7 fills to 0.4 and index 5 to 1. The remainder at a chest
        // level is 0, so that case has to be caught first.
        var target =
            LevelIndex == 0 ? FirstLevelShare
            : IsChestLevel || PaintLevel == 0 ? 1
            : LevelIndex % PaintLevel / (float)PaintLevel;
        Run(IE_Fill(target));
    }

    public void CheckBonusLevel()
    {
        var skins = SkinController.Required;
        // A painting needs all four: a chest level, the feature switched on, a skin left to win
        // and a painting finish in the level. Failing any of them, the game goes straight on.
        if (
            !IsChestLevel
            || !RemoteVariables.Parameters.m_isPaintingLevelOpen
            || !SkinController.HasNextSkin
            || LevelManager.Required.GetFinishPaint() is not { } painting
        )
        {
            GameManager.Required.NextLevel();
            return;
        }
        painting.m_Container.Active = true;
        // Done before GetNextSkin is read below, so the painting uses whichever skin is next after
        // the advance.
        if (!PlayerData.Current.m_isKeepSkin)
            skins.SkinNextIncrease();
        painting.SetSkinMaterial(1, skins.GetNextSkin().m_Mat);
        painting.StartPainting();
        CompletedScreen.Required.Hide();
    }

    protected override void OnCreated() => m_ShowFeedback.Initialize();

    protected override void OnEnabled()
    {
        m_ChanceMeter.onRewardClaimed += OnChanceMeterRewardClaimed;
        m_ChanceMeter.onRewardCollected += OnChanceMeterRewardCollected;
        // Follows the subscriptions, so the meter is never running here without a listener for its
        // result.
        m_ChanceMeter.Setup(PlayerData.Current.LevelPurse.m_Value);
        Arrange();
        m_CraftWeaponBarController_LevelEnd.CreateBars();
    }

    protected override void OnDisabled()
    {
        // Pairs with OnEnabled; without it, reopening the panel would handle one claim twice.
        m_ChanceMeter.onRewardClaimed -= OnChanceMeterRewardClaimed;
        m_ChanceMeter.onRewardCollected -= OnChanceMeterRewardCollected;
        m_ShowFeedback.Reset();
        Node.LocalScale = Vector3.Zero;
    }

    private void Arrange()
    {
        var usesCraft = RemoteVariables.Required.m_CraftRemoteData.m_UseCraftSystem;
        // With crafting on, exactly one of the two weapon panels shows, depending on whether parts
        // were claimed in the level. With it off both are hidden, and the skin panel is moved and
        // resized.
        var hasParts = CraftController.Required.m_InLevelClaimingWeapons.Count > 0;
        (m_WeaponBarPanelFull.Active, m_WeaponBarPanelEmpty.Active) = (usesCraft && hasParts, usesCraft && !hasParts);
        if (usesCraft)
            return;
        var area = m_SkinPanel.Get<UiRect>();
        area.AnchoredPosition = area.AnchoredPosition with { Y = LoneY };
        area.OwnSize = area.OwnSize with { Y = LoneHeight };
    }

    private IEnumerable<Wait> IE_Fill(float target)
    {
        // Noted at once, since the panel may be left before the bar has filled.
        var (from, isFull) = (m_TempChestValue, target >= 1);
        // A full bar starts over, so the next fill begins at 0; otherwise it goes on from this
        // target.
        m_TempChestValue = isFull ? 0 : target;
        foreach (var wait in Tween.Over(lerpDuration, t => ShowShare(float.Lerp(from, target, t))))
            yield return wait;
        m_PercentText.Text = $"{(int)(target * 100)}%";
        (m_ChestUI.Active, m_ChestSlider.Node.Active) = (isFull, !isFull);
    }

    private void ShowShare(float share) => (m_ChestSlider.Value, m_PercentText.Text) = (share, $"{share * 100:F0}%");

    private void OnChanceMeterRewardCollected(long reward)
    {
        // Called while the panel is still active; only then is its node switched off.
        CheckBonusLevel();
        Node.Active = false;
    }

    private void OnChanceMeterRewardClaimed(long reward)
    {
        // The multiplied sum replaces the purse rather than adding to it, and must be in place
        // before the saves. The rest is the same as for a plain collect.
        PlayerData.Current.LevelPurse.m_Value = reward;
        PlayerData.Required.SaveInGameCurrencies();
        PlayerData.Required.SaveData();
        OnChanceMeterRewardCollected(reward);
    }
}
