/*
 * Checks event subscriptions and singletons in a live world. The constructor adds the EventManager
 * before the static calls that the event tests make, and the world is not strict because a
 * listener throws on purpose. Listeners write to _heard, so its order shows who was called and
 * when.
 */
namespace Tarnwick.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestWorld _test = new(strict: false);
    private readonly List<string> _heard = [];

    public EventBusTests() => _test.Root.Add(new EventManager());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_raise_calls_the_listeners_as_they_stood_and_finishes_inner_raises_first()
    {
        EventManager.StartListening("Outer", Meddle);
        EventManager.StartListening("Outer", _ => throw new InvalidOperationException("broken"));
        EventManager.StartListening("Outer", Hear);
        EventManager.StartListening("Inner", _ => _heard.Add("inner"));

        // This raise goes to Meddle, the thrower and Hear as they stood, though Meddle removes
        // itself and Hear while it runs. "inner" comes first, since the nested raise ends before
        // the outer one goes on.
        EventManager.TriggerEvent("Outer", new Payload { ["word"] = "first" });
        // Now the thrower and the added listener are left, which makes the second exception.
        EventManager.TriggerEvent("Outer", new Payload { ["word"] = "second" });
        // Event names are case-sensitive: nobody listens to "inner" in lower case.
        EventManager.TriggerEvent("inner");

        Assert.Equal(["inner", "first", "added"], _heard);
        Assert.Equal(2, _test.Log.Count(entry => entry.Level == LogLevel.Exception));

        void Meddle(Payload? payload)
        {
            EventManager.StopListening("Outer", Meddle);
            EventManager.StopListening("Outer", Hear);
            EventManager.StartListening("Outer", _ => _heard.Add("added"));
            EventManager.TriggerEvent("Inner");
        }
    }

    [Fact]
    public void Stopping_takes_back_one_subscription_and_disabling_takes_back_the_rest()
    {
        var owner = _test.Root.Child("Owner").Add(new CoroutineStarter());
        owner.Listen("Event", Hear);
        // Hear is now subscribed twice; the next line takes back one of the two, so the event is
        // heard once.
        EventManager.StartListening("Event", Hear);
        EventManager.StopListening("Event", Hear);
        EventManager.TriggerEvent("Event", new Payload { ["word"] = "once" });
        owner.Enabled = false;
        EventManager.TriggerEvent("Event", new Payload { ["word"] = "never" });
        Assert.Equal(["once"], _heard);
    }

    [Fact]
    public void A_second_singleton_is_warned_about_and_takes_over_only_when_the_first_is_gone()
    {
        var holder = _test.Root.Child("First");
        var first = holder.Add(new IncrementalManager());
        var second = _test.Root.Child("Second").Add(new IncrementalManager());
        Assert.Same(first, IncrementalManager.Instance);
        Assert.EndsWith("Tarnwick.IncrementalIdle.IncrementalManager", Assert.Single(_test.Log).Message);

        holder.Destroy();
        _test.Frames();
        // Exists has to be asked first: it only reports, while reading Instance lets the second
        // one take over.
        Assert.False(IncrementalManager.Exists);
        Assert.Same(second, IncrementalManager.Instance);
    }

    private void Hear(Payload? payload) => _heard.Add($"{payload?["word"]}");
}
