namespace Tarnwick.Game;

/// <summary>The words that rise from a cleaned card.</summary>
public sealed class Cards_UI : Component
{
    public required Label m_CardText;
}
