namespace Tarnwick.Engine;

/// <summary>One letter of a font, in ems from its pen position.</summary>
/// <param name="Box">What its cell of the atlas covers: the letter and <see cref="Font.Reach"/> all round it.</param>
internal sealed record Glyph(float Advance, Rect Box, Rect Uv);

/// <summary>A typeface: its measures at once, and a distance-field atlas when the first letter is drawn.</summary>
public sealed class Font
{
    /// <summary>The widest outline a letter can have, in ems.</summary>
    public const float Reach = (float)ReachPixels / EmPixels;

    private const int EmPixels = 64;
    private const int ReachPixels = 14;
    private const int AtlasWidth = 1024;
    private const string BeyondAscii = "×·…’°";

    private readonly Dictionary<char, Glyph> _glyphs = [];

    public Font(byte[] trueType)
    {
        var file = new TrueTypeFile(trueType);
        var characters = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat(BeyondAscii);
        var cells = characters.Select(character => new Cell(character, file.Outline(file.GlyphOf(character)))).ToList();
        var atlasSize = new Vector2(AtlasWidth, Pack(cells));
        foreach (var cell in cells)
        {
            var corner = new Vector2(cell.X, cell.Y);
            _glyphs[cell.Character] = new Glyph(
                file.Advance(file.GlyphOf(cell.Character)),
                new Rect(cell.Area.Min / EmPixels, cell.Area.Max / EmPixels),
                new Rect(corner / atlasSize, (corner + cell.Area.Size) / atlasSize)
            );
        }
        CapHeight = file.Outline(file.GlyphOf('H')).Max(edge => edge.From.Y);
        Atlas = new Texture(AtlasWidth, (int)atlasSize.Y, () => Bake(cells, (int)atlasSize.Y));
    }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public Texture Atlas { get; }

    /// <summary>A character's glyph, or the question mark's if the atlas lacks it.</summary>
    internal Glyph this[char character] => _glyphs.GetValueOrDefault(character) ?? _glyphs['?'];

    /// <summary>Sets the cells in shelves and returns the height they take.</summary>
    private static int Pack(List<Cell> cells)
    {
        var (x, y, top) = (0, 0, 0);
        foreach (var cell in cells)
        {
            if (x + cell.Width > AtlasWidth)
                (x, y) = (0, top);
            (cell.X, cell.Y) = (x, y);
            x += cell.Width;
            top = Math.Max(top, y + cell.Height);
        }
        return top;
    }

    private static uint[] Bake(List<Cell> cells, int height)
    {
        var pixels = new uint[AtlasWidth * height];
        Array.Fill(pixels, Color.White.WithAlpha(0).Pack());
        foreach (var cell in cells)
        {
            var corner = pixels.AsSpan(cell.Y * AtlasWidth + cell.X);
            DistanceField.Bake(cell.Edges, cell.Width, cell.Height, ReachPixels, corner, AtlasWidth);
        }
        return pixels;
    }

    /// <summary>A letter's place in the atlas, in pixels.</summary>
    private sealed class Cell
    {
        public Cell(char character, List<Edge> outline)
        {
            Character = character;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var edge in outline)
                (min, max) = (Vector2.Min(min, edge.From * EmPixels), Vector2.Max(max, edge.From * EmPixels));
            var margin = new Vector2(ReachPixels + 1);
            Area = outline.Count == 0 ? default : new Rect(Vector2.Round(min - margin), Vector2.Round(max + margin));
            Edges =
            [
                .. outline.Select(edge => new Edge(edge.From * EmPixels - Area.Min, edge.To * EmPixels - Area.Min)),
            ];
        }

        public char Character { get; }
        public Rect Area { get; }
        public Edge[] Edges { get; }
        public int Width => (int)Area.Size.X;
        public int Height => (int)Area.Size.Y;
        public int X { get; set; }
        public int Y { get; set; }
    }
}
