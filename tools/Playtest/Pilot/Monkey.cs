/*
 * Plays the game with random input: each act makes one weighted choice between relaunching,
 * handing over to the autopilot, clicking, dragging and waiting. Clicks and drags enter as finger
 * reports, and Frames moves time on between them. Frames also checks the saved balances after
 * every step it takes, so a broken balance ends the playtest with a failure close to the act that
 * caused it.
 */
namespace Tarnwick.Playtest;

/// <summary>A player with no manners. Now and then it lets the autopilot play, so that it gets deep into the game.</summary>
internal sealed class Monkey(Playthrough game, Dice dice)
{
    /// <summary>
    /// 1/60 stands twice to double its weight in an even pick; 0 steps the game without any time
    /// passing.
    /// </summary>
    private static readonly float[] FrameTimes = [0, 1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 0.1f, 0.5f];

    public int Acts { get; private set; }
    public int Relaunches { get; private set; }

    public void Act()
    {
        Acts++;
        // Each bound less the one before is that case's share of a thousand: single clicks get 450
        // - 40 = 410, about 41%.
        switch (dice.Range(0, 1000))
        {
            case < 3:
                Relaunches++;
                game.Relaunch(isKilled: dice.Next() < 0.4f, secondsAway: dice.Pick<float>([1, 3600, 100_000]));
                Frames(dice.Range(0, 30));
                break;
            case < 40:
                LetPilotPlay(dice.Range(2, 40f));
                break;
            case < 450:
                Click(Target(), times: 1);
                break;
            case < 650:
                Click(Target(), times: 2);
                break;
            case < 850:
                Drag(Target(), Anywhere());
                break;
            default:
                Frames(dice.Range(1, 60));
                break;
        }
    }

    /// <summary>
    /// Canvas points are measured from the centre, so 0.5 is an edge and 0.55 lets some presses
    /// land just outside.
    /// </summary>
    private Vector2 Anywhere() => dice.Range(new Vector3(-0.55f), new Vector3(0.55f)).AsVector2() * Camera.CanvasSize;

    /// <summary>Mostly a button that can be reached, since blind presses would seldom find the small ones.</summary>
    private Vector2 Target()
    {
        var points = game.World.Scenes.FindComponents<Button>().Select(game.World.Ui.Reach).OfType<Vector2>().ToList();
        return points.Count > 0 && dice.Next() < 0.6f ? dice.Pick(points) : Anywhere();
    }

    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.World.Input.ReportFinger(point, isDown: true);
            // A count of zero puts the press and the release into the same frame.
            Frames(dice.Range(0, 3));
            game.World.Input.ReportFinger(point, isDown: false);
            Frames(dice.Range(0, 3));
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // At least one step is needed, or i / steps would be 0 / 0.
        var steps = dice.Range(1, 30);
        for (var i = 0; i <= steps; i++)
        {
            game.World.Input.ReportFinger(Vector2.Lerp(from, to, (float)i / steps), isDown: true);
            Frames(1);
        }
        game.World.Input.ReportFinger(to, isDown: false);
    }

    private void LetPilotPlay(float seconds)
    {
        var end = game.Elapsed + seconds;
        game.PlayUntil(() => game.Elapsed >= end);
        // The autopilot can stop in mid-drag, so the finger is lifted where it is before the next
        // act.
        game.World.Input.ReportFinger(game.World.Input.Finger.Position, isDown: false);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Step(dice.Pick(FrameTimes));
            var saved = PlayerData.Current;
            if (Math.Min(saved.Purse.m_Value, saved.LevelPurse.m_Value) < 0 || saved.Purse.m_UltimateCoin < 0)
                throw new PlaytestFailure("A coin balance has gone below zero.");
        }
    }
}
