/*
 * Drives the ultimate as two countdowns that OnFrame advances: the duration, held here, and the
 * cooldown, held in the saved craft data. FindLegendaryWeapon must have found the selected weapon
 * before UseUltimate can apply the tier's buff, start the duration and show the effects. When the
 * duration has run out, StopUltimate takes the buff back and sets the cooldown, and
 * CheckUltimateUsable frees the ultimate once that reaches zero.
 */
namespace Tarnwick.Game.Controller;

/// <summary>Runs the selected legendary weapon's ultimate: a buff for a while, then a long cooldown that is saved.</summary>
public sealed class UltimateController : SingletonComponent<UltimateController>
{
    /// <summary>Seconds left of the running ultimate.</summary>
    public float m_DurationTime = 10;

    public bool m_UltimateActive;

    /// <summary>Whether the cooldown is over.</summary>
    public bool m_UltimateUsable = true;

    /// <summary>The effect on the weapon, for each tier.</summary>
    public List<Template> m_FxList = [];

    public Node? m_RefFx;

    // The next level brings another weapon, and the menu may select another tier, before the time has run out.
    private (BaseWeapon Weapon, UltimatePropertyData Tier)? _buff;

    /// <summary>The selected legendary weapon, while it stands in the row.</summary>
    public BaseWeapon? m_LegendaryWeapon
    {
        get => field.IfAlive();
        set;
    }

    public CraftLocalData m_CraftLocalData => PlayerData.Current.m_CraftLocalData;

    public static float CompareTime(float current, float destination) => current - destination;

    public bool isHaveSelectedLegendary() => !string.IsNullOrEmpty(m_CraftLocalData.m_SelectedLegendary);

    public float GetMaxUltimateCooldown() => m_CraftLocalData.m_UltimatePropertyData?.m_UltimateCooldown ?? 0;

    public float GetMaxUltimateDuration() => m_CraftLocalData.m_UltimatePropertyData?.m_UltimateDuration ?? 0;

    public void CheckUltimateUsable() => m_UltimateUsable = m_CraftLocalData.m_UltimateCooldownTimer <= 0;

    public void StartTimer(float time) => (m_UltimateActive, m_DurationTime) = (true, time);

    public void FindLegendaryWeapon(List<BaseWeapon> row) =>
        m_LegendaryWeapon = row.Find(weapon => weapon.m_WeaponData?.m_Id == m_CraftLocalData.m_SelectedLegendary);

    public void UseUltimate()
    {
        // m_UltimateUsable stays true while the ultimate runs, because the cooldown is set only at
        // its end; m_UltimateActive is what keeps a second buff from being stacked on the first.
        if (!m_UltimateUsable || m_UltimateActive || m_LegendaryWeapon is not { } weapon)
            return;
        var tier = m_CraftLocalData.m_UltimatePropertyData ?? new UltimatePropertyData();
        _buff = (weapon, tier);
        if (tier.m_UltimateType == UltimatePropertyType.FIRERATE)
            weapon.m_ShootData.IncreaseFireRate(tier.m_UltimateValue);
        else if (tier.m_UltimateType == UltimatePropertyType.DAMAGE)
            weapon.m_ShootData.IncreaseDamage(tier.m_UltimateValue);
        StartTimer(tier.m_UltimateDuration);

        if (CraftController.Required.GetWeapoLocalData(m_CraftLocalData.m_SelectedLegendary) is { } entry)
        {
            ShowEffects(weapon, CraftController.Required.GetUltimateIndex(entry));
            entry.m_UltimateFirstUsed = true;
        }
        EventManager.TriggerEvent(GameEvents.UltimateUsed);
    }

    public void StopUltimate()
    {
        // Undoes the buff with the weapon and tier kept at the start, so the amount taken off is
        // the amount put on even if the selection has changed. For a weapon that is gone only this
        // step is skipped.
        if (_buff is ({ IsAlive: true } weapon, var tier))
        {
            if (tier.m_UltimateType == UltimatePropertyType.FIRERATE)
                weapon.m_ShootData.DecreaseFireRate(tier.m_UltimateValue);
            else if (tier.m_UltimateType == UltimatePropertyType.DAMAGE)
                weapon.m_ShootData.DecreaseDamage(tier.m_UltimateValue);
        }
        // Read from the tier selected at this moment, not from _buff; with no tier data it is 0,
        // and the next check finds the ultimate usable.
        m_CraftLocalData.m_UltimateCooldownTimer = GetMaxUltimateCooldown();
        m_RefFx.IfAlive()?.Destroy();
        (_buff, m_RefFx, m_DurationTime, m_UltimateActive) = (null, null, 0, false);
        CloseScreenFx();
    }

    public void CloseScreenFx() => GameScreen.Instance?.m_UltimateScreenFxList.ForEach(effect => effect.Active = false);

    protected override void OnEnabled() => this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);

    protected override void OnFrame()
    {
        // The end comes on the frame after the time runs out: with 0.01 s left, a frame of 0.02 s
        // takes it to -0.01, and the next frame stops the ultimate.
        if (m_UltimateActive && m_DurationTime > 0)
            m_DurationTime -= DeltaTime;
        else if (m_UltimateActive)
        {
            StopUltimate();
            World.Log.Info("Time has run out! Stoped Ultimate");
        }
        // Goes by the flag from the last check, so a cooldown set by StopUltimate above starts to
        // fall only on the next frame.
        if (!m_UltimateUsable && m_CraftLocalData.m_UltimateCooldownTimer > 0)
            m_CraftLocalData.m_UltimateCooldownTimer -= DeltaTime;
        CheckUltimateUsable();
    }

    private void OnLevelSetupEnd() => CloseScreenFx();

    private void ShowEffects(BaseWeapon weapon, int tierIndex)
    {
        // A tier index with no entry in m_FxList leaves m_RefFx null and Setup uncalled; the
        // screen effect is looked up in its own list.
        m_RefFx = m_FxList.ElementAtOrDefault(tierIndex)?.Spawn(weapon.Node);
        if (weapon.m_Renderers is [var renderer, ..])
            m_RefFx?.Find<UltimateFxScript>()?.Setup(renderer);
        GameScreen.Instance?.m_UltimateScreenFxList.ElementAtOrDefault(tierIndex)?.Active = true;
    }
}
