namespace Tarnwick.Core.Utilities;

public static partial class Utilities
{
    public static void AddIfNotExists<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static T? GetNext<T>(this List<T> list, T item) => Neighbour(list, item, 1);

    public static T? GetPrevious<T>(this List<T> list, T item) => Neighbour(list, item, -1);

    /// <summary>The entry at <paramref name="index"/> of a table that may end sooner, where its last entry goes on.</summary>
    public static T AtOrLast<T>(this List<T> list, int index, T whenEmpty) =>
        list.Count == 0 ? whenEmpty : list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Any element but the exceptions; the empty value if that leaves none.</summary>
    public static T? GetRandomItemFromList<T>(IReadOnlyList<T> list, params T[] exceptions)
    {
        var allowed = list.Where(item => !exceptions.Contains(item)).ToList();
        return allowed.Count == 0 ? default : World.Current.Random.Pick(allowed);
    }

    /// <inheritdoc cref="GetRandomItemFromList"/>
    public static T? GetRandomItemFromArray<T>(T[] array, params T[] exceptions) =>
        GetRandomItemFromList(array, exceptions);

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = World.Current.Random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static T? Neighbour<T>(List<T> list, T item, int step) =>
        list.IndexOf(item) is >= 0 and var index ? list.ElementAtOrDefault(index + step) : default;
}
