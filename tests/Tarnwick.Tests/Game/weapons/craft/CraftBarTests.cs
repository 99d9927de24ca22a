using static Tarnwick.Tests.CraftFixture;

namespace Tarnwick.Tests;

public sealed class CraftBarTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunBarFillsByOnePartAndStartsAgainAtTheNext()
    {
        _game.LayMud();
        _game.StartPlaying();
        var bars = GameScreen.Required.m_CraftWeaponBarController_Runner.m_Bars;
        FindPart();
        var bar = Assert.Single(bars, bar => bar.m_Container.Active);
        _game.Seconds(0.7f);
        Assert.Equal(("0/3", 0f), (bar.m_InfoText.Text, bar.m_FillImage.Fill));

        FindPart();
        _game.Seconds(0.7f);
        Assert.Equal(("1/3", 1 / 3f), (bar.m_InfoText.Text, bar.m_FillImage.Fill));
        _game.Seconds(0.7f);
        Assert.Equal(("2/3", 2 / 3f, true), (bar.m_InfoText.Text, bar.m_FillImage.Fill, bar.m_Container.Active));
        _game.Seconds(0.2f);
        Assert.False(bar.m_Container.Active);

        static void FindPart() =>
            EventManager.TriggerEvent(
                GameEvents.ClearedDirtyWeaponPart,
                new() { [PayloadKeys.RelevantItemId] = Pistol }
            );
    }
}
