namespace Tarnwick.RunnerGenerator;

// The way back, for authoring: from the props of the loaded level to a layout.
public sealed partial class LevelScriptable
{
    public void Save()
    {
        m_name = GameManager.Required.LoadedLevelScene ?? m_name;
        m_LevelItemList.Clear();
        if (LevelManager.Instance is { } level)
            (m_FinishBossZVector, m_WaterJetOffsetZ) = (level.m_FinishBossZVector, level.m_Runner.m_OffsetZ);

        var design = DesignManager.Required;
        foreach (
            var node in design
                .m_DesignTransformList.Append(design.MudParentTransform)
                .SelectMany(container => container.Children)
        )
        {
            if (node.Find<SaveableBehaviour>() is not { } prop)
                continue;
            var item = CreateLevelItemData(node.Position.Z);
            if (prop is MudController mud)
                SaveMudPropData(CreateHatData(item, mud), mud);
            else
                SaveInteractablePropData(item, prop);
        }
    }

    private static LevelPropData GetLevelPropData(string id) =>
        GameManager.Required.m_LevelPropDataList.GetPropData(id);

    /// <summary>Appends a record that says which prop stands where.</summary>
    private static HatObject CreateHatData(LevelDataClass.LevelItem item, SaveableBehaviour prop)
    {
        var at = prop.Node.Position;
        item.m_HatList.Add(
            new HatObject(GetLevelPropData(prop.m_id))
            {
                m_XPosition = at.X,
                m_YPosition = at.Y,
                m_LocalPosition = prop.Node.LocalPosition,
            }
        );
        return item.m_HatList[^1];
    }

    private static void SaveMudPropData(HatObject record, MudController mud)
    {
        var items = mud.m_MudWeaponCreator;
        (record.m_MudLevelId, record.m_MudIndex) = (items.m_Level, items.m_Index);
        record.m_WeaponIndexList.AddRange(items.m_WeapontIndexData);
    }

    /// <summary>Appends the record of a prop, and those of its hats.</summary>
    private static void SaveInteractablePropData(LevelDataClass.LevelItem item, SaveableBehaviour prop)
    {
        var record = CreateHatData(item, prop);
        (record.m_LocalScale, record.m_Rotation) = (prop.Node.LocalScale, prop.Node.LocalEuler);
        PropKinds.Save(prop, record);
        prop.SaveData(item);

        // What a template brings along has no id, and comes back with the template.
        var hats = HatPlaceholder(prop, record)?.Children.Select(child => child.Find<SaveableBehaviour>());
        if (hats?.FirstOrDefault(hat => hat is { m_id: not "" }) is { } placed)
            SaveInteractablePropData(item, placed);
    }

    /// <summary>A new item in its row. Props share a row if their z is the same but for its fraction.</summary>
    private LevelDataClass.LevelItem CreateLevelItemData(float posZ)
    {
        var row = m_LevelItemList.Find(row => (int)row.m_ZPosition == (int)posZ);
        if (row == null)
            m_LevelItemList.Add(row = new LevelDataClass { m_ZPosition = posZ });
        row.m_XPositionList.Add(new());
        return row.m_XPositionList[^1];
    }
}
