/*
 * Checks the ultimate from its use to the end of its cooldown, and across a change of level.
 * Select must come before CarryWeapon, because the mud's spot takes the legendary that the save
 * has selected. CarryWeapon then plays up to the mud's exit and gives the weapon that the
 * controller holds, whose numbers the tests watch.
 */
using static Tarnwick.Data.UltimatePropertyType;
using static Tarnwick.Tests.CraftFixture;

namespace Tarnwick.Tests;

public sealed class UltimateTests : IDisposable
{
    private readonly TestGame _game = new TestGame().UntilReady();

    private static UltimateController Ultimate => UltimateController.Required;
    private static UltimateScreenButton Button => GameScreen.Required.m_GameUltimateBtn;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The buff's value is 2. Damage goes from 4 to 4 + 2 = 6 and back. Fire rate goes up by adding
    /// and down by dividing: 1 + 2 = 3, then 3 / 2 = 1.5. INCOME touches neither.
    /// </summary>
    [Theory]
    [InlineData(DAMAGE, 2, 6, 2, 2)]
    [InlineData(FIRERATE, 2, 4, 4, 2)]
    [InlineData(FIRERATE, 1, 4, 3, 1.5f)]
    [InlineData(INCOME, 2, 4, 2, 2)]
    public void It_buffs_for_its_duration_and_then_cools_down(
        UltimatePropertyType type,
        float rate,
        float damageDuring,
        float rateDuring,
        float rateAfter
    )
    {
        Select(type, duration: 2);
        var shot = CarryWeapon().m_ShootData;
        (shot.m_Damage, shot.m_FireRate) = (4, rate);
        _game.Find<Runner>().StopIdle();

        Ultimate.UseUltimate();
        Ultimate.UseUltimate();
        _game.Seconds(1.5f);
        Assert.Equal(
            (damageDuring, rateDuring, "Active"),
            (shot.m_Damage, shot.m_FireRate, Button.m_CooldownTimerText.Text)
        );
        // Select saves tier index 1, so only the second effect is on.
        Assert.Equal([false, true, false], GameScreen.Required.m_UltimateScreenFxList.Select(effect => effect.Active));

        // This is 2.9 seconds after use: the buff's 2 are over and 0.9 of the cooldown's 4 are
        // gone. That leaves 3.1, shown as 3, and a bar at 0.9 / 4.
        _game.Seconds(1.4f);
        Ultimate.UseUltimate();
        Assert.Equal((4, rateAfter, "00:00:03"), (shot.m_Damage, shot.m_FireRate, Button.m_CooldownTimerText.Text));
        Assert.Equal(0.22, Button.m_BarSlider.Value, tolerance: 0.02);
        Assert.Null(_game.World.Scenes.FindComponent<UltimateFxScript>());

        _game.Seconds(3.2f);
        Assert.Equal("Usable", Button.m_CooldownTimerText.Text);
    }

    [Fact]
    public void An_ultimate_that_outlasts_its_level_takes_nothing_from_the_next_weapon()
    {
        Select(DAMAGE, duration: 30);
        CarryWeapon();
        Ultimate.UseUltimate();
        _game.WinLevel();
        Assert.Null(Ultimate.m_LegendaryWeapon);

        var shot = CarryWeapon().m_ShootData;
        _game.Find<Runner>().StopIdle();
        var damage = shot.m_Damage;
        // The old buff must still be running, or the wait below would end at once and prove
        // nothing.
        Assert.True(Ultimate.m_UltimateActive);
        _game.Until(() => !Ultimate.m_UltimateActive);

        Assert.Equal(damage, shot.m_Damage);
    }

    private static void Select(UltimatePropertyType type, int duration)
    {
        var saved = Craft.m_CraftLocalData;
        (saved.m_SelectedLegendary, saved.m_isUltimateTutorial, Entry(Knife).m_UltimateIndex) = (Knife, true, 1);
        saved.m_UltimatePropertyData = new()
        {
            m_UltimateType = type,
            m_UltimateValue = 2,
            m_UltimateDuration = duration,
            m_UltimateCooldown = 4,
        };
    }

    private BaseWeapon CarryWeapon()
    {
        _game.LayMud((WeaponSpot, -1));
        _game.StartPlaying().UntilEvent(GameEvents.MudExit);
        return Assert.IsAssignableFrom<BaseWeapon>(Ultimate.m_LegendaryWeapon);
    }
}
