namespace Tarnwick.Playtest;

/// <summary>What a game holds on to between levels; if it grows from one round to the next, something leaks.</summary>
internal sealed record Footprint(int Nodes, int Listeners, long Bytes)
{
    private const double Tolerance = 0.1;

    /// <summary>Measures once the next level is loaded and waiting.</summary>
    public static Footprint Measure(Playthrough game)
    {
        game.PlayUntil(() => GameManager.Required.m_State == GameManager.State.WaitingPlayerAct);
        BuildWeaponModels();
        var footprint = new Footprint(
            game.World.Scenes.Loaded.Sum(scene => scene.Root.Subtree().Count()),
            EventManager.Required.ListenerCount,
            GC.GetTotalMemory(forceFullCollection: true)
        );
        Console.WriteLine(
            $"     {footprint.Nodes} nodes, {footprint.Listeners} listeners, {footprint.Bytes / 1e6:F1} MB"
        );
        return footprint;
    }

    /// <summary>Fails if this has outgrown the first footprint, and gives the first.</summary>
    public Footprint CheckedAgainst(Footprint? first)
    {
        first ??= this;
        if (Outgrows(Nodes, first.Nodes) || Outgrows(Listeners, first.Listeners) || Outgrows(Bytes, first.Bytes))
            throw new PlaytestFailure($"The game has grown by more than a tenth, from {first} to {this}.");
        return first;

        static bool Outgrows(long now, long before) => now > before * (1 + Tolerance);
    }

    // A weapon's models are built when it is first met and then kept, which over a campaign would look like a leak.
    private static void BuildWeaponModels()
    {
        foreach (var design in Arsenal.All)
            _ = (design.Mesh, design.Bullet.Build(), (design as LegendaryDesign)?.Parts);
    }
}
