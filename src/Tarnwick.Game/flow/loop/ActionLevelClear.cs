/*
 * Resets the load progress and the level's purse, then unloads the level scene, if one is loaded,
 * and waits until that is done.
 */
namespace Tarnwick.LevelLoop;

/// <summary>Unloads the level that has been played.</summary>
public sealed class ActionLevelClear : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        Manager.m_State = GameManager.State.ClearingLevel;
        Manager.m_LevelLoadProgression = 0;
        PlayerData.Current.LevelPurse.m_Value = 0;
        if (Manager.LoadedLevelScene is { } level)
        {
            var unloading = Manager.World.Scenes.Unload(Manager.DebugScene ?? level);
            yield return Wait.Until(() => unloading.IsDone);
        }
        yield return Wait.Frame;
    }
}
