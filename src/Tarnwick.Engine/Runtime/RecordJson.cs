using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>
/// Plain records as compact JSON: a key for each public field in declaration order, lists as arrays, enumerations
/// as integers, vectors as x, y, z and colours as r, g, b, a.
/// </summary>
/// <remarks>
/// Reading lays a text over a record that already has values, and never leaves a null where there was none. The
/// general serializer does neither.
/// <para>
/// Numbers are <see cref="int"/>, <see cref="long"/>, <see cref="float"/> or <see cref="double"/>. A record with a
/// field of another simple kind (another number, a character, a date) or of a nullable value is refused with
/// <see cref="NotSupportedException"/> whatever its values, so that no value can go missing.
/// </para>
/// </remarks>
public static class RecordJson
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    // What a reading gives for a value that does not fit, and for a list passed over whole.
    private static readonly object Misfit = new();
    private static readonly object Passed = new();

    // Kept between writes: a saved game is long, and is written in the middle of play.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? t_text;

    public static string Write(object record)
    {
        var text = t_text ??= new ArrayBufferWriter<byte>();
        text.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(text))
            WriteValue(json, record);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    /// <summary>
    /// Sets the fields that the text names, replacing lists whole. Unknown keys, nulls and numbers that are no member
    /// of their enumeration are passed over.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a record; the record may then be half set.</exception>
    public static T Overlay<T>(T record, string text)
        where T : class
    {
        var misfits = new Misfits();
        Overlay(record, text, misfits);
        if (misfits.Fields.Count > 0)
            throw new JsonException($"{string.Join(", ", misfits.Fields)} cannot hold what the text gives.");
        return record;
    }

    /// <summary>
    /// Sets the fields that the text names as <see cref="Overlay{T}(T, string)"/> does, but a value of the wrong kind,
    /// or a number beyond what its field can hold, leaves its field as it is, and its path joins
    /// <see cref="Misfits.Fields"/>. In a list such a value is left out.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or holds no object; the record is then as it was.</exception>
    public static T Overlay<T>(T record, string text, Misfits misfits)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind is not (JsonValueKind.Object or JsonValueKind.Null))
                throw new JsonException($"The text holds {document.RootElement.ValueKind}, not a record.");
            ReadValue(document.RootElement, record.GetType(), record, new Reading(misfits));
            return record;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>What a reading has passed over because it did not fit, and what it takes for too large.</summary>
    /// <param name="largest">The largest magnitude that a number may have, whatever its field could hold.</param>
    /// <param name="listsWhole">A list with a misfit in it is passed over whole, and its field stays as it is.</param>
    public sealed class Misfits(double largest = double.MaxValue, bool listsWhole = false)
    {
        public double Largest => largest;
        public bool ListsWhole => listsWhole;

        /// <summary>Paths such as <c>m_Skins[2].m_Level</c>.</summary>
        public List<string> Fields { get; } = [];
    }

    /// <summary>A copy that shares nothing with the original.</summary>
    public static T Copy<T>(T record)
        where T : class => (T)CopyValue(record);

    private static object CopyValue(object value)
    {
        if (value is string or ValueType)
            return value;
        if (value is IList items)
        {
            var list = (IList)Create(value.GetType());
            foreach (var item in items)
                list.Add(item == null ? null : CopyValue(item));
            return list;
        }
        // A shallow copy carries the numbers over without boxing each.
        var copy = MemberwiseClone(value);
        foreach (var field in FieldsOf(value.GetType()))
        {
            if (!field.FieldType.IsValueType && field.GetValue(value) is { } part)
                field.SetValue(copy, CopyValue(part));
        }
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object record);

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // csharpier-ignore
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case string text: json.WriteStringValue(text); break;
            case float number: json.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case double number: json.WriteNumberValue(double.IsFinite(number) ? number : 0); break;
            case int or long or Enum: json.WriteNumberValue(Convert.ToInt64(value)); break;
            case IList list: WriteList(json, list); break;
            default: WriteRecord(json, value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter json, IList list)
    {
        json.WriteStartArray();
        foreach (var item in list)
            WriteValue(json, item);
        json.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            json.WritePropertyName(KeyOf(field));
            WriteValue(json, field.GetValue(record));
        }
        json.WriteEndObject();
    }

    /// <summary>Null when the JSON offers nothing to use, or nothing that fits.</summary>
    private static object? ReadValue(JsonElement json, Type type, object? current, Reading reading)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        var value = ReadPresent(json, type, current, reading);
        if (value == Misfit)
            reading.Refuse();
        return value == Misfit ? null : value;
    }

    // Misfit where the value is of the wrong kind or out of range, null where it is no member of its enumeration.
    private static object? ReadPresent(JsonElement json, Type type, object? current, Reading reading)
    {
        var kind = json.ValueKind;
        var isNumber = kind == JsonValueKind.Number;
        if (type.IsEnum)
            return !isNumber ? Misfit
                : json.TryGetInt32(out var member) && Enum.IsDefined(type, member) ? Enum.ToObject(type, member)
                : null;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => kind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : Misfit,
            TypeCode.String => kind == JsonValueKind.String ? json.GetString() : Misfit,
            TypeCode.Int32 => isNumber && Whole(json, int.MinValue, int.MaxValue, reading) is { } whole
                ? (int)whole
                : Misfit,
            TypeCode.Int64 => isNumber && Whole(json, long.MinValue, long.MaxValue, reading) is { } whole
                ? whole
                : Misfit,
            TypeCode.Single => isNumber && json.TryGetSingle(out var number) && Fits(number, reading) ? number : Misfit,
            TypeCode.Double => isNumber && json.TryGetDouble(out var number) && Fits(number, reading) ? number : Misfit,
            _ when type.IsAssignableTo(typeof(IList)) => kind == JsonValueKind.Array
                ? ReadList(json, type, reading)
                : Misfit,
            _ => kind == JsonValueKind.Object ? ReadRecord(json, current ?? Create(type), reading) : Misfit,
        };
    }

    // A whole number, written as 3 or as 3.0 or 3e0, within the field's range: that of an int or of a long, whose
    // largest value is one less than the negative of its least.
    private static long? Whole(JsonElement json, long least, long most, Reading reading)
    {
        if (json.TryGetInt64(out var exact))
            return exact >= least && exact <= most && Fits(exact, reading) ? exact : null;
        return
            json.TryGetDouble(out var number)
            && number == Math.Floor(number)
            && number >= least
            && number < -(double)least
            && Fits(number, reading)
            ? (long)number
            : null;
    }

    private static bool Fits(double number, Reading reading) =>
        double.IsFinite(number) && Math.Abs(number) <= reading.Misfits.Largest;

    private static object ReadList(JsonElement json, Type type, Reading reading)
    {
        var list = (IList)Create(type);
        var itemType = type.GenericTypeArguments[0];
        var refused = reading.Misfits.Fields.Count;
        foreach (var (index, entry) in json.EnumerateArray().Index())
        {
            reading.Path.Add((null, index));
            if (ReadValue(entry, itemType, null, reading) is { } item && item != Passed)
                list.Add(item);
            reading.Path.RemoveAt(reading.Path.Count - 1);
        }
        // Its misfits are named already.
        return reading.Misfits.ListsWhole && reading.Misfits.Fields.Count > refused ? Passed : list;
    }

    private static object ReadRecord(JsonElement json, object record, Reading reading)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            var key = KeyOf(field);
            if (!json.TryGetProperty(key, out var entry))
                continue;
            reading.Path.Add((key, 0));
            if (ReadValue(entry, field.FieldType, field.GetValue(record), reading) is { } value && value != Passed)
                field.SetValue(record, value);
            reading.Path.RemoveAt(reading.Path.Count - 1);
        }
        return record;
    }

    /// <summary>Where a reading is, kept as parts so that a path is spelled only for a misfit.</summary>
    private sealed class Reading(Misfits misfits)
    {
        public Misfits Misfits => misfits;
        public List<(string? Key, int Index)> Path { get; } = [];

        public void Refuse()
        {
            var path = new StringBuilder();
            foreach (var (key, index) in Path)
            {
                if (key == null)
                    path.Append('[').Append(index).Append(']');
                else
                    path.Append(path.Length > 0 ? "." : "").Append(key);
            }
            misfits.Fields.Add(path.ToString());
        }
    }

    // A colour in a list starts opaque, so that its alpha may be left out.
    private static object Create(Type type) =>
        type == typeof(Color)
            ? Color.Black
            : Activator.CreateInstance(type) ?? throw new InvalidOperationException($"{type.Name} is not a record.");

    // A vector's and a colour's components are their only fields, whether public or behind a property.
    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
        {
            var hidden = type.IsValueType ? BindingFlags.NonPublic : BindingFlags.Default;
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | hidden);
            Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            if (Array.Find(fields, static field => !IsStorable(field.FieldType)) is { } field)
            {
                var kind = field.FieldType.Name;
                throw new NotSupportedException($"{type.Name}.{field.Name} is a {kind}, which a record cannot hold.");
            }
            return fields;
        });

    // Anything else is a record of fields.
    private static bool IsStorable(Type type) =>
        type.IsEnum
        || Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean or TypeCode.String or TypeCode.Int32 or TypeCode.Int64 => true,
            TypeCode.Single or TypeCode.Double => true,
            TypeCode.Object when type.IsAssignableTo(typeof(IList)) => type.GenericTypeArguments is [var item]
                && IsStorable(item),
            TypeCode.Object => !type.IsPrimitive && Nullable.GetUnderlyingType(type) == null,
            _ => false,
        };

    private static string KeyOf(FieldInfo field) =>
        field.DeclaringType is { IsValueType: true } ? field.Name.TrimStart('<')[..1].ToLowerInvariant() : field.Name;
}
