/*
 * Runs the washing of a weapon skin and hands out the skin that it leads to. StartPainting stops
 * the row's fire and opens the IsWashing gate, through which touches switch the brush and drags
 * move its target. Each frame OnFrame brings the brush after that target and reads the cleaned
 * percentage, until FullClear shuts the gate and opens the skin popup. SkinIncrease grants the
 * skin separately, and its event comes back to OnSkinChanged, which refreshes the materials.
 */
namespace Tarnwick.Game;

/// <summary>The bonus finish in which the player washes the worn skin off a weapon to uncover the next one.</summary>
public sealed class FinishPaintController : SingletonComponent<FinishPaintController>
{
    /// <summary>The free damage levels that come with a skin.</summary>
    public const int DamageLevels = 4;

    /// <summary>How far the brush moves for one unit of drag, at a speed of 1.</summary>
    public const float UnitsPerDrag = 0.01f;

    /// <summary>
    /// The share of the remaining gap that the brush closes in a frame: a gap of 1 shrinks to 0.1,
    /// then to 0.01.
    /// </summary>
    private const float CatchUp = 0.9f;
    private const float MarkerLift = 0.5f;
    private const float PopupDelay = 1;

    /// <summary>Their first slot shows the worn skin, the second the one being uncovered.</summary>
    public required List<MeshRenderer> m_Renderers;

    public required EntryTool m_EntryTool;
    public required CleanCounter m_ChannelCounter;
    public bool m_Painting;
    public required float m_HorizontalMoveSpeed;
    public required float m_VerticalMoveSpeed;
    /// <summary>
    /// X is the lower and Y the upper bound, here and in the vertical limits; Math.Clamp throws if
    /// they are the wrong way round.
    /// </summary>
    public required Vector2 m_HorizontalLimits;
    public required Vector2 m_VerticalLimits;
    public bool m_Active;
    public required Node m_MovementContainer;
    public float HorizontalPos;
    public float VerticalPos;
    public required Node m_OriginPoint;
    public required LayerMask m_Layer;
    public float m_CleanedPercentThreshold = 90;
    public required Node m_PaintingPoint;
    public required Node m_Fx;
    public required Node m_CleanComponent;
    public required Node m_EntryComponent;
    public required Node m_Container;
    public required VirtualCamera m_PaintCamera;
    public required Slider m_PercentSlider;
    public required Node m_CleaningSound;
    public bool m_isFullCleared;
    public required FeedbackPlayer m_FullClearedFeedbacks;

    public bool IsWashing => m_Active && !m_isFullCleared;

    /// <summary>The damage level as it is, and as it would be with the next skin.</summary>
    public static (string Current, string Next) DamageTexts()
    {
        // The index counts from 0 and the shown level from 1, so index 0 gives "1" and "5".
        var level = IncrementalManager.IndexOf(PropertyIds.Damage) + 1;
        return ($"{level}", $"{level + DamageLevels}");
    }

    /// <summary>Gives the player the next skin and puts it on.</summary>
    public static void SkinIncrease()
    {
        var (skins, saved) = (SkinController.Required, PlayerData.Current);
        // Past the end of the order nothing is granted, announced or saved.
        if (SkinController.IsPastTheOrder)
            return;
        saved.m_isKeepSkin = true;
        // Both saved indexes move before the current skin is read below, since that skin is the
        // one added to the collection and marked as purchased in the shop.
        saved.m_SkinIndexData = saved.m_SkinData.m_SkinCurrentIndex = skins.GetNextSkinIndex();
        var won = skins.GetCurrentSkin().m_Skin;
        skins.AddSkinCollectedList(won);
        ShopData.Instance?.GetItem(won.ToString())?.Purchase();
        skins.SkinNextIncrease();
        // Raised after the skin order has moved on, so that listeners read the new current and
        // next skins.
        EventManager.TriggerEvent(GameEvents.SkinBtnIncrease);
        IncrementalManager.Required.IncrementValue(PropertyIds.Damage, isRewarded: true, DamageLevels);
        // Saved last, so that the skin, the purchase and the damage levels go into the same save.
        PlayerData.Required.SaveData();
    }

    public void StartPainting()
    {
        (m_PercentSlider.Value, m_Active) = (0, true);
        GameScreen.Instance?.m_DpsBar.m_isActive = false;
        var level = LevelManager.Required;
        level.m_Runner.m_WeaponController2.m_AllowShoot = false;
        level.SelectCamera(m_PaintCamera, 0, 0);
        PopupManager.Instance?.m_RewardedContainer.Active = false;
    }

    public void StopMove() => m_Active = false;

    public void SetSkinMaterial(int index, Material mat)
    {
        foreach (var renderer in m_Renderers)
            Utilities.ChangeMaterial(renderer, mat, index);
    }

    protected override void OnEnabled()
    {
        this.ListenToFinger(down: OnTouch, gesture: OnGesture, up: OnTouch);
        this.Listen(GameEvents.SkinBtnIncrease, OnSkinChanged);
        SetSkinMaterial(0, SkinController.Required.GetCurrentSkin().m_Mat);
        var tuning = RemoteVariables.Parameters;
        m_EntryTool.m_Radius = tuning.m_SkinCleanBrushRadius;
        m_EntryTool.m_XRadiusMultiplier = tuning.m_SkinCleanBrushXRadiusMultiplier;
    }

    protected override void OnFrame()
    {
        if (!IsWashing)
            return;
        // Aiming comes before the move, so the marker shows where the ray fell ahead of this
        // frame's step.
        Aim();
        var place = m_MovementContainer.LocalPosition;
        m_MovementContainer.LocalPosition = Vector3.Lerp(place, new(HorizontalPos, place.Y, VerticalPos), CatchUp);
        m_PercentSlider.Value = m_ChannelCounter.Percent;
        // The threshold itself is not enough: at 90 the washing goes on until the percentage is
        // above 90.
        if (m_ChannelCounter.Percent > m_CleanedPercentThreshold)
            FullClear();
    }

    private void Aim()
    {
        m_CleanComponent.Active = m_Fx.Active = m_CleaningSound.Active = m_Painting;
        // Cast along this node's own downward direction; where nothing on the layer is hit, the
        // marker is hidden and keeps its last place.
        var hit = World.Physics.Raycast(m_OriginPoint.Position, -Node.Up, 1000, m_Layer);
        m_PaintingPoint.Active = hit != null;
        if (hit is { Point: var point })
            m_PaintingPoint.Position = point + Vector3.UnitY * MarkerLift;
    }

    private void FullClear()
    {
        // Closes IsWashing, so that later frames cannot clear again and open a second popup.
        m_isFullCleared = true;
        // Reset here because OnTouch ignores the finger's lift once washing is over.
        m_Painting = m_EntryTool.m_isPaintTool = false;
        m_CleaningSound.Active = m_Fx.Active = m_CleanComponent.Active = m_EntryComponent.Active = false;
        m_FullClearedFeedbacks.Play();
        CustomUtilities.DelayedCall(PopupDelay, () => PopupManager.Required.OpenPopup(OfferIds.Skin, false), this);
    }

    /// <summary>
    /// Serves both the press and the lift; finger.IsDown tells them apart.
    /// </summary>
    private void OnTouch(Finger finger)
    {
        if (IsWashing)
            m_Painting = m_EntryTool.m_isPaintTool = finger.IsDown;
    }

    private void OnGesture(Finger finger)
    {
        if (!IsWashing)
            return;
        // A drag of 50 at a speed of 2 moves the target by 50 * 0.01 * 2 = 1 unit. Only the target
        // changes here; OnFrame moves the brush, with the vertical drag going to Z.
        var move = finger.Delta * UnitsPerDrag * new Vector2(m_HorizontalMoveSpeed, m_VerticalMoveSpeed);
        HorizontalPos = Math.Clamp(HorizontalPos + move.X, m_HorizontalLimits.X, m_HorizontalLimits.Y);
        VerticalPos = Math.Clamp(VerticalPos + move.Y, m_VerticalLimits.X, m_VerticalLimits.Y);
    }

    private void OnSkinChanged()
    {
        if (!SkinController.HasNextSkin)
            return;
        // During play the weapon itself takes on the new skin in its first slot; otherwise the
        // second slot is prepared with the skin to uncover next.
        if (GameManager.IsPlaying)
            SetSkinMaterial(0, SkinController.Required.GetCurrentSkin().m_Mat);
        else
            SetSkinMaterial(1, SkinController.Required.GetNextSkin().m_Mat);
    }
}
