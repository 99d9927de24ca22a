/*
 * Loads the chosen scene, publishes its progress frame by frame, and then makes that scene the
 * active one.
 */
namespace Tarnwick.LevelLoop;

/// <summary>Loads the level to be played and makes it the active scene.</summary>
public sealed class ActionLevelSetup : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        Manager.m_State = GameManager.State.LevelSetingUp;
        var scenes = Manager.World.Scenes;
        // The level creator outranks DebugScene, which outranks the current level.
        var name = Manager.m_isLevelCreator ? SceneNames.LevelCreator : Manager.DebugScene ?? Manager.GetCurrentLevel();
        for (var loading = scenes.Load(name); !loading.IsDone; )
        {
            Manager.m_LevelLoadProgression = loading.Progress;
            yield return Wait.Frame;
        }
        Manager.m_LevelLoadProgression = 1;
        // If no scene of that name is found, the active one stays.
        scenes.Active = scenes.Find(name) ?? scenes.Active;
        Analytics.Milestone(ServiceSettings.Required.m_LevelIndexMilestones, Manager.m_CurrentLevelIndex);
    }
}
