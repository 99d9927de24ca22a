namespace Tarnwick.Playtest;

/// <summary>The autopilot's way through the painting finish: up and down, lane by lane, until it is done.</summary>
internal sealed class Washing(Hand hand, List<string> notes)
{
    private const int Lanes = 8;

    private int _corner;
    private FinishPaintController? _finish;

    /// <summary>Moves the finger if there is something to wash, and says whether there is.</summary>
    public bool GoOn()
    {
        if (!FinishPaintController.Exists || FinishPaintController.Required is not { IsWashing: true } finish)
            return false;
        if (_finish != finish)
            notes.Add("painting");
        _finish = finish;
        var across = _corner / 2 % Lanes / (Lanes - 1f);
        var corner = new Vector2(
            float.Lerp(finish.m_HorizontalLimits.X, finish.m_HorizontalLimits.Y, across),
            finish.m_VerticalLimits[(_corner + 1) / 2 % 2]
        );
        var way = corner - new Vector2(finish.HorizontalPos, finish.VerticalPos);
        if (way.Length() < 0.05f)
            _corner++;
        var speed = new Vector2(finish.m_HorizontalMoveSpeed, finish.m_VerticalMoveSpeed);
        hand.Drag(way / (FinishPaintController.UnitsPerDrag * speed));
        return true;
    }
}
