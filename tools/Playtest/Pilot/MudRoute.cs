namespace Tarnwick.Playtest;

/// <summary>Plans the richest way through the mud that one pass of the jet can clean.</summary>
internal sealed class MudRoute(Runner runner)
{
    /// <summary>Half the length of an item: the jet must stay on it from this far before its middle to this far behind.</summary>
    private const float ItemReach = 1;

    private readonly List<DirtyItem> _route = Plan(runner);

    /// <summary>Where across the track the jet should be now.</summary>
    public float Lane()
    {
        var jet = runner.m_WaterJet.Node.FindInChildren<Brush>()?.Node.Position ?? runner.Node.Position;
        _route.RemoveAll(item =>
            !item.IsAlive || item.m_isFullCleared || item.Node.Position.Z + 1.3f * ItemReach < jet.Z
        );
        if (_route is not [var next, ..])
            return runner.m_MovementSystem.HorizontalPos;
        return next.Node.Position.X + 0.3f * MathF.Sin(runner.World.Clock.Time * 25);
    }

    private static List<DirtyItem> Plan(Runner runner)
    {
        var items = runner
            .World.Scenes.FindComponents<DirtyItem>()
            .Where(item =>
                item.m_ChannelCounter != null && item.IsClearelable() && item.Node.Position.Z > runner.Node.Position.Z
            )
            .OrderBy(item => item.Node.Position.Z);

        // The best route that ends at each item grows out of the best one that leaves time to reach it.
        List<List<DirtyItem>> routes =
        [
            [],
        ];
        foreach (var item in items)
            routes.Add([
                .. routes.Where(route => route.Count == 0 || CanFollow(route[^1], item)).MaxBy(Worth) ?? [],
                item,
            ]);
        return routes.MaxBy(Worth) ?? [];
    }

    private static bool CanFollow(DirtyItem first, DirtyItem second) =>
        second.Node.Position.Z - first.Node.Position.Z >= 2 * ItemReach;

    private static float Worth(List<DirtyItem> route) =>
        route.Sum(item =>
            item switch
            {
                DirtyLegendaryWeapon => 40,
                DirtyWeaponPart => route.Exists(other => other is DirtyRowWeapon) ? 18 : 0,
                DirtyWeapon => 10 + 0.2f * item.m_Level,
                DirtyBonus => 8,
                DirtyCards => 4,
                _ => 3,
            }
        );
}
