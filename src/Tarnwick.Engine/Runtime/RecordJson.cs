using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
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
    private static readonly ConcurrentDictionary<Type, byte[][]> KeysByType = new();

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
    /// Sets the fields that the text names, replacing lists whole. Unknown keys are passed over, and of a key given
    /// twice the last value counts.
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
    /// a number beyond what its field can hold or no member of its enumeration, or a null where the field holds a
    /// value, leaves its field as it is, and its path joins <see cref="Misfits.Fields"/>. In a list such a value is
    /// left out. What else the reading passes over or changes is named in the other lists of
    /// <paramref name="misfits"/>.
    /// </summary>
    /// <exception cref="JsonException">
    /// The text is not JSON, or holds no object; the record may then be half set. A reading through damage throws only
    /// where the text holds no object at all.
    /// </exception>
    public static T Overlay<T>(T record, string text, Misfits misfits)
        where T : class => Overlay(record, Encoding.UTF8.GetBytes(text), misfits);

    /// <inheritdoc cref="Overlay{T}(T, string, Misfits)"/>
    /// <param name="text">UTF-8, or any text that begins with its byte order mark.</param>
    public static T Overlay<T>(T record, ReadOnlyMemory<byte> text, Misfits misfits)
        where T : class
    {
        var reading = new Reading(misfits, Utf8(text));
        var reader = new Utf8JsonReader(
            reading.Text.Span,
            new JsonReaderOptions
            {
                // The key of a field passed over may hold anything, however deep.
                MaxDepth = int.MaxValue,
                CommentHandling = misfits.ThroughDamage ? JsonCommentHandling.Allow : JsonCommentHandling.Disallow,
                AllowTrailingCommas = misfits.ThroughDamage,
            }
        );
        try
        {
            if (!reading.Next(ref reader))
                throw new JsonException("The text holds nothing.");
            if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.Null))
                throw new JsonException($"The text holds {KindOf(reader.TokenType)}, not a record.");
            if (reader.TokenType == JsonTokenType.StartObject)
                ReadRecord(ref reader, record, reading);
            // What follows the record is read only for damage.
            reading.IsPastEnd = true;
            reading.Next(ref reader);
            return record;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(failure.Message, failure);
        }
        finally
        {
            reading.Order();
        }
    }

    /// <summary>What a reading has passed over because it did not fit, and what it takes for too large.</summary>
    /// <param name="largest">The largest magnitude that a number may have, whatever its field could hold.</param>
    /// <param name="listsWhole">A list with a misfit in it is passed over whole, and its field stays as it is.</param>
    /// <param name="throughDamage">
    /// Comments, commas too many and more after the record are passed over, and a text that breaks off keeps what
    /// came before the break; each is described in <see cref="Text"/>.
    /// </param>
    public sealed class Misfits(double largest = double.MaxValue, bool listsWhole = false, bool throughDamage = false)
    {
        public double Largest => largest;
        public bool ListsWhole => listsWhole;
        public bool ThroughDamage => throughDamage;

        /// <summary>Paths such as <c>m_Skins[2].m_Level</c>.</summary>
        public List<string> Fields { get; } = [];

        /// <summary>Strings read with U+FFFD for what spelled no character: bytes that are not UTF-8, or half a pair.</summary>
        public List<string> Mended { get; } = [];

        /// <summary>Keys given more than once in one object, of which the last value counts.</summary>
        public List<string> Twice { get; } = [];

        /// <summary>Keys that the record has no field for, passed over with their values.</summary>
        public List<string> Unknown { get; } = [];

        /// <summary>Damage to the text itself, such as "a comment at line 3", in the order met.</summary>
        public List<string> Text { get; } = [];

        public bool Any => Fields.Count + Mended.Count + Twice.Count + Unknown.Count + Text.Count > 0;
    }

    /// <summary>The paths of the values in which two records of one type differ, as a reading names them.</summary>
    public static List<string> Differences(object before, object after)
    {
        var found = new List<string>();
        Compare(before, after, "", found);
        return found;
    }

    private static void Compare(object? before, object? after, string path, List<string> found)
    {
        if (before is null or string or ValueType || after is null)
        {
            if (!Equals(before, after))
                found.Add(path);
        }
        else if (before is IList items && after is IList others)
        {
            if (items.Count != others.Count)
                found.Add(path);
            else
                for (var index = 0; index < items.Count; index++)
                    Compare(items[index], others[index], $"{path}[{index}]", found);
        }
        else
        {
            foreach (var field in FieldsOf(before.GetType()))
            {
                var key = path.Length > 0 ? $"{path}.{KeyOf(field)}" : KeyOf(field);
                Compare(field.GetValue(before), field.GetValue(after), key, found);
            }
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

    /// <summary>Null when the JSON offers nothing to use, or nothing that fits; the value is read past.</summary>
    /// <param name="current">What the field holds, or <see cref="Misfit"/> for an entry of a list, which holds nothing.</param>
    private static object? ReadValue(ref Utf8JsonReader reader, Type type, object? current, Reading reading)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            if (current != null)
                reading.Name(reading.Misfits.Fields);
            return null;
        }
        var value = ReadPresent(ref reader, type, current == Misfit ? null : current, reading);
        if (value != Misfit)
            return value;
        reading.Name(reading.Misfits.Fields);
        reading.Skip(ref reader);
        return null;
    }

    // Misfit where the value is of the wrong kind, out of range or no member of its enumeration; only a misfit is left
    // unread.
    private static object? ReadPresent(ref Utf8JsonReader reader, Type type, object? current, Reading reading)
    {
        var kind = reader.TokenType;
        var isNumber = kind == JsonTokenType.Number;
        if (type.IsEnum)
            return isNumber && reader.TryGetInt32(out var member) && Enum.IsDefined(type, member)
                ? Enum.ToObject(type, member)
                : Misfit;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => kind is JsonTokenType.True or JsonTokenType.False ? reader.GetBoolean() : Misfit,
            TypeCode.String => kind == JsonTokenType.String ? ReadString(ref reader, reading) : Misfit,
            TypeCode.Int32 => isNumber && Whole(ref reader, int.MinValue, int.MaxValue, reading) is { } whole
                ? (int)whole
                : Misfit,
            TypeCode.Int64 => isNumber && Whole(ref reader, long.MinValue, long.MaxValue, reading) is { } whole
                ? whole
                : Misfit,
            TypeCode.Single => isNumber && reader.TryGetSingle(out var number) && Fits(number, reading)
                ? number
                : Misfit,
            TypeCode.Double => isNumber && reader.TryGetDouble(out var number) && Fits(number, reading)
                ? number
                : Misfit,
            _ when type.IsAssignableTo(typeof(IList)) => kind == JsonTokenType.StartArray
                ? ReadList(ref reader, type, reading)
                : Misfit,
            _ => kind == JsonTokenType.StartObject ? ReadRecord(ref reader, current ?? Create(type), reading) : Misfit,
        };
    }

    // A whole number, written as 3 or as 3.0 or 3e0, within the field's range: that of an int or of a long, whose
    // largest value is one less than the negative of its least.
    private static long? Whole(ref Utf8JsonReader reader, long least, long most, Reading reading)
    {
        if (reader.TryGetInt64(out var exact))
            return exact >= least && exact <= most && Fits(exact, reading) ? exact : null;
        return
            reader.TryGetDouble(out var number)
            && number == Math.Floor(number)
            && number >= least
            && number < -(double)least
            && Fits(number, reading)
            ? (long)number
            : null;
    }

    private static bool Fits(double number, Reading reading) =>
        double.IsFinite(number) && Math.Abs(number) <= reading.Misfits.Largest;

    // Where the text breaks off, the entries read whole are kept.
    private static object ReadList(ref Utf8JsonReader reader, Type type, Reading reading)
    {
        var list = (IList)Create(type);
        var itemType = type.GenericTypeArguments[0];
        var refused = reading.Misfits.Fields.Count;
        for (var index = 0; reading.Next(ref reader) && reader.TokenType != JsonTokenType.EndArray; index++)
        {
            reading.Path.Add((null, index));
            var item = ReadValue(ref reader, itemType, Misfit, reading);
            reading.Path.RemoveAt(reading.Path.Count - 1);
            if (reading.IsBroken)
                break;
            if (item is { } && item != Passed)
                list.Add(item);
        }
        // Its misfits are named already.
        return reading.Misfits.ListsWhole && reading.Misfits.Fields.Count > refused ? Passed : list;
    }

    // Where the text breaks off, the fields read before are kept.
    private static object ReadRecord(ref Utf8JsonReader reader, object record, Reading reading)
    {
        var fields = FieldsOf(record.GetType());
        var keys = KeysOf(record.GetType());
        var given = new bool[fields.Length];
        while (reading.Next(ref reader) && reader.TokenType == JsonTokenType.PropertyName)
        {
            var index = IndexOfKey(keys, reader);
            // Named in the order of the fields, as the record is written, whatever the order of the text.
            var key = index < 0 ? ReadString(ref reader, reading: null) : KeyOf(fields[index]);
            reading.Path.Add((key, index < 0 ? int.MaxValue : index));
            if (index < 0)
                reading.Name(reading.Misfits.Unknown);
            else if (given[index])
                reading.Name(reading.Misfits.Twice);
            if (reading.Next(ref reader))
            {
                if (index < 0)
                    reading.Skip(ref reader);
                else
                {
                    given[index] = true;
                    var field = fields[index];
                    var value = ReadValue(ref reader, field.FieldType, field.GetValue(record), reading);
                    if (value != null && value != Passed)
                        field.SetValue(record, value);
                }
            }
            reading.Path.RemoveAt(reading.Path.Count - 1);
        }
        return record;
    }

    // A key that cannot be spelled, with half a pair in it, is no field's.
    private static int IndexOfKey(byte[][] keys, in Utf8JsonReader reader)
    {
        try
        {
            for (var index = 0; index < keys.Length; index++)
            {
                if (reader.ValueTextEquals(keys[index]))
                    return index;
            }
        }
        catch (InvalidOperationException) { }
        return -1;
    }

    // A string that cannot be spelled as it stands keeps what can be, and is named.
    private static string ReadString(ref Utf8JsonReader reader, Reading? reading)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            if (reading != null)
                reading.Name(reading.Misfits.Mended);
            return Spelled(reader.ValueSpan);
        }
    }

    // The text between the quotes with its escapes undone, and U+FFFD for bytes that are not UTF-8 and for half a pair.
    private static string Spelled(ReadOnlySpan<byte> raw)
    {
        var text = new StringBuilder(raw.Length);
        while (raw.IndexOf((byte)'\\') is var escape && escape >= 0)
        {
            text.Append(Encoding.UTF8.GetString(raw[..escape]));
            var kind = (char)raw[escape + 1];
            if (kind == 'u')
            {
                text.Append((char)ushort.Parse(raw.Slice(escape + 2, 4), NumberStyles.AllowHexSpecifier));
                raw = raw[(escape + 6)..];
                continue;
            }
            text.Append(
                kind switch
                {
                    'b' => '\b',
                    'f' => '\f',
                    'n' => '\n',
                    'r' => '\r',
                    't' => '\t',
                    _ => kind,
                }
            );
            raw = raw[(escape + 2)..];
        }
        text.Append(Encoding.UTF8.GetString(raw));
        for (var index = 0; index < text.Length; index++)
        {
            if (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
                index++;
            else if (char.IsSurrogate(text[index]))
                text[index] = '\uFFFD';
        }
        return text.ToString();
    }

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // UTF-8 without its mark; a text in another encoding has one, as the system's own reading of a file takes it.
    private static ReadOnlyMemory<byte> Utf8(ReadOnlyMemory<byte> text)
    {
        var start = text.Span;
        if (start.StartsWith(ByteOrderMark))
            return text[ByteOrderMark.Length..];
        if (!start.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF]) && !start.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE]))
            return text;
        using var decoder = new StreamReader(new MemoryStream(text.ToArray()), Encoding.UTF8, true);
        return Encoding.UTF8.GetBytes(decoder.ReadToEnd());
    }

    private static string KindOf(JsonTokenType token) => token == JsonTokenType.StartArray ? "Array" : $"{token}";

    /// <summary>
    /// Where a reading is, kept as parts so that a path is spelled only where it is named, and what it has met.
    /// </summary>
    private sealed class Reading(Misfits misfits, ReadOnlyMemory<byte> text)
    {
        public Misfits Misfits => misfits;
        public ReadOnlyMemory<byte> Text => text;

        /// <summary>The text has broken off, and nothing after is read.</summary>
        public bool IsBroken { get; private set; }

        /// <summary>The record is read whole, and what follows it is only damage.</summary>
        public bool IsPastEnd { get; set; }

        private readonly HashSet<string> _kinds = [];

        // For each list of names, where each name stands among the fields.
        private readonly Dictionary<List<string>, List<int[]>> _places = [];

        /// <summary>A key's index is the place of its field, and that of a key without a field is after them all.</summary>
        public List<(string? Key, int Index)> Path { get; } = [];

        public void Name(List<string> into)
        {
            var path = new StringBuilder();
            foreach (var (key, index) in Path)
            {
                if (key == null)
                    path.Append('[').Append(index).Append(']');
                else
                    path.Append(path.Length > 0 ? "." : "").Append(key);
            }
            into.Add(path.ToString());
            (_places.TryGetValue(into, out var places) ? places : _places[into] = []).Add([
                .. Path.Select(part => part.Index),
            ]);
        }

        /// <summary>Puts the names of each list in the order of the fields that they name.</summary>
        public void Order()
        {
            foreach (var (names, places) in _places)
            {
                var ordered = names
                    .Zip(places)
                    .OrderBy(name => name.Second, Places)
                    .Select(name => name.First)
                    .ToList();
                names.Clear();
                names.AddRange(ordered);
            }
        }

        private static readonly Comparer<int[]> Places = Comparer<int[]>.Create(
            static (one, other) => one.AsSpan().SequenceCompareTo(other)
        );

        /// <summary>Moves to the next token that is not a comment; false where the text ends or breaks off.</summary>
        public bool Next(ref Utf8JsonReader reader)
        {
            if (IsBroken)
                return false;
            try
            {
                while (reader.Read())
                {
                    if (reader.TokenType == JsonTokenType.Comment)
                    {
                        Damage("a comment", reader.TokenStartIndex);
                        continue;
                    }
                    if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray && IsAfterComma(reader))
                        Damage("a comma too many", reader.TokenStartIndex);
                    return true;
                }
                if (!IsPastEnd)
                    throw new JsonException("The text ends within the record.", null, null, null);
            }
            catch (JsonException failure) when (misfits.ThroughDamage)
            {
                IsBroken = true;
                var where = failure.LineNumber is { } line
                    ? $"line {line + 1}, byte {failure.BytePositionInLine + 1}"
                    : $"line {LineOf(text.Length)}";
                misfits.Text.Add(
                    IsPastEnd ? $"more after its end at {where}" : $"a break at {where}, after which nothing is read"
                );
            }
            return false;
        }

        /// <summary>Reads past the value that the reader is at, however deep.</summary>
        public void Skip(ref Utf8JsonReader reader)
        {
            if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
                return;
            var depth = reader.CurrentDepth;
            while (
                Next(ref reader)
                && !(
                    reader.CurrentDepth == depth
                    && reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray
                )
            ) { }
        }

        // Comma too many is allowed only where the reading goes through damage; before the brackets that close, after
        // white space, a comma stands only where it is one too many.
        private bool IsAfterComma(in Utf8JsonReader reader) =>
            misfits.ThroughDamage && text.Span[..(int)reader.TokenStartIndex].TrimEnd(" \t\r\n"u8) is [.., (byte)','];

        // Once for each kind, at the first of them.
        private void Damage(string kind, long at)
        {
            if (_kinds.Add(kind))
                misfits.Text.Add($"{kind} at line {LineOf(at)}");
        }

        private int LineOf(long at) => text.Span[..(int)at].Count((byte)'\n') + 1;
    }

    private static byte[][] KeysOf(Type type) =>
        KeysByType.GetOrAdd(type, static type =>
            [.. FieldsOf(type).Select(field => Encoding.UTF8.GetBytes(KeyOf(field)))]
        );

    /// <summary>The fields of a record in the order in which they are written, each with its key in the text.</summary>
    public static IEnumerable<(FieldInfo Field, string Key)> KeyedFields(Type type) =>
        FieldsOf(type).Select(static field => (field, KeyOf(field)));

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
