namespace Tarnwick.Core.LevelLoop;

/// <summary>What a step of the level loop does; the step lasts as long as its routine.</summary>
public abstract class StateAction : DataAsset
{
    protected static GameManager Manager => GameManager.Required;

    public abstract IEnumerable<Wait> Action();

    /// <summary>Returns to how it stands before the first level.</summary>
    public virtual void Reset() { }

    /// <summary>Waits until something moves the game out of a state.</summary>
    protected static Wait While(GameManager.State state) => Wait.Until(() => Manager.m_State != state);
}
