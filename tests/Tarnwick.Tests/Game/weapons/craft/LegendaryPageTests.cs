/*
 * Works the crafting panel mostly as a player does, by taps, swipes and adverts, and reads the
 * outcome from the page, the purse, the saved entry and the events. Panel and Page are looked up
 * at each use, so they follow the panel as it turns. Open shows the panel directly, while the long
 * first test comes through the menu, and each of its stages builds on what the one before saved.
 */
using static Tarnwick.Tests.CraftFixture;

namespace Tarnwick.Tests;

public sealed class LegendaryPageTests : IDisposable
{
    private readonly TestGame _game = new TestGame().UntilReady();

    /// <summary>
    /// Field initialisers run before this body, so the game is already waiting at its menu. The two
    /// steps take the jet past the hints that lock that menu.
    /// </summary>
    public LegendaryPageTests() => IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, 2);

    private CraftWeaponPanel Panel => _game.Find<CraftWeaponPanel>();
    private PageContent Page => Assert.IsType<PageContent>(Panel.CurrentPage?.Content);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void From_the_first_part_to_a_cooldown_that_survives_a_relaunch()
    {
        // No offer is to cover the menu.
        RemoteVariables.Required.m_PopupData.m_PopUpData.Clear();
        Entry(Pistol).m_PopUpShowedCount = 1;
        for (var found = 1; found <= 3; found++)
        {
            // The button appears only once a part has been claimed, so the first round must not
            // find it.
            Assert.Equal(found > 1, _game.Find<CraftBtn>().Node.FindInChildren<Button>() != null);
            _game.LayMud((PartSpot, 1));
            TapToPlay().UntilEvent(GameEvents.ClearedDirtyWeaponPart, seconds: 6).Manager.CompleteLevel();
            _game.Tap(CompletedScreen.Required.Button("Next"));
            _game.Until(() => _game.World.Scenes.FindComponent<CraftWeaponBar_LevelEnd>() != null, seconds: 5);
            Assert.Equal($"{found}/3", _game.Find<CraftWeaponBar_LevelEnd>().m_InfoText.Text);
            _game.Until(() => _game.World.Scenes.FindComponent<ChanceMeter>() != null, seconds: 5);
            _game.Tap(_game.Find<ChanceMeter>().m_BtnCollect);
            _game.UntilReady().Frames(2);
            Assert.Equal(found, Entry(Pistol).m_ClaimedCount);
        }

        var tuning = Tuned(Pistol);
        // Crafting pays m_CraftCost and gives step 0, and the single upgrade pays for step 1,
        // reported as level_2. The purse gets exactly both costs plus 7, so the 7 left over proves
        // that nothing else was charged.
        var (step, tier) = (tuning.m_IncrementalProperties[1], tuning.m_UltimatePropertyDataList[0]);
        (Purse.m_Value, Purse.m_UltimateCoin) = ((long)(tuning.m_CraftCost + step.m_Cost) + 7, tier.m_UltimateCoin);
        _game.Tap(_game.Find<CraftBtn>().Button("Craft"));
        Assert.Equal((Pistol, PageContent.State.CraftForReady), (Page.m_WeaponID, Page.m_State));
        _game.Tap(Page.m_BtnCraft);
        _game.Tap(Page.m_BtnUpgrade);
        // Each tap pays in one ultimate coin. The last one reaches the first tier, which also
        // selects the pistol, hence the three closing events.
        for (var i = 0; i < tier.m_UltimateCoin; i++)
            _game.Tap(Page.m_BtnUltimate);
        Assert.Equal((7, 0), (Purse.m_Value, Purse.m_UltimateCoin));
        Assert.Equal(
            [GameEvents.UltimateBtnClicked, GameEvents.SelectedUltimate, GameEvents.UltimateUpgrade],
            _game.Events[^3..]
        );
        Assert.Contains(_game.Reports, report => report.Name == $"weapon:upgrade:{Pistol}:level_2");
        _game.Tap(Panel.Button("Close"));

        // The spot takes the selected legendary, now the pistol. After the mud the tutorial holds
        // the runner still until the ultimate is tapped.
        _game.LayMud((WeaponSpot, -1));
        TapToPlay().UntilEvent(GameEvents.MudExit).Seconds(1);
        var runner = _game.Find<Runner>();
        var shot = Assert.Single(runner.m_WeaponController2.m_Weapons).m_ShootData;
        var damage = IncrementalManager.ValueOf(PropertyIds.Damage) + step.m_Damage;
        Assert.Equal((damage, 0), (shot.m_Damage, runner.m_SplineController.Speed));
        Assert.True(TutorialScreen.Required[TutorialScreen.Step.Ultimate].m_isShowing);

        _game.Tap(GameScreen.Required.m_GameUltimateBtn.m_UltimateButton);
        Assert.Equal(damage + tier.m_UltimateValue, shot.m_Damage);
        Assert.True(runner.m_SplineController.Speed > 0);

        // The timer counts down from the full cooldown. Five seconds pass here and a few more
        // while the relaunched game gets ready, so a difference below 5 would mean that the saved
        // timer was lost.
        _game.Until(() => !UltimateController.Required.m_UltimateUsable).Seconds(5);
        _game.Relaunch().UntilReady();
        Assert.InRange(tier.m_UltimateCooldown - _game.Saved.m_CraftLocalData.m_UltimateCooldownTimer, 5, 8);

        _game.LayMud((WeaponSpot, -1));
        TapToPlay().UntilEvent(GameEvents.MudExit).Seconds(1);
        _game.Tap(GameScreen.Required.m_GameUltimateBtn.m_UltimateButton);
        Assert.Equal(damage, UltimateController.Required.m_LegendaryWeapon?.m_ShootData.m_Damage);
    }

    /// <summary>
    /// The tab number is the weapon's family and the title its kind. For an empty or unknown id the
    /// panel opens on the weapon with a part claimed, here the panda pistol, and with everything
    /// crafted it opens on the knife.
    /// </summary>
    [Theory]
    [InlineData("lwd_bow_marine", false, "lwd_bow_marine", 6, "Bows")]
    [InlineData("lwd_tommy_dragon", false, "lwd_tommy_dragon", 3, "SMGs")]
    [InlineData("", false, "lwd_pistol_panda", 4, "Pistols")]
    [InlineData("lwd_unknown", false, "lwd_pistol_panda", 4, "Pistols")]
    [InlineData("", true, Knife, 0, "Melees")]
    public void It_opens_on_the_right_page_and_builds_no_other(
        string asked,
        bool hasAll,
        string id,
        int tab,
        string title
    )
    {
        Craft.ClaimPart("lwd_pistol_panda", 1);
        if (hasAll)
            Craft.Debugger_CraftAllWeapons();

        Open(asked);

        Assert.Equal((id, tab, title), (Page.m_WeaponID, Panel.m_TabNumber, Panel.CurrentPage?.m_Title));
        Assert.Single(Panel.Node.FindAllInChildren<PageContent>(includeInactive: true));
        Assert.InRange(Page.Node.Position.X, -1, 1);
    }

    [Fact]
    public void A_swipe_turns_the_page_and_another_tab_keeps_its_number()
    {
        Open(Knife);
        _game.Drag(new(300, 300), new(-300, 300));
        _game.Seconds(0.5f);
        Assert.Equal(Pistol, Page.m_WeaponID);

        // Button names count from 1, so 2 is the second family. The swipe left the panel on the
        // pistols, and the new tab must open on its pistol too, not on its first page.
        _game.Tap(Panel.Button(AlertHolder.CategoryPrefix + 2));
        Assert.Equal("lwd_pistol_kitsune", Page.m_WeaponID);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void Without_coins_adverts_craft_and_upgrade_up_to_the_last_step(int steps)
    {
        Tuned(Knife).m_IncrementalProperties = Tuned(Knife).m_IncrementalProperties[..steps];
        Purse.m_Value = 1;
        Craft.ClaimPart(Knife, 3);
        Open(Knife);
        Page.Craft(isAds: false);
        Assert.Equal((PageContent.State.CraftForReady, false), (Page.m_State, Page.m_BtnCraft.Interactable));

        // The first advert crafts and each later one upgrades, so three end at index 2 and a
        // single one at index 0. The extra Upgrade call below must change nothing, and the one
        // coin stays unspent.
        for (var i = 0; i < steps; i++)
        {
            _game.Tap(Page.Button("Free"));
            _game.WatchAdvert();
        }
        Page.Upgrade(isAds: true);

        Assert.Equal(
            (PageContent.State.Max, steps - 1, 1),
            (Page.m_State, Entry(Knife).m_UpgradeLevelIndex, Purse.m_Value)
        );
    }

    [Fact]
    public void The_ultimate_takes_no_coin_beyond_its_last_tier_and_selecting_again_restarts_the_cooldown()
    {
        var last = Tuned(Knife).m_UltimatePropertyDataList[2];
        Craft.Debugger_CraftWeapon(Knife);
        Purse.m_UltimateCoin = last.m_UltimateCoin + 2;
        Open(Knife);
        // The tiers' coins are running totals: the last tier takes last.m_UltimateCoin in all, so
        // two of the coins are left.
        for (var i = 0; i < last.m_UltimateCoin + 2; i++)
            Page.UltimateButton();
        Assert.Equal(
            (2, 2, 0f),
            (Purse.m_UltimateCoin, Entry(Knife).m_UltimateIndex, Craft.m_CraftLocalData.m_UltimateCooldownTimer)
        );

        Entry(Knife).m_UltimateFirstUsed = true;
        Page.SelectLegendary();
        Assert.Equal(last.m_UltimateCooldown, Craft.m_CraftLocalData.m_UltimateCooldownTimer);
    }

    /// <summary>
    /// With all parts claimed, the menu announces the craft whether or not it can be paid. The tab
    /// and page do so only when it can, and an upgrade needs the coins everywhere.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Craft", "")]
    [InlineData(false, 1_000_000, "Craft", "Craft")]
    [InlineData(true, 0, "", "")]
    [InlineData(true, 1_000_000, "Upgrade", "Upgrade")]
    public void Only_the_menus_badge_tells_of_a_craft_that_cannot_be_paid(
        bool isCrafted,
        long coins,
        string onMenu,
        string onTab
    )
    {
        const string id = "lwd_bow_kitsune";
        Craft.ClaimPart(id, 3);
        (Entry(id).m_isCrafted, Purse.m_Value) = (isCrafted, coins);
        _game.Find<CraftBtn>().CheckShoweable();
        Open(id);

        Assert.Equal(onMenu, News(_game.Find<CraftBtn>().Node));
        Assert.Equal(["", onTab, "", "", "", "", ""], Panel.m_TabView.PageButtons.Select(tab => News(tab.Node)));
        Assert.Equal(onTab, News(Page.Node));

        static string News(Node owner) =>
            owner.FindInChildren<AlertHolder>() is { m_Container.Active: true } badge ? $"{badge.m_SpecificType}" : "";
    }

    private TestGame TapToPlay()
    {
        _game.Tap(TapToPlayScreen.Required.Button("Play"));
        // The condition itself taps, because a second touch is needed before the level runs. Each
        // try costs two frames for the tap and one for the wait, but Until counts only the last,
        // so its limit of 1 second allows about 3 seconds of play.
        return _game.Until(
            () =>
            {
                _game.Tap();
                return GameManager.IsPlaying;
            },
            seconds: 1
        );
    }

    private void Open(string id)
    {
        Panel.Show(id);
        _game.Seconds(0.3f);
    }
}
