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
        try
        {
            using var document = JsonDocument.Parse(text);
            ReadValue(document.RootElement, record.GetType(), record);
            return record;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(failure.Message, failure);
        }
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

    /// <summary>Null when the JSON offers nothing to use.</summary>
    private static object? ReadValue(JsonElement json, Type type, object? current)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        if (type.IsEnum)
            return Enum.IsDefined(type, json.GetInt32()) ? Enum.ToObject(type, json.GetInt32()) : null;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.String => json.GetString(),
            TypeCode.Int32 => json.GetInt32(),
            TypeCode.Int64 => json.GetInt64(),
            TypeCode.Single => float.IsFinite(json.GetSingle()) ? json.GetSingle() : null,
            TypeCode.Double => double.IsFinite(json.GetDouble()) ? json.GetDouble() : null,
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
            _ => ReadRecord(json, current ?? Create(type)),
        };
    }

    private static IList ReadList(JsonElement json, Type type)
    {
        var list = (IList)Create(type);
        var itemType = type.GenericTypeArguments[0];
        foreach (var entry in json.EnumerateArray())
        {
            if (ReadValue(entry, itemType, null) is { } item)
                list.Add(item);
        }
        return list;
    }

    private static object ReadRecord(JsonElement json, object record)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            if (
                json.TryGetProperty(KeyOf(field), out var entry)
                && ReadValue(entry, field.FieldType, field.GetValue(record)) is { } value
            )
                field.SetValue(record, value);
        }
        return record;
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
