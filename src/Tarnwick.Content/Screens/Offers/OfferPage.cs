namespace Tarnwick.Content;

/// <summary>The popups, and the rewarded buttons down the right side of the menu and the HUD.</summary>
public static class OfferPage
{
    public static PopupManager Build(Node root, TapToPlayScreen menu, CraftWeaponPanel legendary)
    {
        var owner = root.Child(nameof(PopupManager));
        var content = owner.Child("Content").Hidden();
        var rewarded = Canvas.OnScreen(content, "Rewarded", (int)PageOrder.Rewarded);
        // Slim and hard against the edge: the titles of the far gates on the right pass just inside it.
        var column = rewarded.Child("Column", At.TopRight(-88, -190, 172, 0).Pivoted(Align.Top)).ShownWhile(IsLevelOn);
        column.LocalScale = new Vector3(0.8f);
        column.Add(new Column(22) { Alignment = Align.Top });
        var popups = Canvas.OnScreen(content, "Popups", (int)PageOrder.Popup);
        var counter = menu.Node.FindInChildren<CurrencyBar>(includeInactive: true)?.Coin();

        return owner.Add(
            new PopupManager
            {
                m_PopupList =
                [
                    BoostPopups.DoubleJet(popups),
                    BoostPopups.Drone(popups),
                    BoostPopups.ExtraWeapon(popups),
                    BoostPopups.Level(popups),
                    BoostPopups.Spread(popups),
                    LegendaryPopups.Craft(popups),
                    LegendaryPopups.OneLastPart(popups),
                    WheelPopup.Build(popups),
                    SkinOffers.Popup(popups),
                ],

                // In the order of the tuning's entries.
                m_RewardedList =
                [
                    RewardedButtons.Wheel(column),
                    RewardedButtons.DoubleJet(column),
                    RewardedButtons.Spread(column),
                    SkinOffers.Button(column),
                ],
                m_RewardedContainer = rewarded,
                m_MoneyParticle = Coins(counter),
                m_MoneyParticleContainer = popups.Child("Coins", At.Fill()),
                m_CraftWeaponPanel = legendary,
            }
        );
    }

    // Not beside the hint on steering, nor in the finish: both need the whole width.
    private static bool IsLevelOn() =>
        GameManager.Instance?.m_State == GameManager.State.WaitingTapToPlay
        || (GameManager.IsPlaying && !LevelManager.Required.m_Runner.m_WeaponController2.m_isFinish);

    private static Template Coins(Node? counter) => new("Coins", root =>
        {
            var chink = root.FeedbacksWithCooldown(0.07f, Fx.Sound(Sounds.Coin, 0.45f));
            var coins = new ParticleImage(Icons.Coin)
            {
                Count = 18,
                Size = 100,
                Lifetime = 1.1f,
                Scatter = 300,
                Target = counter,
            };
            root.Add(coins).Arrived += chink.Play;
        });
}
