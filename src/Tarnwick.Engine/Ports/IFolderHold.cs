namespace Tarnwick.Engine;

/// <summary>What keeps a data folder to one game for as long as it runs.</summary>
public interface IFolderHold
{
    /// <summary>
    /// Makes sure, before anything in the folder is changed, that the folder at its name is still the one that this
    /// game holds: one that was moved or deleted under the game is made again and held anew. Throws an
    /// <see cref="IOException"/> where it cannot be held, and then nothing may be changed in it.
    /// </summary>
    void Keep();
}
