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
            var item = new LevelDataClass.LevelItem();
            Record(prop, item);
            RowAt(node.Position.Z).m_XPositionList.Add(prop.SaveData(item));
        }
    }

    /// <summary>Appends the record of a prop, and those of its hats.</summary>
    private static void Record(SaveableBehaviour prop, LevelDataClass.LevelItem item)
    {
        var node = prop.Node;
        var record = new HatObject(GameManager.Required.m_LevelPropDataList.GetPropData(prop.m_id))
        {
            m_XPosition = node.Position.X,
            m_YPosition = node.Position.Y,
            m_LocalPosition = node.LocalPosition,
            m_LocalScale = node.LocalScale,
            m_Rotation = node.LocalEuler,
        };
        item.m_HatList.Add(record);
        PropKinds.Save(prop, record);

        // What a template brings along has no id, and comes back with the template.
        var hats = HatPlaceholder(prop, record)?.Children.Select(child => child.Find<SaveableBehaviour>());
        if (hats?.FirstOrDefault(hat => hat is { m_id: not "" }) is { } placed)
            Record(placed, item);
    }

    /// <summary>Props share a row if their z is the same but for its fraction.</summary>
    private LevelDataClass RowAt(float z)
    {
        if (m_LevelItemList.Find(row => (int)row.m_ZPosition == (int)z) is { } found)
            return found;
        m_LevelItemList.Add(new LevelDataClass { m_ZPosition = z });
        return m_LevelItemList[^1];
    }
}
