/*
 * Checks which offers open as the menu comes up, in what sequence, and which rewarded buttons show
 * with them. Apart from the check of the built-in tuning, a test takes a game at the menu, writes
 * schedule entries, found parts or tuning into it and calls ReopenMenu, which is when offers are
 * chosen. Settings must therefore be in place before that call. Results are read from OpenPopups
 * and from whether a button is running.
 */
using static Tarnwick.Tests.CraftFixture;
using static Tarnwick.Tests.OfferGame;

namespace Tarnwick.Tests;

public sealed class PopupManagerTests
{
    private const string Dragon = "lwd_biggun_dragon";

    /// <summary>
    /// Levels count from 1 and repeat with the list of 40: level 45 has index 44, and 44 % 40 = 4,
    /// so it shares the entry of level 5. At levels 5, 7 and 8 two entries compete, and the one
    /// scheduled first decides even when it is inactive (7) or names no known popup (8). The later
    /// Spread entry does not step in.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, OfferIds.Drone)]
    [InlineData(45, false, false, OfferIds.Drone)]
    [InlineData(6, false, false, "")]
    [InlineData(5, true, false, "")]
    [InlineData(5, false, true, "")]
    [InlineData(7, false, false, "")]
    [InlineData(8, false, false, "")]
    [InlineData(80, false, false, OfferIds.Spread)]
    public void The_first_entry_for_a_level_of_the_cycle_decides_its_offer(
        int level,
        bool isFirstOpen,
        bool hasKept,
        string expected
    )
    {
        using var game = AtMenu();
        RemoteVariables.Required.m_LevelOrderData.m_LevelList = [.. Enumerable.Repeat("Level_1", 40)];
        Schedule(OfferIds.Drone, level: 5);
        Schedule(OfferIds.Level, level: 7, isActive: false);
        Schedule("_unknown", level: 8);
        foreach (var spreadLevel in (int[])[5, 7, 8, 40])
            Schedule(OfferIds.Spread, spreadLevel);
        (game.Manager.m_CurrentLevelIndex, game.Manager.m_IsFirstOpen, game.Manager.m_isPopupKeep) = (
            level - 1,
            isFirstOpen,
            hasKept
        );

        ReopenMenu();

        // Concatenation makes a second open popup fail the comparison as well.
        Assert.Equal(expected, string.Concat(OpenPopups));
    }

    /// <summary>
    /// Three offers are due: the drone, the craft offer for the complete Knife and the last-part
    /// offer for the Dragon. Answer insists on exactly one open popup, so an overlap fails.
    /// Accepting the craft offer opens the Knife page, and the third offer waits until that page is
    /// closed.
    /// </summary>
    [Fact]
    public void Offers_that_are_due_together_come_one_after_the_other_and_wait_for_the_legendary_page()
    {
        using var game = AtMenu();
        Schedule(OfferIds.Drone);
        FindParts(Knife, missing: 0);
        FindParts(Dragon, missing: 1);
        ReopenMenu();

        Answer(OfferIds.Drone, "NoThanks");
        game.Seconds(4);
        Assert.False(Popup(OfferIds.Craft).Button("NoThanks").IsRunning);
        Answer(OfferIds.Craft, "Free");
        Assert.Empty(OpenPopups);
        Assert.Equal(Knife, Offers.m_CraftWeaponPanel.CurrentPage?.m_WeaponID);
        game.Choose(Offers.m_CraftWeaponPanel.Button("Close"));
        game.Seconds(1);
        Answer(OfferIds.OneLastPart, "NoThanks");
        Assert.Empty(OpenPopups);

        void Answer(string id, string button)
        {
            Assert.Equal([id], OpenPopups);
            game.Choose(Popup(id).Button(button));
            game.Seconds(1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_weapon_is_announced_only_if_the_tuning_says_so_and_may_be_declined(bool isAlways)
    {
        using var game = AtMenu();
        CraftController.Required.m_CraftRemoteData.m_AlwaysPopUp = isAlways;
        FindParts(Knife, missing: 0);
        FindParts(Dragon, missing: 0);
        // A shown count of 1 marks the Knife as announced already, which leaves the Dragon as the
        // second weapon.
        Entry(Knife).m_PopUpShowedCount = 1;

        ReopenMenu();
        if (isAlways)
            game.ChooseTwice(Popup(OfferIds.Craft).Button("NoThanks"));
        game.Seconds(1);
        ReopenMenu();

        Assert.Empty(OpenPopups);
        Assert.Equal(isAlways ? 1 : 0, game.CountReports("popup:craft:no_thanks:$" + Dragon));
    }

    [Fact]
    public void A_hard_hint_leaves_the_way_out_of_a_popup_open()
    {
        using var game = AtMenu(save: "{}");
        Schedule(OfferIds.Drone);
        ReopenMenu();
        game.Seconds(2);
        TutorialScreen.Required[TutorialScreen.Step.LevelUpgrade].DeActiveAllItems();

        game.Choose(Popup(OfferIds.Drone).Button("NoThanks"));
        game.Until(() => !OpenPopups.Any(), seconds: 1);
    }

    /// <summary>
    /// The entry is given no name, so it belongs to the first button by its place in the list, and
    /// buttons beyond the end of the list stay hidden.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 1, true, true)]
    [InlineData(false, 0, true, true)]
    public void A_rewarded_button_shows_where_its_entry_says_and_one_without_stays_hidden(
        bool isActive,
        int openLevel,
        bool atMenu,
        bool inPlay
    )
    {
        using var game = AtMenu();
        Tuning.m_RewardedDataList =
        [
            new()
            {
                m_isActive = isActive,
                m_isOpenLevel = openLevel,
                m_isTaptoPlayScreen = atMenu,
                m_isGameScreen = inPlay,
            },
        ];
        var isOn = isActive && openLevel == 0;

        ReopenMenu();
        Assert.Equal(Offers.m_RewardedList.Take(isOn && atMenu ? 1 : 0), Shown());
        game.StartPlaying();
        Assert.Equal(Offers.m_RewardedList.Take(isOn && inPlay ? 1 : 0), Shown());

        static IEnumerable<BaseRewarded> Shown() => Offers.m_RewardedList.Where(button => button.IsRunning);
    }

    [Fact]
    public void A_spread_gate_takes_the_spread_button_away_until_the_next_menu()
    {
        using var game = AtMenu();
        ReopenMenu();
        EventManager.TriggerEvent(GameEvents.SpreadGateCollected);
        game.Seconds(0.5f);
        Assert.False(Rewarded(OfferIds.Spread).IsRunning);

        ReopenMenu();
        game.Seconds(0.5f);
        Assert.NotNull(game.World.Ui.Reach(Rewarded(OfferIds.Spread).Button("Button")));
    }

    [Fact]
    public void The_built_in_tuning_names_real_popups_and_pairs_each_button_with_its_own_entry()
    {
        using var game = new TestGame().UntilReady();
        Assert.All(Tuning.m_PopUpData, entry => Assert.NotNull(Offers.GetPopup(entry.m_PopupName)));
        // The first entry for a level decides, so a second one for the same level would never
        // show.
        Assert.Distinct(
            Tuning.m_PopUpData.SelectMany(entry => entry.m_LevelDatas).Select(level => level.m_OpenLevelIndex)
        );
        Assert.Equal(
            Offers.m_RewardedList.Select(button => button.m_Id),
            Tuning.m_RewardedDataList.Select(entry => entry.m_RewardedName)
        );
    }
}
