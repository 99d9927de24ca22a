namespace Tarnwick.RunnerGenerator;

/// <summary>Something that a level layout can place.</summary>
public abstract class SaveableBehaviour : Component
{
    /// <summary>Its id in the prop catalogue.</summary>
    public string m_id = "";
}
