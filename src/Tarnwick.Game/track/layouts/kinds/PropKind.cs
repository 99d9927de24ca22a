namespace Tarnwick.RunnerGenerator;

/// <summary>How one kind of prop takes its values from a layout's record, and gives them back.</summary>
/// <param name="Kind">As in the catalogue.</param>
/// <param name="Component">What a prop of this kind is expected to be.</param>
/// <param name="Load">Throws <see cref="InvalidDataException"/> if the record is unsound.</param>
public sealed record PropKind(
    Enum Kind,
    Type Component,
    Action<SaveableBehaviour, HatObject> Load,
    Action<SaveableBehaviour, HatObject> Save
)
{
    /// <summary>Logged when a prop to be loaded is something else.</summary>
    public string? NotFoundOnLoad { get; init; }

    /// <summary>Logged when a prop to be saved is something else.</summary>
    public string? NotFoundOnSave { get; init; }

    public static PropKind Of<T>(
        Enum kind,
        Action<T, HatObject>? load = null,
        Action<T, HatObject>? save = null,
        string? notFoundOnLoad = null,
        string? notFoundOnSave = null
    )
        where T : SaveableBehaviour =>
        new(
            kind,
            typeof(T),
            (prop, record) => load?.Invoke((T)prop, record),
            (prop, record) => save?.Invoke((T)prop, record)
        )
        {
            NotFoundOnLoad = notFoundOnLoad,
            NotFoundOnSave = notFoundOnSave,
        };
}
