namespace Tarnwick.Desktop;

/// <summary>The repeating map that shapes mud and crumbling: height in red, its slopes in green and blue, blotches in alpha.</summary>
internal static class MudNoise
{
    private const int Size = 256;
    private const float SlopeScale = 14;

    // Every context that draws mud uploads the same map, which takes a frame to work out: it is worked out once.
    private static readonly Lazy<(Vector4[] Texels, int Count)> Levels = new(Work);

    /// <summary>Starts working the map out on a thread of its own, so that the first context need not wait for it.</summary>
    public static void Begin() => ThreadPool.UnsafeQueueUserWorkItem(static _ => _ = Levels.Value, null);

    /// <summary>Uploads the map to the current context, working it out first if no one has.</summary>
    public static GpuTexture Make() => GpuTexture.OfNumbers(Levels.Value, Size);

    private static (Vector4[] Texels, int Count) Work()
    {
        var dice = new Random(7);
        var (heights, blotches) = (new float[Size * Size], new float[Size * Size]);
        AddWaves(heights, dice, cells: 5, strength: 0.5f);
        AddWaves(heights, dice, cells: 11, strength: 0.24f);
        AddWaves(heights, dice, cells: 23, strength: 0.035f);
        AddLumps(heights, dice, count: 50, radius: 15, height: 0.3f);
        AddLumps(heights, dice, count: 80, radius: 6, height: 0.14f);
        AddWaves(blotches, dice, cells: 4, strength: 0.6f);
        AddWaves(blotches, dice, cells: 9, strength: 0.4f);
        AddWaves(blotches, dice, cells: 21, strength: 0.16f);

        var texels = new Vector4[Size * Size];
        for (var i = 0; i < texels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            texels[i] = new Vector4(
                0.45f + heights[i],
                0.5f + (heights[Index(x + 1, y)] - heights[Index(x - 1, y)]) * SlopeScale / 2,
                0.5f + (heights[Index(x, y + 1)] - heights[Index(x, y - 1)]) * SlopeScale / 2,
                0.5f + blotches[i]
            );
        }
        return GpuTexture.NumberLevels(texels, Size);
    }

    private static int Index(int x, int y) => (y & Size - 1) * Size + (x & Size - 1);

    /// <summary>Gradient noise on a lattice of so many cells a side.</summary>
    private static void AddWaves(float[] map, Random dice, int cells, float strength)
    {
        var slopes = new Vector2[cells * cells];
        foreach (ref var slope in slopes.AsSpan())
            (slope.X, slope.Y) = MathF.SinCos(dice.NextSingle() * MathF.Tau);

        for (var i = 0; i < map.Length; i++)
        {
            var (u, v) = (i % Size * cells / (float)Size, i / Size * cells / (float)Size);
            var (x, y) = ((int)u, (int)v);
            (u, v) = (u - x, v - y);
            var (right, above) = ((x + 1) % cells, (y + 1) % cells);
            var low = Blend(Rise(x, y, u, v), Rise(right, y, u - 1, v), u);
            var high = Blend(Rise(x, above, u, v - 1), Rise(right, above, u - 1, v - 1), u);
            map[i] += Blend(low, high, v) * strength;
        }

        float Rise(int x, int y, float u, float v) => slopes[y * cells + x].X * u + slopes[y * cells + x].Y * v;

        static float Blend(float from, float to, float t) => from + (to - from) * t * t * t * (t * (t * 6 - 15) + 10);
    }

    private static void AddLumps(float[] map, Random dice, int count, int radius, float height)
    {
        for (var lump = 0; lump < count; lump++)
        {
            var (centerX, centerY, scale) = (dice.Next(Size), dice.Next(Size), 0.55f + 0.45f * dice.NextSingle());
            for (var y = -radius; y <= radius; y++)
            {
                for (var x = -radius; x <= radius; x++)
                {
                    var dome = MathF.Max(0, 1 - (x * x + y * y) / (radius * radius * scale * scale));
                    map[Index(centerX + x, centerY + y)] += dome * dome * height * scale;
                }
            }
        }
    }
}
