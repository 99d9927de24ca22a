/*
 * Decodes the few TrueType tables needed to measure letters and draw their shapes. The constructor
 * indexes the tables, then reads the scale and finds the character map, both of which need that
 * index; nothing changes afterwards. GlyphOf turns a character into the glyph number that Advance
 * and Outline take. Outline goes through AddOutline, which either decodes contours or recurses
 * into the parts of a composite glyph, handing down a matrix that ends in ems. AddContour finally
 * flattens the curves into straight edges.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarnwick.Engine;

/// <summary>A straight piece of a letter's outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To);

/// <summary>Reads advances and outlines from a TrueType font. All measures are in ems.</summary>
internal sealed class TrueTypeFile
{
    /// <summary>
    /// Straight edges per curve; more would be smoother but give the distance field more edges to
    /// measure.
    /// </summary>
    private const int CurveSteps = 4;

    private readonly byte[] _bytes;
    private readonly Dictionary<string, int> _tables = [];
    private readonly float _emsPerUnit;
    private readonly int _characterMap;

    public TrueTypeFile(byte[] bytes)
    {
        _bytes = bytes;
        // The table count stands at byte 4 and the records start at 12, 16 bytes each: a
        // four-letter tag first, the table's offset at 8.
        for (int i = 0, record = 12; i < UInt16(4); i++, record += 16)
            _tables[Encoding.ASCII.GetString(bytes, record, 4)] = Int32(record + 8);
        _emsPerUnit = 1f / UInt16(_tables["head"] + 18);
        _characterMap = FindCharacterMap();
    }

    /// <summary>The number of a character's glyph; 0 if the font has none.</summary>
    public int GlyphOf(char character)
    {
        var stride = UInt16(_characterMap + 6);
        // The map holds parallel arrays of stride bytes each: end codes, two bytes of padding,
        // start codes, deltas and range offsets. With 3 segments the stride is 6, and they begin
        // at 14, 22, 28 and 34.
        for (var end = _characterMap + 14; end < _characterMap + 14 + stride; end += 2)
        {
            // Segments are sorted by end code, so the first that ends at or after the character is
            // the only one that can hold it.
            if (character > UInt16(end))
                continue;
            var (start, delta, range) = (UInt16(end + 2 + stride), UInt16(end + 2 + 2 * stride), end + 2 + 3 * stride);
            if (character < start)
                return 0;
            // A range offset of 0 means that the character itself plus delta is the glyph; any
            // other counts in bytes from its own place in the file.
            var glyph = UInt16(range) == 0 ? character : UInt16(range + UInt16(range) + 2 * (character - start));
            // The sum wraps at 16 bits, so a large delta acts as a negative one: 65 + 65500 gives
            // 29. A 0 stays 0, for a missing glyph.
            return glyph == 0 ? 0 : glyph + delta & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last full entry share its advance, as in a monospaced font that stores only
    /// one.
    /// </summary>
    public float Advance(int glyph) =>
        UInt16(_tables["hmtx"] + 4 * Math.Min(glyph, UInt16(_tables["hhea"] + 34) - 1)) * _emsPerUnit;

    public List<Edge> Outline(int glyph)
    {
        var edges = new List<Edge>();
        AddOutline(edges, glyph, Matrix3x2.CreateScale(_emsPerUnit));
        return edges;
    }

    private int FindCharacterMap()
    {
        const int SegmentedFormat = 4;
        var table = _tables["cmap"];
        for (var i = 0; i < UInt16(table + 2); i++)
        {
            // Records of 8 bytes start at byte 4 of the table, each with its map's offset in the
            // second half, counted from the table's start.
            var map = table + Int32(table + 8 + 8 * i);
            if (UInt16(map) == SegmentedFormat)
                return map;
        }
        throw new InvalidDataException("The font has no Unicode character map.");
    }

    /// <summary>
    /// The short format stores half of each offset in 16 bits, the long one all of it in 32.
    /// </summary>
    private int GlyphOffset(int glyph) =>
        Int16(_tables["head"] + 50) == 0 ? 2 * UInt16(_tables["loca"] + 2 * glyph) : Int32(_tables["loca"] + 4 * glyph);

    private void AddOutline(List<Edge> edges, int glyph, Matrix3x2 matrix)
    {
        // Equal neighbouring offsets mean a glyph without data, such as a space, so there is no
        // header to read.
        if (GlyphOffset(glyph) == GlyphOffset(glyph + 1))
            return;
        // The header is 10 bytes: the contour count, negative for a composite glyph, and a
        // bounding box that is skipped.
        var at = _tables["glyf"] + GlyphOffset(glyph);
        if (Int16(at) < 0)
            AddComponents(edges, at + 10, matrix);
        else
            AddContours(edges, at + 10, Int16(at), matrix);
    }

    private void AddComponents(List<Edge> edges, int at, Matrix3x2 matrix)
    {
        ComponentFlags flags;
        do
        {
            flags = (ComponentFlags)UInt16(at);
            var (glyph, isWide) = (UInt16(at + 2), flags.HasFlag(ComponentFlags.WideOffsets));
            var own = isWide
                ? Matrix3x2.CreateTranslation(Int16(at + 4), Int16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)_bytes[at + 4], (sbyte)_bytes[at + 5]);
            // Moves past the flags, glyph number and offsets, to the scale factors if there are
            // any. NextFactor moves on past those, so that at ends on the next component.
            at += isWide ? 8 : 6;
            if (flags.HasFlag(ComponentFlags.OneScale))
                own.M11 = own.M22 = NextFactor();
            else if (flags.HasFlag(ComponentFlags.TwoScales))
                (own.M11, own.M22) = (NextFactor(), NextFactor());
            else if (flags.HasFlag(ComponentFlags.Matrix))
                (own.M11, own.M12, own.M21, own.M22) = (NextFactor(), NextFactor(), NextFactor(), NextFactor());
            // The component's own transform comes first, then that of the glyph around it, so
            // nested parts add up.
            AddOutline(edges, glyph, own * matrix);
        } while (flags.HasFlag(ComponentFlags.More));

        // Factors are signed with 14 fractional bits: 8192 is 0.5.
        float NextFactor() => Int16((at += 2) - 2) / 16384f;
    }

    private void AddContours(List<Edge> edges, int ends, int count, Matrix3x2 matrix)
    {
        // The array of end points is followed by the length of the hinting instructions and the
        // instructions themselves, which are skipped. Its last entry is the highest point index,
        // hence the number of points less one.
        var at = ends + 2 * count;
        var flags = new PointFlags[UInt16(at - 2) + 1];
        at += 2 + UInt16(at);
        for (var i = 0; i < flags.Length; )
        {
            var flag = (PointFlags)_bytes[at++];
            // The byte after a repeating flag counts the extra copies, so 3 fills four places.
            for (var copies = flag.HasFlag(PointFlags.Repeats) ? _bytes[at++] : 0; copies >= 0; copies--)
                flags[i++] = flag;
        }

        // All the x values are stored before the y values, so these two calls must keep their
        // order.
        var xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = new (Vector2, bool)[flags.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = (Vector2.Transform(new Vector2(xs[i], ys[i]), matrix), flags[i].HasFlag(PointFlags.OnCurve));
        // End points 3 and 7 give the slices 0..4 and 4..8.
        for (int i = 0, start = 0; i < count; start = UInt16(ends + 2 * i++) + 1)
            AddContour(edges, points.AsSpan(start..(UInt16(ends + 2 * i) + 1)));
    }

    private int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Length];
        // Coordinates are stored as differences from the point before, so value keeps a running
        // sum.
        for (int i = 0, value = 0; i < flags.Length; values[i++] = value)
        {
            // For a one-byte difference the second flag is the sign. For a long one it means no
            // change, with nothing stored.
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? _bytes[at++] : -_bytes[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += Int16((at += 2) - 2);
        }
        return values;
    }

    // Between two control points in a row lies an unwritten point on the curve.
    private static void AddContour(List<Edge> edges, ReadOnlySpan<(Vector2 At, bool IsOnCurve)> points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            // The indexes wrap round, which closes the contour.
            var (before, point) = (points[(i + points.Length - 1) % points.Length], points[i]);
            var after = points[(i + 1) % points.Length];
            if (point.IsOnCurve)
            {
                // When a control point follows, its own turn draws the curve from here.
                if (after.IsOnCurve)
                    edges.Add(new Edge(point.At, after.At));
                continue;
            }
            var from = before.IsOnCurve ? before.At : (before.At + point.At) / 2;
            var to = after.IsOnCurve ? after.At : (after.At + point.At) / 2;
            var last = from;
            for (var step = 1; step <= CurveSteps; step++)
            {
                var t = (float)step / CurveSteps;
                // At the last step t is 1 and this is exactly the end point, so neighbouring
                // pieces meet without a gap, as the winding count in DistanceField.Bake needs.
                var next = (1 - t) * (1 - t) * from + 2 * t * (1 - t) * point.At + t * t * to;
                edges.Add(new Edge(last, next));
                last = next;
            }
        }
    }

    /// <summary>
    /// The file is big-endian. A read beyond its end throws.
    /// </summary>
    private int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_bytes.AsSpan(at));

    private int Int16(int at) => BinaryPrimitives.ReadInt16BigEndian(_bytes.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(_bytes.AsSpan(at));

    /// <summary>
    /// The values are bits of the file format, so they cannot be renumbered.
    /// </summary>
    [Flags]
    private enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum ComponentFlags
    {
        WideOffsets = 1,
        OneScale = 8,
        More = 32,
        TwoScales = 64,
        Matrix = 128,
    }
}
