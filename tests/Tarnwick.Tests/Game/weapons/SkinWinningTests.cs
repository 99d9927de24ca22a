/*
 * Plays the way to a new skin through the real screens: a level is completed, the chest panel
 * collected, the weapon washed, and the skin accepted, declined or paid off in the shop. AtTheMenu
 * starts a game at a given level index, OpenPanel brings it to the chest panel, and Wash goes on
 * through the painting to the popup. Tests then read the worn skin, the shop and the save, some of
 * them after a relaunch to prove that the state was stored.
 */
namespace Tarnwick.Tests;

/// <summary>From the end of a level, through the painting finish, to the shop.</summary>
public sealed class SkinWinningTests
{
    private const string Order = "\"m_SkinList\": [0, 1, 4, 14]";

    private static WeaponSkin Worn => SkinController.Required.GetCurrentSkin().m_Skin;

    /// <summary>
    /// A full chest alone does not lead to painting: the last two rows show 100% but switch
    /// painting off through the tuning. In those cases, as with a chest still filling, collecting
    /// leaves the Completed state within a second.
    /// </summary>
    [Theory]
    [InlineData(0, "", "10%", false)]
    [InlineData(8, "", "60%", false)]
    [InlineData(10, "", "100%", true)]
    [InlineData(10, ", \"m_isPaintingLevelOpen\": false", "100%", false)]
    [InlineData(10, ", \"m_PaintLevel\": 0", "100%", false)]
    public void The_chest_fills_towards_the_levels_that_end_in_painting(
        int level,
        string tuning,
        string text,
        bool paints
    )
    {
        using var game = AtTheMenu(level, tuning);
        var panel = OpenPanel(game);
        Assert.Equal((text, text == "100%"), (panel.m_PercentText.Text, panel.m_ChestUI.Active));

        game.Tap(panel.m_ChanceMeter.m_BtnCollect);

        Assert.Equal(paints, FinishPaintController.Exists);
        game.Seconds(1);
        Assert.Equal(paints, game.Manager.m_State == GameManager.State.Completed);
    }

    /// <summary>
    /// Ice is the last skin of the order, so collecting goes straight on to level index 11.
    /// </summary>
    [Fact]
    public void With_the_last_skin_worn_there_is_nothing_to_paint()
    {
        using var game = AtTheMenu(10);
        SkinController.Required.SetSkin(WeaponSkin.Ice);

        game.Tap(OpenPanel(game).m_ChanceMeter.m_BtnCollect);

        Assert.Equal(11, game.UntilReady().Saved.m_CurrentLevelIndex);
    }

    /// <summary>
    /// The popup promises a rise in damage from 1 to 5, which is four steps, hence the property
    /// index of 4. The next level must be ready before the relaunch.
    /// </summary>
    [Fact]
    public void A_skin_won_by_painting_is_still_purchased_after_a_relaunch()
    {
        using var game = AtTheMenu(10);
        var popup = Wash(game);
        Assert.Equal(("1", "5"), (popup.m_CurrentDamageText.Text, popup.m_NextDamageText.Text));

        game.Tap(popup.Button("Yes"));
        game.UntilReady().Relaunch().UntilReady();

        Assert.Equal((WeaponSkin.Ruby, 4), (Worn, IncrementalManager.IndexOf(PropertyIds.Damage)));
        Assert.Equal(11, game.Saved.m_CurrentLevelIndex);
        Assert.Equal(ShopItem.State.Purchased, ShopData.Required.GetItem("Ruby")?.m_DynamicData.m_State);
    }

    [Fact]
    public void An_earlier_skin_chosen_in_the_shop_is_still_worn_after_a_relaunch()
    {
        using var game = AtTheMenu(10);
        // Called directly to advance the skin without playing the painting finish.
        FinishPaintController.SkinIncrease();
        game.Tap(TapToPlayScreen.Required.Button("Shop"));
        game.Tap(Item("Default").m_ItemButton);

        game.Relaunch().UntilReady();

        // The relaunch must not put the newer skin back on: the player's choice outranks the
        // progress.
        Assert.Equal((WeaponSkin.Default, WeaponSkin.Ruby), (Worn, SkinController.Required.GetNextSkin().m_Skin));
    }

    /// <summary>
    /// The declined Ruby can be tapped, while Gold, which has not been collected, cannot. Two taps
    /// merely raise the count and leave Default worn; the third puts Ruby on and moves the mark.
    /// Saving between taps must not lose the count.
    /// </summary>
    [Fact]
    public void A_declined_skin_is_paid_off_in_the_shop_across_saves()
    {
        using var game = AtTheMenu(10);
        game.Tap(Wash(game).Button("NoThanks"));
        game.UntilReady();
        Assert.Equal((11, false), (game.Saved.m_CurrentLevelIndex, game.Saved.m_isKeepSkin));

        game.Tap(TapToPlayScreen.Required.Button("Shop"));
        var (ruby, original) = (Item("Ruby"), Item("Default"));
        game.Seconds(0.5f);
        Assert.False(Item("Gold").m_ItemButton.Interactable);
        foreach (var count in (string[])["1/3", "2/3"])
        {
            game.Tap(ruby.m_ItemButton);
            Assert.Equal((count, WeaponSkin.Default), (ruby.m_AdsCountText.Text, Worn));
            PlayerData.Required.SaveData();
        }
        game.Tap(ruby.m_ItemButton);

        Assert.Equal((WeaponSkin.Ruby, true, false), (Worn, ruby.m_isSelected, original.m_isSelected));
        Assert.Equal([WeaponSkin.Default, WeaponSkin.Ruby], game.Saved.m_SkinData.m_CollectedSkinList);
    }

    /// <summary>
    /// An advert closed early gives neither skin nor damage. Afterwards three skins come in turn,
    /// the button hiding after each until the menu is reopened. Each adds four damage steps
    /// although the button is chosen twice, so 3 x 4 = 12, and with no skin left the button stays
    /// hidden.
    /// </summary>
    [Fact]
    public void The_skin_button_gives_one_skin_an_advert_watched_to_the_end_and_is_gone_with_the_last()
    {
        using var game = AtTheMenu(7);
        var button = OfferGame.Rewarded(OfferIds.Skin);
        var worn = Worn;
        game.Choose(button.Button("Button"));
        game.Adverts.Close();
        game.Seconds(1);
        Assert.Equal((worn, 0), (Worn, IncrementalManager.IndexOf(PropertyIds.Damage)));

        foreach (var skin in (WeaponSkin[])[WeaponSkin.IceBlue, WeaponSkin.Ruby, WeaponSkin.Ice])
        {
            Assert.Same(Skins.Get(skin).Icon, game.Find<SkinRewarded>().m_Image.Picture);
            game.ChooseTwice(button.Button("Button"));
            game.WatchAdvert();
            game.Seconds(0.5f);
            Assert.Equal((skin, false), (Worn, button.Node.Active));
            OfferGame.ReopenMenu();
        }

        Assert.Equal((12, false), (IncrementalManager.IndexOf(PropertyIds.Damage), button.Node.Active));
    }

    [Fact]
    public void A_choice_on_one_tab_clears_the_mark_on_another_and_dresses_the_mud()
    {
        using var game = AtTheMenu(10);
        var shop = ShopManager.Required;
        // Collected beforehand, so that the item can be chosen in the shop without being won.
        SkinController.Required.AddSkinCollectedList(WeaponSkin.Ice);
        game.Tap(TapToPlayScreen.Required.Button("Shop"));

        game.Tap(shop.Button("ELEMENTS"));
        game.Tap(Item("Ice").m_ItemButton);
        game.Tap(shop.Button("CLASSIC"));
        game.Seconds(1.1f);

        Assert.False(Item("Default").m_isSelected);
        Assert.Same(Skins.Get(WeaponSkin.Ice).Material, game.Find<DirtyWeapon>().m_Renderers[0].Under);
    }

    [Fact]
    public void Every_skin_has_a_pattern_of_its_own_and_a_place_in_the_built_in_order()
    {
        Assert.Equal(Enum.GetValues<WeaponSkin>(), Skins.Designs.Select(design => design.Skin).Order());
        // Repeats in the order are allowed by Distinct, but a skin left out would fail.
        Assert.Equal(Enumerable.Range(0, Skins.All.Count), BuiltIn.Tuning().m_Parameters.m_SkinList.Distinct().Order());
        // Pixels are joined into text so that patterns are compared by content, not by reference.
        Assert.Distinct(Skins.All.Select(skin => string.Join(',', skin.m_Mat.Pattern?.Pixels.ToArray() ?? [])));
    }

    private static TestGame AtTheMenu(int level, string tuning = "")
    {
        // Position 1 is just behind the opening brace. The added member ends in a comma, so the
        // save must hold at least one more member after it.
        var save = Saves.PastTheTutorial().Insert(1, $"\"m_CurrentLevelIndex\": {level},");
        // The tuning is appended to the skin order, which is why the rows above begin theirs with
        // a comma. Scheduled popups are cleared so that none covers the menu.
        return new TestGame(save, TestGame.Parameters(Order + tuning), _ =>
            RemoteVariables.Required.m_PopupData.m_PopUpData.Clear()
        ).UntilReady();
    }

    private static SkinPanelController OpenPanel(TestGame game)
    {
        game.StartPlaying().Manager.CompleteLevel();
        game.Tap(CompletedScreen.Required.Button("Next"));
        game.Seconds(1.2f);
        return game.Find<SkinPanelController>();
    }

    private static SkinPopupScript Wash(TestGame game)
    {
        game.Tap(OpenPanel(game).m_ChanceMeter.m_BtnCollect);
        var finish = FinishPaintController.Required;
        game.Seconds(1);
        Assert.Equal(0, finish.m_ChannelCounter.Percent);
        Assert.Same(Skins.Get(WeaponSkin.Ruby).Material, finish.m_Renderers[0].Under);

        // The brush swings up and down about once in 0.9 seconds while drifting across and back in
        // about 7, so its strokes cover the surface. The range check on t is the time limit:
        // without it, a wash that never finished would loop forever.
        for (var t = 0f; !finish.m_isFullCleared; t += game.FrameTime)
        {
            Assert.InRange(t, 0, 20);
            game.Press(new Vector2(380 * MathF.Sin(t * 0.9f), 500 * MathF.Sin(t * 7)));
        }
        // The wash counts as complete before every pixel is clean, so 90% is enough.
        Assert.InRange(finish.m_ChannelCounter.Percent, 90, 100);
        game.Release();
        game.Seconds(1.1f);
        return game.Find<SkinPopupScript>();
    }

    private static ShopBaseItemScript Item(string name) => ShopManager.Required.Button(name).Node.Get<ShopItem_Skin>();
}
