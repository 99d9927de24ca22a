/*
 * Sends game events to services looked up in the current world's registry: game analytics gets
 * progression and design events, product analytics gets structured events and user properties, and
 * the attribution service gets milestone tokens. Callers pass what happened, and the methods add
 * the level, high score and coin balance from PlayerData as it stands at that moment. A caller
 * must therefore change the player's data before reporting, if the report is to show the new
 * values. LevelProgression and CurrencyFlow build the larger payloads, so that related events
 * share the same fields.
 */
namespace Tarnwick.Managers;

/// <summary>The offers whose refusal is reported.</summary>
public enum Offer
{
    CraftSpin,
    DoubleJet,
    Drone,
    ExtraWeapon,
    Level,
    OneLastPart,
    Skin,
    Spread,
}

/// <summary>
/// Every event and user property that the game reports, so that each name is written once. What goes with an advert
/// is in <see cref="AdvertReports"/>.
/// </summary>
public static class Analytics
{
    /// <summary>
    /// Looked up on each use instead of being kept, so a report made after World.Current changes
    /// goes to the new world's service.
    /// </summary>
    private static IGameAnalytics Game => World.Current.Registry.Get<IGameAnalytics>();
    private static IProductAnalytics Product => World.Current.Registry.Get<IProductAnalytics>();
    /// <summary>
    /// Level number 7 gives "Level_7". The start and end reports of one level carry the same name
    /// only if LevelNumber has not moved on between them.
    /// </summary>
    private static string LevelName => $"Level_{PlayerData.Current.LevelNumber}";

    public static void LevelStarted()
    {
        Game.Progression(ProgressionStatus.Start, "Level", LevelName);
        // Nothing has been played yet, so the duration is a plain 0, where completion sends total
        // seconds with their fraction.
        LevelProgression("level_start", duration: 0);
    }

    public static void LevelCompleted(TimeSpan duration)
    {
        Game.Progression(ProgressionStatus.Complete, "Level", LevelName);
        LevelProgression("level_complete", duration.TotalSeconds);
    }

    /// <summary>
    /// A failure goes to game analytics alone; no level_progression event accompanies it.
    /// </summary>
    public static void LevelFailed() => Game.Progression(ProgressionStatus.Fail, "Level", LevelName);

    public static void CoinsEarned(long amount, string source) => CurrencyFlow("source", amount, source);

    public static void CoinsSpent(long amount, string source) => CurrencyFlow("sink", amount, source);

    public static void WeaponCrafted(string weaponId) => Game.Design("weapon:craft:" + weaponId);

    /// <param name="levelIndex">From 0, after the upgrade.</param>
    public static void WeaponUpgraded(string weaponId, int levelIndex) =>
        Game.Design($"weapon:upgrade:{weaponId}:level_{levelIndex + 1}");

    /// <param name="valueIndex">From 0, after the upgrade.</param>
    public static void PropertyUpgraded(string propertyId, int valueIndex) =>
        Game.Design($"incremental:upgrade:{propertyId}:level_{valueIndex + 1}");

    public static void CraftOfferDeclined(string weaponId) => Game.Design("popup:craft:no_thanks:$" + weaponId);

    public static void OfferDeclined(Offer offer) => Game.Design($"popup:{NameOf(offer)}:no_thanks");

    public static void CraftBarsCreated() => Game.Design("craft_weapon_part_count");

    /// <summary>
    /// The finish type's text becomes the last part of the event id, so a change to that text
    /// starts a separate event.
    /// </summary>
    public static void BossKilled(FinishType finishType) => Game.Design("boss_kill:" + finishType);

    /// <summary>Sends the attribution service the token of the milestone at <paramref name="count"/>, if there is one.</summary>
    public static void Milestone(List<ServiceSettings.Milestone> milestones, int count)
    {
        // The match is exact, so the count must be reported at each step. With milestones at 5 and
        // 10, a count of 5 sends the first token and 6 sends nothing, while a jump from 4 to 6
        // passes the first by. If two entries share a count, Find returns the earlier one.
        if (milestones.Find(milestone => milestone.m_At == count) is { } reached)
            World.Current.Registry.Get<IAttribution>().TrackEvent(reached.m_Token);
    }

    /// <summary>
    /// The level is sent as given, with no shift from index to level: "Damage" and 3 set
    /// incremental_property_Damage to "3".
    /// </summary>
    public static void SetPropertyLevel(string propertyId, int level) =>
        Product.SetUserProperty("incremental_property_" + propertyId, level.ToString());

    public static void SetCurrentLevel() =>
        Product.SetUserProperty("current_level", PlayerData.Current.LevelNumber.ToString());

    public static void SetConnectionStatus(string status) => Product.SetUserProperty("connection_status", status);

    public static void SetIdentifiers(UserAttributionData user)
    {
        Product.SetUserProperty(ServiceSettings.Required.m_AttributionName + "_ad_id", user.m_ADID);
        Product.SetUserProperty("idfa", user.m_IDFA);
        Product.SetUserProperty("idfv", user.m_IDFV);
        Product.SetUserProperty("google_ad_id", user.m_GoogleADID);
    }

    /// <summary>
    /// The duration is an object because the start passes an int and completion a double.
    /// </summary>
    private static void LevelProgression(string type, object duration) =>
        Product.LogEvent(
            "level_progression",
            new()
            {
                ["type"] = type,
                ["level_number"] = LevelName,
                ["level_id"] = LevelName,
                ["high_score"] = PlayerData.Current.m_HighScore,
                ["level_duration"] = duration,
            }
        );

    private static void CurrencyFlow(string flowType, long amount, string source)
    {
        Product.LogEvent(
            "currency_flow",
            new()
            {
                ["flow_type"] = flowType,
                ["currency_type"] = "coin",
                ["amount"] = amount,
                ["source"] = source,
                ["level"] = PlayerData.Current.LevelNumber,
            }
        );
        // The balance is read here and not worked out from the amount, so the purse must already
        // hold the result of the flow being reported.
        Product.SetUserProperty("coin_balance", PlayerData.Current.Purse.m_Value.ToString());
    }

    /// <summary>
    /// The names are spelled out, so renaming a member of Offer leaves the reported event
    /// unchanged. A new member needs an arm here, or declining that offer throws.
    /// </summary>
    private static string NameOf(Offer offer) =>
        offer switch
        {
            Offer.CraftSpin => "craft_spin",
            Offer.DoubleJet => "double_jet",
            Offer.Drone => "drone",
            Offer.ExtraWeapon => "extra_weapon",
            Offer.Level => "level",
            Offer.OneLastPart => "one_last_part_double_jet",
            Offer.Skin => "skin",
            Offer.Spread => "spread",
            _ => throw new ArgumentOutOfRangeException(nameof(offer)),
        };
}
