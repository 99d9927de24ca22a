namespace Tarnwick.RunnerGenerator;

/// <summary>Something that a level layout can place.</summary>
public abstract class SaveableBehaviour : Component
{
    /// <summary>Its id in the prop catalogue.</summary>
    public string m_id = "";

    /// <summary>Its last word on the item that the layout saver has made of it.</summary>
    public virtual LevelDataClass.LevelItem SaveData(LevelDataClass.LevelItem levelItem) => levelItem;
}
