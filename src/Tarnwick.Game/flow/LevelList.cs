namespace Tarnwick.Managers;

/// <summary>The endless list of level scenes: the order once, then its end over and over.</summary>
/// <param name="StartLoopLevel">The level number, from 1, at which each repetition begins.</param>
public sealed record LevelList(IReadOnlyList<string> Order, int StartLoopLevel)
{
    /// <summary>Levels slipped in at <see cref="InsertedAt"/>, which push the later ones back.</summary>
    public IReadOnlyList<string> Inserted { get; init; } = [];

    public int InsertedAt { get; init; }

    public string this[int index]
    {
        get
        {
            if (index >= InsertedAt + Inserted.Count)
                index -= Inserted.Count;
            else if (index >= InsertedAt)
                return Inserted[index - InsertedAt];

            if (index < Order.Count)
                return Order[index];
            var loopStart = Math.Clamp(StartLoopLevel, 1, Order.Count) - 1;
            return Order[loopStart + (index - Order.Count) % (Order.Count - loopStart)];
        }
    }
}
