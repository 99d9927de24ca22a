/*
 * Names the keys under which a Payload holds its values, so that sender and listener agree on the
 * exact, case-sensitive text.
 */
namespace Tarnwick.Managers;

/// <summary>The keys of the events' payloads.</summary>
public static class PayloadKeys
{
    public const string LevelIndex = "levelindex";
    public const string ItemId = "_id";
    public const string RelevantItemId = "_revelantItemId";
    public const string Mesh = "_mesh";
    public const string WeaponData = "_weaponData";
    public const string TutorialId = "id";
}
