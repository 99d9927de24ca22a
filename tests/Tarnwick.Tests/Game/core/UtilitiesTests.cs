/*
 * Pins down helper functions: short forms of numbers and times, random picks, angle limits,
 * delayed calls and the on-screen log. The pure ones are compared with tables of values, while the
 * others get a TestWorld of their own and, where time matters, are stepped through it.
 */
namespace Tarnwick.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 is 999.999K and becomes "1000K" rather than
    /// "1M". Negative numbers are not shortened. The suffix is held in m_Prefix.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0, "")]
    [InlineData(-1500, "-1500", -1500, "")]
    [InlineData(999, "999", 999, "")]
    [InlineData(1000, "1K", 1, "K")]
    [InlineData(1500, "1.5K", 1.5f, "K")]
    [InlineData(999_999, "1000K", 1000, "K")]
    [InlineData(1_234_567, "1.2M", 1.2f, "M")]
    [InlineData(2_000_000_000, "2B", 2, "B")]
    [InlineData(999_900_000_000_000_000, "999.9Q", 999.9f, "Q")]
    public void Numbers_are_abbreviated(long number, string text, float value, string suffix)
    {
        var pretty = new PrettyValue(number);
        Assert.Equal((text, value, suffix), (pretty.m_PrettyValue, pretty.m_Value, pretty.m_Prefix));
        Assert.Equal(text, Utilities.GetPrettyValue(number));
    }

    /// <summary>
    /// 59.9 rounds to 60 as a number but shows 59 seconds as a time. Hours start again after a day:
    /// 90,061 seconds are 25:01:01, shown as 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "", "00:00:00")]
    [InlineData(59.9f, "60", "00:00:59")]
    [InlineData(3725, "3.7K", "01:02:05")]
    [InlineData(90_061, "90.1K", "01:01:01")]
    public void Fractions_are_rounded_as_numbers_and_cut_off_as_times(float value, string number, string time) =>
        Assert.Equal((number, time), (Utilities.GetPrettyValue(value), Utilities.DisplayTime(value)));

    [Fact]
    public void A_random_pick_avoids_its_exceptions_and_gives_up_when_nothing_is_left()
    {
        using var test = new TestWorld();
        string[] items = ["a", "b", "c"];
        // Fifty picks make it all but certain that both permitted items turn up; sorting then
        // makes their order predictable.
        Assert.Equal(
            ["a", "c"],
            Enumerable.Range(0, 50).Select(_ => Utilities.GetRandomItemFromArray(items, "b")).Distinct().Order()
        );
        Assert.Null(Utilities.GetRandomItemFromList(items, items));
    }

    /// <summary>
    /// Angles are taken as signed before the limit and brought back to 0 to 360 after it: 200 is
    /// -160, limited to -30, thus 330; 170 becomes 20; 350 is -10, within the limits, and stays.
    /// </summary>
    [Fact]
    public void Angles_are_limited_on_both_sides_of_zero() =>
        Assert.Equal(new Vector3(330, 20, 350), Utilities.EulerAngleClamp(new(200, 170, 350), new(-30), new(20)));

    [Fact]
    public void A_delayed_call_waits_in_game_time_and_dies_with_its_owner()
    {
        using var test = new TestWorld(strict: false);
        var calls = new List<string>();
        var owner = test.Root.Add(new CoroutineStarter());
        var doomed = test.Root.Child("Doomed").Add(new CoroutineStarter());
        CustomUtilities.DelayedCall(0, () => calls.Add("soon"), owner);
        CustomUtilities.DelayedCall(0.5f, () => calls.Add("late"), owner);
        CustomUtilities.DelayedCall(0.5f, () => calls.Add("dead"), doomed);
        CustomUtilities.DelayedCall(-1, () => calls.Add("negative"), owner);
        Utilities.DelayedCall(0.25f, () => calls.Add("ownerless"));
        doomed.Node.Destroy();
        // Even a delay of 0 does not call back at once.
        Assert.Empty(calls);

        test.World.Clock.TimeScale = 0;
        test.Seconds(1);
        // With game time stopped, only the call without a delay gets through.
        Assert.Equal(["soon"], calls);
        // The call without an owner runs on a node of its own under the root, which is gone once
        // the call is done.
        Assert.NotNull(test.Root.FindNode("Delayed Call_routine"));

        test.World.Clock.TimeScale = 1;
        test.Seconds(0.5f);
        // Due at 0.25 and 0.5 seconds of game time. The call of the destroyed owner and the one
        // with a negative delay never run.
        Assert.Equal(["soon", "ownerless", "late"], calls);
        Assert.Empty(test.Root.Children);
        Assert.StartsWith("[DelayedCall] Exception caught", Assert.Single(test.Log).Message);
    }

    [Fact]
    public void The_screen_log_shows_tagged_lines_and_exceptions_in_their_colours()
    {
        using var test = new TestWorld();
        var label = new Label(TextStyles.Small);
        test.Root.Add(
            new Logger
            {
                logText = label,
                enableTextColor = true,
                errorColor = Color.Hex(0xFF8000),
            }
        );
        Logger.Log("Tag", "plain");
        test.World.Log.Info("console only");
        test.World.Log.Exception(new IOException("full"));
        // Info written straight to the world's log stays off the label, but exceptions reach it,
        // wrapped in errorColor with its alpha written out.
        Assert.Equal("\n[Tag] plain\n<color=#FF8000FF>IOException: full\n</color>", label.Text);
    }
}
