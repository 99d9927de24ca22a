using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Data.Remote;

/// <summary>
/// The least and the most that a number of the tuning may be while the game can still be played. On a vector, a
/// colour or a list it holds for each of their numbers.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayableAttribute(double least, double most) : Attribute
{
    public double Least => least;
    public double Most => most;

    public bool Holds(double number) => number >= least && number <= most;

    /// <summary>Compares in single precision, in which 0.01 read into a field is less than the 0.01 written here.</summary>
    public bool Holds(float number) => number >= (float)least && number <= (float)most;
}

/// <summary>
/// Finds the numbers of a tuning record that lie outside their fields' playable ranges, and puts back what was there.
/// </summary>
public static class PlayableRanges
{
    private static readonly ConcurrentDictionary<Type, Part[]> PartsByType = new();

    /// <summary>A number of a record's kind: where it is, the field that declares its range, and the range.</summary>
    public readonly record struct Number(string Path, FieldInfo Field, PlayableAttribute? Range);

    /// <summary>The paths of the numbers outside their ranges, such as <c>m_Datas[2].m_CoinValue</c>.</summary>
    public static List<string> Outside(object record)
    {
        var outside = new List<string>();
        Walk(record, "", outside);
        return outside;
    }

    /// <summary>
    /// Every number that a record of this kind can hold, with the indexes of lists left out, as in
    /// <c>m_Datas[].m_CoinValue</c>. Enumerations are not numbers here: a reading takes only their members.
    /// </summary>
    public static IEnumerable<Number> Numbers(Type type, string path = "")
    {
        foreach (var (field, key, range) in PartsOf(type))
        {
            var (inner, at) = (field.FieldType, path + key);
            while (ItemOf(inner) is { } item)
                (inner, at) = (item, at + "[]");
            if (IsNumber(inner))
                yield return new Number(at, field, range);
            else if (IsCompound(inner))
            {
                foreach (var component in PartsOf(inner))
                    yield return new Number($"{at}.{component.Key}", field, range);
            }
            else if (IsRecord(inner))
            {
                foreach (var number in Numbers(inner, at + "."))
                    yield return number;
            }
        }
    }

    /// <summary>
    /// Puts the value at a path of <paramref name="source"/> back into <paramref name="target"/>, a record of the same
    /// kind. A path into a list puts back the whole list.
    /// </summary>
    public static void PutBack(object target, object source, string path)
    {
        var keys = path.Split('[')[0].Split('.');
        PutBack(target, source, keys, 0);
    }

    private static void PutBack(object target, object source, string[] keys, int at)
    {
        if (Array.Find(PartsOf(target.GetType()), part => part.Key == keys[at]).Field is not { } field)
            return;
        if (at == keys.Length - 1)
        {
            field.SetValue(target, field.GetValue(source));
            return;
        }
        // A vector's component is set in a boxed copy, which then replaces the vector.
        if (field.GetValue(target) is { } inner && field.GetValue(source) is { } original)
        {
            PutBack(inner, original, keys, at + 1);
            field.SetValue(target, inner);
        }
    }

    private static void Walk(object record, string path, List<string> outside)
    {
        foreach (var (field, key, range) in PartsOf(record.GetType()))
            Check(field.GetValue(record), path + key, range, outside);
    }

    private static void Check(object? value, string path, PlayableAttribute? range, List<string> outside)
    {
        switch (value)
        {
            case null or bool or string or Enum:
                return;
            case int or long or float or double:
                if (
                    range != null
                    && !(value is float single ? range.Holds(single) : range.Holds(Convert.ToDouble(value)))
                )
                    outside.Add(path);
                return;
            case IList list:
                for (var index = 0; index < list.Count; index++)
                    Check(list[index], $"{path}[{index}]", range, outside);
                return;
            case ValueType:
                foreach (var (component, key, _) in PartsOf(value.GetType()))
                    Check(component.GetValue(value), $"{path}.{key}", range, outside);
                return;
            default:
                Walk(value, path + ".", outside);
                return;
        }
    }

    private static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);

    private static bool IsCompound(Type type) => type.IsValueType && !type.IsPrimitive && !type.IsEnum;

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);

    private static Type? ItemOf(Type type) =>
        type.IsAssignableTo(typeof(IList)) && type.GenericTypeArguments is [var item] ? item : null;

    // Read once for each kind, as a tuning record is checked number by number.
    private static Part[] PartsOf(Type type) =>
        PartsByType.GetOrAdd(type, static type =>
            [
                .. RecordJson
                    .KeyedFields(type)
                    .Select(static part => new Part(
                        part.Field,
                        part.Key,
                        part.Field.GetCustomAttribute<PlayableAttribute>()
                    )),
            ]
        );

    private readonly record struct Part(FieldInfo Field, string Key, PlayableAttribute? Range);
}
