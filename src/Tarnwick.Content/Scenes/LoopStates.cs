/*
 * Builds the level loop as linked states, from the last step back to the first, because a step
 * takes its successor as an argument. The usual round is setup, tap, act, play, finish, then
 * complete and next, or fail, and both branches meet again in clear.
 */
using static Tarnwick.LevelLoop.LevelLoopStateDB;

namespace Tarnwick.Content;

/// <summary>The steps of the level loop and what follows what.</summary>
public static class LoopStates
{
    public static LevelLoopStateDB Build()
    {
        var clear = Step(LevelClear, new ActionLevelClear());
        var next = Step(NextLevel, new ActionNextLevel(), clear);
        var complete = Step(LevelComplete, new ActionLevelComplete(), next);
        var fail = Step(LevelFail, new ActionLevelFail(), clear);
        // Finish gets no next state of its own: its action holds both ways out, to complete and to
        // fail.
        var finish = Step(Finish, new ActionLevelFinish { m_CompleteState = complete, m_FailState = fail });
        var play = Step(Play, new ActionPlay(), finish);
        var act = Step(WaitPlayerAct, new ActionWaitPlayerAct { m_IsActive = true }, play);
        // Before every level, since that is when offers open and upgrades are bought.
        var tap = Step(WaitTapToPlay, new ActionWaitTapToPlay { m_IsActiveEveryLoop = true }, act);
        // Clear had to exist before setup, so its successor is filled in here. This assignment
        // closes the ring; without it the loop would stop after clear.
        var setup = clear.m_NextState = Step(LevelSetup, new ActionLevelSetup(), tap);
        return new LevelLoopStateDB { m_Items = [clear, setup, tap, act, play, finish, complete, fail, next] };
    }

    private static State Step(string name, StateAction action, State? next = null) =>
        new()
        {
            Name = name,
            m_Action = action,
            m_NextState = next,
        };
}
