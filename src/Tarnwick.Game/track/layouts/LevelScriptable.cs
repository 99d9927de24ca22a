/*
 * Turns stored records into nodes and hangs them in the containers of DesignManager. Build walks
 * the rows, Place handles one item, and Create makes the node of one record; for a hat,
 * LoadInteractableProperty calls Create again with the next record. Place catches the
 * InvalidDataException of an unsound record, so that it costs one item and not the level. Create
 * also stamps each prop with its catalogue id, by which Save later finds the entry again.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A level's layout: where it starts and ends, and its props row by row. This half builds it.</summary>
public sealed partial class LevelScriptable : DataAsset
{
    public string m_name = "Level_";

    /// <summary>The z of the finish.</summary>
    public float m_FinishBossZVector = 1;

    /// <summary>The z at which the runner starts.</summary>
    public float m_WaterJetOffsetZ;

    /// <summary>
    /// A row's z places its mud areas and appears in error reports; other props stand where their
    /// record's local position puts them.
    /// </summary>
    public List<LevelDataClass> m_LevelItemList = [];

    /// <summary>Builds it in the loaded level-creator scene.</summary>
    public void LoadLevelEditor()
    {
        Build(LevelManager.Instance, DesignManager.Required);
        World.Current.Log.Info("Loaded Level Creator: " + m_name);
    }

    /// <summary>Builds it in a scene that need not be live yet. A prop whose record is unsound is left out.</summary>
    public void Build(LevelManager? level, DesignManager design)
    {
        if (level != null)
        {
            level.m_FinishBossZVector = m_FinishBossZVector;
            level.m_Runner.m_OffsetZ = level.m_Runner.m_SplineController.Position = m_WaterJetOffsetZ;
        }
        foreach (var row in m_LevelItemList)
        {
            // Gates that stand side by side are one choice, also to a runner who squeezes between them.
            var props = row
                .m_XPositionList.Select(item => Place(item, row.m_ZPosition, design))
                .OfType<Node>()
                .ToList();
            // The list above is complete by now, so the whole row stands before its gates are
            // gathered. A gate that already has related gates is left out of the row's choice.
            var gates = props.SelectMany(prop => prop.FindAllInChildren<Gate>());
            Gate.Relate([.. gates.Where(gate => gate.m_RelatedGates.Count == 0)]);
        }
    }

    public void ReportUnsound(string propId, float z, string reason) =>
        World.Current.Log.Error(FormattableString.Invariant($"{m_name}: {propId} at z {z} is left out. {reason}"));

    private static Node Create(LevelDataClass.LevelItem item, int hatIndex)
    {
        var record = item.m_HatList[hatIndex];
        var node = record.m_Propdata.m_Prefab.Build();
        node.Find<SaveableBehaviour>()?.m_id = record.m_Propdata.m_Id;
        if (record.m_Propdata.m_DesignType == LevelDesignType.Mud)
            LoadMudProperty(record, node.Find<MudController>());
        else
            LoadInteractableProperty(item, node, hatIndex);
        return node;
    }

    private static void LoadMudProperty(HatObject record, MudController? mud)
    {
        // Without a controller or its weapon creator, the mud area is still placed, but gets no
        // level, index or weapons from the record.
        if (mud?.m_MudWeaponCreator is not { } items)
        {
            World.Current.Log.Warning("Mud Error");
            return;
        }
        (items.m_Level, items.m_Index) = (record.m_MudLevelId, record.m_MudIndex);
        items.m_WeapontIndexData.AddRange(record.m_WeaponIndexList);
    }

    private static void LoadInteractableProperty(LevelDataClass.LevelItem item, Node node, int hatIndex)
    {
        var record = item.m_HatList[hatIndex];
        (node.LocalPosition, node.LocalScale, node.LocalEuler) = (
            record.m_LocalPosition,
            record.m_LocalScale,
            record.m_Rotation
        );
        // A node without a SaveableBehaviour keeps the pose set above, but takes no other values
        // and carries no hats.
        if (node.Find<SaveableBehaviour>() is not { } prop)
            return;
        PropKinds.Load(prop, record);
        // The recursion climbs the list: with three records, record 0 builds record 1 onto its
        // placeholder, and record 1 does the same with record 2. It ends at the last record, or at
        // the first prop without a placeholder, and any records after that are not built.
        if (hatIndex + 1 < item.m_HatList.Count && HatPlaceholder(prop, record) is { } placeholder)
            Create(item, hatIndex + 1).SetParent(placeholder);
    }

    /// <summary>
    /// Save asks this too, so hats are stored and rebuilt for the same kinds. Null means that the
    /// prop carries none.
    /// </summary>
    private static Node? HatPlaceholder(SaveableBehaviour prop, HatObject record) =>
        record.m_Propdata.Kind is ObstacleType and not ObstacleType.RotationObstacle
            ? (prop as Obstacle)?.m_HatPlaceholder
            : null;

    private Node? Place(LevelDataClass.LevelItem item, float z, DesignManager design)
    {
        if (item.m_HatList is not [var record, ..])
        {
            World.Current.Log.Warning("Load Error Not Found Level Item");
            return null;
        }
        // The hats are built inside this block too, so an unsound hat takes the whole item with
        // it. Other exceptions pass through and end the build.
        try
        {
            var (node, type) = (Create(item, 0), record.m_Propdata.m_DesignType);
            if (type == LevelDesignType.Mud)
                node.LocalPosition = new Vector3(record.m_XPosition, record.m_YPosition, z);
            node.SetParent(design.ContainerOf(type));
            return node;
        }
        catch (InvalidDataException unsound)
        {
            ReportUnsound(record.m_Propdata.m_Id, z, unsound.Message);
            return null;
        }
    }
}
