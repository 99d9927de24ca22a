/*
 * Fetches one JSON text for each tuning record, checks it and swaps the result in for the record
 * in effect. Initialize calls LoadFromRemote, which runs SetUp for each stem: the text is laid
 * over a copy, refused numbers are put back, an accept test judges the whole, and only then does
 * the copy replace the record. KeySuffix must be set before that, since it is part of each key
 * asked for. The outputs keep the texts used, and DataToJson and JsonToData work on them for
 * inspection.
 */
using System.Text.Json;

namespace Tarnwick.Data.Remote;

/// <summary>The text in effect for one key stem, for inspection.</summary>
public sealed class RemoteOutPut
{
    /// <summary>
    /// The stem alone, without the suffix that the remote key carries.
    /// </summary>
    public required string m_Key;
    public string m_OutPut = "";
}

/// <summary>
/// All the tuning. It starts as the built-in records; at start-up the remote texts are laid over them, and from then
/// on it is only read.
/// </summary>
public sealed class RemoteVariables : SingletonScriptableObject<RemoteVariables>
{
    /// <summary>
    /// These stems name both the remote texts and the outputs; with a suffix of A, this one asks
    /// for Parameters_A. A renamed stem no longer finds its text.
    /// </summary>
    public const string ParametersKey = "Parameters";
    public const string IncrementalKey = "Incremental";
    public const string LevelOrderKey = "LevelOrder";
    public const string DirtyWeaponKey = "DirtyWeapon";
    public const string BossDataKey = "BossData";
    public const string ChancemeterKey = "Chancemeter";
    public const string PopupKey = "Popup";
    public const string MudWeaponDataKey = "MudWeaponData";
    public const string WeaponDataKey = "WeaponData";
    public const string CraftDataKey = "CraftData";
    public const string SpinDataKey = "SpinData";

    private const string LogTag = "Remote Config";

    // No number of the built-in tuning comes near: the largest, an upgrade's cost, is 218,700. Beyond this a float
    // has no fractions left, and a speed or a rate moves or fires far past anything that the track can show.
    private const double LargestNumber = 10_000_000;

    /// <summary>
    /// False while Initialize runs, and true afterwards whether or not remote texts were used.
    /// </summary>
    public bool m_IsReady;
    public bool m_UseRemote;
    public Parameters m_Parameters = new();
    public IncrementalData m_IncrementalData = new();
    public LevelOrderData m_LevelOrderData = new();
    public DirtyItemData m_DirtyWeaponData = new();
    public BossData m_BossData = new();
    public ChancemeterData m_ChancemeterData = new();
    public PopupData m_PopupData = new();
    public MudWeaponData m_MudWeaponData = new();
    public WeaponRemoteData m_WeaponRemoteData = new();
    public CraftRemoteData m_CraftRemoteData = new();
    public SpinRemoteData m_SpinRemoteData = new();
    public List<RemoteOutPut> m_OutPuts = [];
    public string KeySuffix = "";

    /// <summary>The running game's <see cref="m_Parameters"/>.</summary>
    public static Parameters Parameters => Required.m_Parameters;

    /// <summary>Every record under its key stem.</summary>
    public (string Stem, RemoteData Record)[] Records =>
        [
            (ParametersKey, m_Parameters),
            (IncrementalKey, m_IncrementalData),
            (LevelOrderKey, m_LevelOrderData),
            (DirtyWeaponKey, m_DirtyWeaponData),
            (BossDataKey, m_BossData),
            (ChancemeterKey, m_ChancemeterData),
            (PopupKey, m_PopupData),
            (MudWeaponDataKey, m_MudWeaponData),
            (WeaponDataKey, m_WeaponRemoteData),
            (CraftDataKey, m_CraftRemoteData),
            (SpinDataKey, m_SpinRemoteData),
        ];

    public void Initialize()
    {
        m_IsReady = false;
        if (m_UseRemote)
            LoadFromRemote();
        m_IsReady = true;
    }

    /// <summary>
    /// SetUp replaces the record objects, so a reference taken before this call still points to the
    /// earlier tuning. Each last argument decides whether a record is usable as a whole, mostly by
    /// a list that must not be empty; Parameters has no such condition.
    /// </summary>
    public void LoadFromRemote()
    {
        SetUp(ref m_Parameters, ParametersKey, "Parameters", _ => true);
        SetUp(ref m_IncrementalData, IncrementalKey, "Incremental", AcceptProperties);
        SetUp(ref m_LevelOrderData, LevelOrderKey, "Level Order", AcceptLevelOrder);
        SetUp(ref m_DirtyWeaponData, DirtyWeaponKey, "Dirty Weapon", r => HasAny(r.m_Datas, "Dirty Weapon Data"));
        SetUp(ref m_BossData, BossDataKey, "Boss Data", r => HasAny(r.m_Datas, "Boss Data"));
        SetUp(ref m_ChancemeterData, ChancemeterKey, "Chance Meter", r => HasAny(r.m_Datas, "Chance Meter Data"));
        SetUp(ref m_PopupData, PopupKey, "Popup", r => HasAny(r.m_PopUpData, "Popup Data"));
        SetUp(ref m_MudWeaponData, MudWeaponDataKey, "Mud Weapon", r => HasAny(r.m_Datas, "Mud Weapon Data"));
        SetUp(ref m_WeaponRemoteData, WeaponDataKey, "Weapon", r => HasAny(r.m_Datas, "Weapon Data"));
        SetUp(ref m_CraftRemoteData, CraftDataKey, "Craft", r => HasAny(r.m_PartChangeDatas, "Craft Data"));
        SetUp(ref m_SpinRemoteData, SpinDataKey, "Spin", r => HasAny(r.SpinChanceDatas, "Spin Chance Data"));
        m_IsReady = true;
    }

    /// <summary>
    /// Writes only to an entry that is already listed; for an unknown key it does nothing.
    /// </summary>
    public void SetOutput(string key, string json) => m_OutPuts.Find(entry => entry.m_Key == key)?.m_OutPut = json;

    public string GetOutPut(string key) => m_OutPuts.Find(entry => entry.m_Key == key)?.m_OutPut ?? "";

    /// <summary>For inspection: writes every record into its output.</summary>
    public void DataToJson()
    {
        foreach (var (stem, record) in Records)
            SetOutput(stem, RecordJson.Write(record));
    }

    /// <summary>For inspection: refreshes the first six outputs from the service and lays every output over its record.</summary>
    public void JsonToData()
    {
        // The range depends on the order of Records: its first six are Parameters through
        // Chancemeter. A stem without a remote text gets an empty output here, and the next loop
        // then passes over its record.
        foreach (var (stem, _) in Records[..6])
            SetOutput(stem, RemoteText(stem));
        // Lays the text over the record in effect itself, not over a copy, and runs no accept test
        // or range check.
        foreach (var (stem, record) in Records.Where(entry => GetOutPut(entry.Stem) != ""))
            RecordJson.Overlay(record, GetOutPut(stem));
        m_IsReady = true;
    }

    private void SetUp<T>(ref T record, string stem, string title, Func<T, bool> accept)
        where T : RemoteData
    {
        Log(title + " Setup Start");
        var text = RemoteText(stem);
        if (text == "")
        {
            // Without a text the record in effect goes through the accept test and is written to
            // its output. The chance meter stops here instead, and its output stays as it was.
            Log(title + " Json Is Empty");
            if (record is ChancemeterData)
                return;
        }
        try
        {
            var misfits = new RecordJson.Misfits(LargestNumber, listsWhole: true);
            // The copy keeps the record in effect whole if the text turns out to be broken halfway
            // or is not accepted.
            var candidate = text == "" ? record : RecordJson.Overlay(RecordJson.Copy(record), text, misfits);
            // Putting numbers back must come before the accept test, which then judges the values
            // that would really be used. Union names a field only once when both checks refuse it.
            var refused = text == "" ? [] : misfits.Fields.Union(KeepPlayable(candidate, record)).ToList();
            if (refused.Count > 0)
                RefuseFields(stem, refused);
            if (!accept(candidate))
                return;
            record = candidate;
            SetOutput(stem, text == "" ? RecordJson.Write(record) : text);
            Log(title + " Setup Success");
        }
        catch (JsonException failure)
        {
            // Text that cannot be read as JSON is dropped whole, and the record in effect stays.
            Refuse(stem, failure.Message);
        }
    }

    // A number outside its playable range leaves its field as it was, and a list is kept whole as for a misfit.
    private static List<string> KeepPlayable(RemoteData candidate, RemoteData inEffect)
    {
        // The paths are gathered before anything is put back. Two bad entries of one list put the
        // same list back twice, with the same result.
        var outside = PlayableRanges.Outside(candidate);
        foreach (var path in outside)
            PlayableRanges.PutBack(candidate, inEffect, path);
        return outside;
    }

    private bool AcceptProperties(IncrementalData candidate)
    {
        if (!HasAny(candidate.m_List, "Incremental List"))
        {
            Log("Incremental Default Values Ready");
            return false;
        }
        foreach (var (position, property) in candidate.m_List.Index())
        {
            if (HasAny(property.m_Values, "Incremental " + property.m_Id))
                continue;
            // Empty values are filled from the same position in the list in effect. With three
            // properties in effect, a fourth one without values has nothing to take, so the whole
            // text is refused.
            if (position >= m_IncrementalData.m_List.Count)
                return Refuse(IncrementalKey, $"The property {property.m_Id} has no values.");
            property.m_Values = m_IncrementalData.m_List[position].m_Values;
            Log($"Incremental {property.m_Id} Default Values Ready");
        }
        // Each property in effect must still be there by its id, while new ones may be added.
        var lost = m_IncrementalData.m_List.Find(known => !candidate.m_List.Exists(other => other.m_Id == known.m_Id));
        return lost == null || Refuse(IncrementalKey, $"The property {lost.m_Id} is missing.");
    }

    private bool AcceptLevelOrder(LevelOrderData candidate)
    {
        if (!HasAny(candidate.m_LevelList, "Level Order List"))
            return false;
        // Only the main list must have entries, but the names in both lists must be known level
        // scenes.
        var unknown = candidate
            .m_LevelList.Concat(candidate.m_NewLevelList)
            .FirstOrDefault(name => !SceneNames.IsLevel(name));
        return unknown == null || Refuse(LevelOrderKey, $"There is no level scene named '{unknown}'.");
    }

    /// <summary>
    /// Returns false in every case, so that an accept test can log its reason and refuse in one
    /// expression.
    /// </summary>
    private bool Refuse(string stem, string reason)
    {
        Logger.LogWarning(LogTag, $"{stem}_{KeySuffix} is ignored. {reason}");
        return false;
    }

    // A field keeps the value that it had, and a list is kept whole, so that no upgrade is left free.
    private void RefuseFields(string stem, List<string> fields)
    {
        var key = $"{stem}_{KeySuffix}";
        var source = World.Current.Registry.Get<IRemoteConfig>().SourceOf(key);
        // Cuts each path at its first bracket: m_Datas[2].m_CoinValue and m_Datas[4].m_BossSpeed
        // both become m_Datas, named once as what stays. If nothing was cut, the shorter wording
        // is used.
        var kept = fields.Select(field => field.Split('[')[0]).Distinct().ToList();
        var refused = $"{Join(fields)} {(fields.Count == 1 ? "is" : "are")} refused";
        var staying = kept.SequenceEqual(fields)
            ? kept.Count == 1
                ? "the value in effect stays"
                : "the values in effect stay"
            : $"{Join(kept)} {(kept.Count == 1 ? "stays as it is" : "stay as they are")}";
        Logger.LogWarning(
            LogTag,
            $"{source}: {refused}, and {staying}. A value must be of its field's kind, and a number within the "
                + $"range in which the game can be played, never beyond {LargestNumber:#,0}."
        );

        string Join(List<string> paths) => string.Join(", ", paths.Select(path => $"{key}.{path}"));
    }

    /// <summary>
    /// An empty result counts as no text, both in SetUp and in JsonToData.
    /// </summary>
    private string RemoteText(string stem) =>
        World.Current.Registry.Get<IRemoteConfig>().GetText($"{stem}_{KeySuffix}");

    /// <summary>
    /// Logs an empty list as a plain message, not a warning, and leaves the consequence to the
    /// caller.
    /// </summary>
    private static bool HasAny<T>(List<T> list, string title)
    {
        if (list.Count == 0)
            Log(title + " Is Empty");
        return list.Count > 0;
    }

    private static void Log(string message) => Logger.Log(LogTag, message);
}
