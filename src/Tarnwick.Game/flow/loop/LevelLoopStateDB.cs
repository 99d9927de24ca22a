namespace Tarnwick.LevelLoop;

/// <summary>The steps of the level loop, which starts at the first.</summary>
public sealed class LevelLoopStateDB : Database<LevelLoopStateDB, State>
{
    public const string LevelClear = "LevelClear";
    public const string LevelSetup = "LevelSetup";
    public const string WaitTapToPlay = "WaitTapToPlay";
    public const string WaitPlayerAct = "WaitPlayerAct";
    public const string Play = "Play";
    public const string Finish = "Finish";
    public const string LevelComplete = "LevelComplete";
    public const string LevelFail = "LevelFail";
    public const string NextLevel = "NextLevel";

    /// <summary>The action of the step that waits for the tap, through which the screen lets it pass.</summary>
    public ActionWaitTapToPlay? TapToPlay => GetItem(WaitTapToPlay)?.m_Action as ActionWaitTapToPlay;

    /// <summary>Makes one step follow another.</summary>
    public void Link(string name, string? nextName) =>
        GetItem(name)?.m_NextState = nextName == null ? null : GetItem(nextName);
}
