namespace Tarnwick.Game;

/// <summary>A random word of praise for a cleaned weapon.</summary>
public sealed class CleanedTextUI : Component
{
    public required IReadOnlyList<string> m_StringList;
    public required Label m_Text;

    private int lastNumber;

    public string GetRandomString() => m_StringList[GetRandomNumber()];

    /// <summary>Draws once more on a repeat, and takes what comes.</summary>
    public int GetRandomNumber()
    {
        var number = World.Random.Range(0, m_StringList.Count);
        return lastNumber = number == lastNumber ? World.Random.Range(0, m_StringList.Count) : number;
    }

    protected override void OnFirstFrame() => m_Text.Text = GetRandomString();
}
