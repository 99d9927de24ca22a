/*
 * Holds the strings under which EventManager files its listeners. A sender and its listeners meet
 * only if they use equal text, and triggering a name without listeners raises no error, so both
 * sides should take the constant from here. Two constants with the same text would share their
 * listeners, so each value must stay distinct.
 */
namespace Tarnwick.Managers;

/// <summary>The name of every event on the bus.</summary>
public static class GameEvents
{
    // The level loop, around each of its steps, with the level index. FinishStart also comes earlier, with no
    // payload, when the runner reaches the finish.
    public const string LevelClearStart = "LevelClearStart";
    /// <summary>
    /// PoolManager shrinks its pools on this: one that has lent no copy since the previous
    /// LevelClearEnd is cut back to its initial size.
    /// </summary>
    public const string LevelClearEnd = "LevelClearEnd";
    public const string LevelSetupStart = "LevelSetupStart";
    public const string LevelSetupEnd = "LevelSetupEnd";
    /// <summary>
    /// Once ActionWaitTapToPlay has been passed with m_IsActiveEveryLoop off, LevelSetup links
    /// straight to WaitPlayerAct, so later levels skip this pair until that action is reset.
    /// </summary>
    public const string WaitTapToPlayStart = "WaitTapToPlayStart";
    public const string WaitTapToPlayEnd = "WaitTapToPlayEnd";
    public const string WaitPlayerActStart = "WaitPlayerActStart";
    public const string WaitPlayerActEnd = "WaitPlayerActEnd";
    public const string PlayStart = "PlayStart";
    public const string PlayEnd = "PlayEnd";
    /// <summary>
    /// The payload is null when this comes from the runner, so a listener must check it before
    /// reading the level index.
    /// </summary>
    public const string FinishStart = "FinishStart";
    public const string FinishEnd = "FinishEnd";
    /// <summary>
    /// A level ends in this pair or in the LevelFail pair, as ActionLevelFinish chooses from the
    /// state; RestartLevel goes back to LevelClear and brings neither.
    /// </summary>
    public const string LevelCompleteStart = "LevelCompleteStart";
    public const string LevelCompleteEnd = "LevelCompleteEnd";
    public const string LevelFailStart = "LevelFailStart";
    public const string LevelFailEnd = "LevelFailEnd";

    // The run.
    public const string MudEnter = "MudEnter";
    public const string MudExit = "MudExit";
    public const string GateTrigger = "GateTrigger";
    public const string SpreadGateCollected = "SpreadGateCollected";
    public const string WeaponAdd = "WeaponAdd";
    public const string ChangeWeapon = "ChangeWeapon";
    public const string LevelUpIncremental = "LevelUpIncremental";
    public const string SoloLevelStart = "SoloLevelStart";

    // Crafting and the ultimate.
    public const string ClearedDirtyWeaponPart = "ClearedDirtyWeaponPart";
    public const string CraftPoolsCreated = "CraftPoolsCreated";
    public const string GivePartFinish = "GivePartFinish";
    public const string CraftWeaponPanelShow = "CraftWeaponPanelShow";
    public const string CraftWeaponPanelHide = "CraftWeaponPanelHide";
    public const string TabPageChanged = "TabPageChanged";
    public const string SelectedUltimate = "SelectedUltimate";
    public const string UltimateBtnClicked = "UltimateBtnClicked";
    public const string UltimateUpgrade = "UltimateUpgrade";
    public const string UltimateUsed = "UltimateUsed";
    public const string UltimateCoinCollect = "UltimateCoinCollect";

    // Skins, popups and hints.
    public const string SkinBtnIncrease = "SkinBtnIncrease";
    public const string SelectShopItem = "SelectShopItem";
    public const string PopUpShow = "PopUpShow";
    public const string PopUpHide = "PopUpHide";
    public const string OnTutorialShow = "OnTutorialShow";
    public const string OnTutorialHide = "OnTutorialHide";

    // Between a boss and its animations.
    public const string OnEventBarrelFired = "OnEventBarrelFired";
    public const string OnEventGetBarrel = "OnEventGetBarrel";
    public const string OnBarrelReachedTarget = "OnBarrelReachedTarget";
    public const string OnEventBarrelDeath = "OnEventBarrelDeath";
    public const string EventIdleAnimationsDone = "EventIdleAnimationsDone";
    public const string EventMakeMuscle = "EventMakeMuscle";
}
