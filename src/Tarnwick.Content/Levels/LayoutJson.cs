/*
 * Reads and writes layouts by comparing each record with a blank one of the same prop. Read lays
 * the text over that blank, and Write keeps only the fields that differ from it, so both must go
 * through Blank and RestingPlace, or fields left out would come back with other values. Props,
 * weapons, rewards and mud items are turned from text into objects in ReadRecord and back again in
 * WriteRecord; a change to one needs its counterpart in the other.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Content;

/// <summary>
/// Layouts as text. The keys are the records' field names, and whatever is at its default is left out. Props, weapons
/// and mud items go by id, and rewards as <see cref="Rewards"/> writes them. A prop without a hat is just its record,
/// and a record without a local position stands at its x and y in its row.
/// </summary>
public static class LayoutJson
{
    /// <summary>
    /// These keys follow the field names, so renaming a field also changes the format, and layouts
    /// already stored under the old key lose that value.
    /// </summary>
    private const string Rows = nameof(LevelScriptable.m_LevelItemList);
    private const string RowZ = nameof(LevelDataClass.m_ZPosition);
    private const string Items = nameof(LevelDataClass.m_XPositionList);
    private const string Hats = nameof(LevelDataClass.LevelItem.m_HatList);
    private const string Prop = nameof(HatObject.m_Propdata);
    private const string Weapon = nameof(HatObject.m_WeaponData);
    private const string Reward = nameof(HatObject.m_HatSlotData);
    private const string PairRewards = nameof(HatObject.m_GateSlotDataList);
    private const string HatTemplate = nameof(HatObject.m_HatObject);
    private const string MudList = nameof(HatObject.m_WeaponIndexList);
    private const string MudItem = nameof(MudWeaponCreator.WeaponsData.m_Index);
    private const string LocalPosition = nameof(HatObject.m_LocalPosition);

    /// <summary>An item that names something unknown is reported and left out.</summary>
    public static LevelScriptable Read(string name, string text)
    {
        // The text "null" gives an empty layout. Malformed JSON, or a top level that is not an
        // object, throws out of Read, as only single items are guarded below.
        var json = JsonNode.Parse(text)?.AsObject() ?? [];
        // Rows are taken out before the overlay, because their items are read one at a time below.
        json.Remove(Rows, out var rows);
        var layout = RecordJson.Overlay(new LevelScriptable { m_name = name }, json.ToJsonString());
        foreach (var rowJson in Objects(rows))
        {
            var row = new LevelDataClass { m_ZPosition = (float?)rowJson[RowZ] ?? 0 };
            layout.m_LevelItemList.Add(row);
            foreach (var item in Objects(rowJson[Items]))
            {
                // An item with a hat list is a stack, placeholder first; any other item is itself
                // the only record.
                List<JsonObject> records = item.ContainsKey(Hats) ? Objects(item[Hats]) : [item];
                try
                {
                    // Only the first record gets the row, as hats rest on it. The item is added
                    // once all its records are read, so one bad hat drops the whole stack.
                    row.m_XPositionList.Add(
                        new()
                        {
                            m_HatList = [.. records.Select((record, i) => ReadRecord(record, i == 0 ? row : null))],
                        }
                    );
                }
                catch (Exception unsound)
                    when (unsound is InvalidDataException or JsonException or InvalidOperationException)
                {
                    // Names the prop of the first record, even if a hat was at fault; reading then
                    // goes on with the next item.
                    layout.ReportUnsound($"{records[0][Prop]}", row.m_ZPosition, unsound.Message);
                }
            }
        }
        return layout;
    }

    public static string Write(LevelScriptable layout)
    {
        // Only the fields copied here reach the text besides the rows. A new field of the layout
        // must be added to this list to be saved.
        var json = Changes(
            new LevelScriptable
            {
                m_name = layout.m_name,
                m_FinishBossZVector = layout.m_FinishBossZVector,
                m_WaterJetOffsetZ = layout.m_WaterJetOffsetZ,
            },
            new LevelScriptable()
        );
        json[Rows] = ArrayOf(layout.m_LevelItemList, row => new JsonObject
        {
            [RowZ] = row.m_ZPosition,
            [Items] = ArrayOf(row.m_XPositionList, item => WriteItem(item, row)),
        });
        // The relaxed encoder keeps a reward such as "sd_damage +2" readable; the default one
        // would write the plus sign as an escape code.
        return json.ToJsonString(
            new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
    }

    /// <param name="row">None for a hat, which sits on its placeholder.</param>
    private static HatObject ReadRecord(JsonObject json, LevelDataClass? row)
    {
        // Mud items may be given by name or by number. Names become numbers before the overlay,
        // since the field holds an index.
        foreach (var entry in Objects(json[MudList]))
        {
            if (entry[MudItem]?.GetValueKind() == JsonValueKind.String)
                entry[MudItem] = MudIndex($"{entry[MudItem]}");
        }
        // The preset comes first and the text on top: a prop_cannon without m_BulletSpeed keeps
        // 2000, and one that gives it gets its own.
        var record = RecordJson.Overlay(Blank(FindProp($"{json[Prop]}")), json.ToJsonString());
        // Comes after the overlay, because the resting place is worked out from the record's own x
        // and y.
        if (!json.ContainsKey(LocalPosition))
            record.m_LocalPosition = RestingPlace(record, row);
        if (json[Weapon] is { } weapon)
            record.m_WeaponData = FindWeapon($"{weapon}");
        if (json[Reward] is { } reward)
            record.m_HatSlotData = Rewards.Parse($"{reward}");
        if (json[PairRewards] is JsonArray rewards)
            record.m_GateSlotDataList = [.. rewards.Select(each => Rewards.Parse($"{each}"))];
        if (json[HatTemplate] is { } hat)
            record.m_HatObject = FindProp($"{hat}").m_Prefab;
        return record;
    }

    private static JsonObject WriteItem(LevelDataClass.LevelItem item, LevelDataClass row) =>
        item.m_HatList is [var only]
            ? WriteRecord(only, row)
            : new()
            {
                [Hats] = ArrayOf(item.m_HatList, record =>
                    WriteRecord(record, record == item.m_HatList[0] ? row : null)
                ),
            };

    private static JsonObject WriteRecord(HatObject record, LevelDataClass? row)
    {
        // With the blank at the record's resting place, Changes drops the position of a record
        // that has not been moved from there.
        var blank = Blank(record.m_Propdata);
        blank.m_LocalPosition = RestingPlace(record, row);
        var json = Changes(record, blank);
        // Insert refuses a key that is already present. Record and blank have the same prop, so
        // Changes has left none behind.
        json.Insert(0, Prop, record.m_Propdata.m_Id);
        if (record.m_WeaponData is { } weapon)
            json[Weapon] = weapon.m_Id;
        if (record.m_HatSlotData is { } reward)
            json[Reward] = Rewards.Format(reward);
        if (record.m_GateSlotDataList.Count > 0)
            json[PairRewards] = ArrayOf(record.m_GateSlotDataList, each => Rewards.Format(each));
        // The record holds the hat's prefab and not its id, so the id is looked up backwards.
        // Without a match the key stays out.
        if (LevelPropDataList.Required.m_Datas.FirstOrDefault(prop => prop.m_Prefab == record.m_HatObject) is { } hat)
            json[HatTemplate] = hat.m_Id;
        foreach (var entry in Objects(json[MudList]))
        {
            // An entry without an index counts as item 0. An index outside the list has no name
            // and stays a number.
            if (MudWeaponCreator.ItemNames.ElementAtOrDefault((int?)entry[MudItem] ?? 0) is { } itemName)
                entry[MudItem] = itemName;
        }
        return json;
    }

    private static HatObject Blank(LevelPropData prop)
    {
        var record = new HatObject(prop);
        prop.Preset?.Invoke(record);
        return record;
    }

    private static Vector3 RestingPlace(HatObject record, LevelDataClass? row) =>
        row == null ? default : new Vector3(record.m_XPosition, record.m_YPosition, row.m_ZPosition);

    private static LevelPropData FindProp(string id) => LevelPropDataList.Required.GetPropData(id);

    /// <summary>
    /// Read catches this exception type, so an unknown weapon costs one item and not the layout.
    /// </summary>
    private static WeaponData FindWeapon(string id) =>
        WeaponDataList.Required.FindWeaponData(id) ?? throw new InvalidDataException($"There is no weapon \"{id}\".");

    private static int MudIndex(string name) =>
        MudWeaponCreator.GetIndex(name) is var index and not MudWeaponCreator.WeaponsData.NoItem
            ? index
            : throw new InvalidDataException($"There is no mud item \"{name}\".");

    /// <summary>The fields in which a record differs from another.</summary>
    private static JsonObject Changes(object record, object blank)
    {
        // Values are compared whole: a list that differs in one element is written out in full.
        var (json, defaults) = (Fields(record), Fields(blank));
        foreach (var (key, value) in defaults)
        {
            if (JsonNode.DeepEquals(json[key], value))
                json.Remove(key);
        }
        return json;

        static JsonObject Fields(object of) => JsonNode.Parse(RecordJson.Write(of))?.AsObject() ?? [];
    }

    /// <summary>
    /// A missing key or a value that is not an array gives an empty list, and elements that are not
    /// objects are passed over.
    /// </summary>
    private static List<JsonObject> Objects(JsonNode? array) => [.. (array as JsonArray ?? []).OfType<JsonObject>()];

    /// <summary>
    /// Each call of write must return a new node, since a JSON node can have only one parent.
    /// </summary>
    private static JsonArray ArrayOf<T>(List<T> items, Func<T, JsonNode> write) => [.. items.Select(write)];
}
