/*
 * Fills both sides of the track with landmarks when Scenery.Build calls Scatter. The level picks
 * the country, the first landmark of each kind and the dice; each step then places a tower or an
 * island, and beside it a flyer or a cloud. All of them become direct children of the parent,
 * where Scenery.EndAt hides them by their z.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The landmarks of one stretch of the journey: what rises out of the haze, what floats and what flies.</summary>
internal sealed record Country(Lazy<Mesh>[] Towers, Lazy<Mesh>[] Islands, Lazy<Mesh>[] Flyers);

/// <summary>The landmarks and clouds beside the track. Every few levels it enters another country.</summary>
internal static class Skyline
{
    private const int LevelsPerCountry = 5;

    private static readonly Country[] Journey =
    [
        Meadows.Country,
        Tropics.Country,
        Dunes.Country,
        Sweets.Country,
        Peaks.Country,
        Starport.Country,
    ];

    private static readonly Lazy<Mesh> Cloud = Landmarks.Distant(b =>
        b.Ball(White.Glowing(0.55f), 0, (1.9, 1.5, 1.7))
            .Ball(White.Glowing(0.55f), (1.9, -0.4, 0.2), (1.4, 1, 1.2))
            .Ball(White.Glowing(0.55f), (-1.8, -0.45, -0.2), (1.3, 0.95, 1.2))
            .Ball(White.Glowing(0.55f), (0.4, -0.55, -1.3), (1.3, 0.85, 1))
    );

    public static void Scatter(Node parent, float from, float to, int level)
    {
        // Levels count from 1: 1 to 5 give index 0, 6 to 10 give index 1, and level 31 is back at
        // 0. One set of dice serves both sides, so an added or reordered roll changes everything
        // placed after it.
        var (country, dice) = (Journey[(level - 1) / LevelsPerCountry % Journey.Length], new Dice(level));
        foreach (var side in (int[])[-1, 1])
        {
            // The right side starts three turns ahead, with an island and a flyer where the left
            // has a tower and a cloud.
            var turn = side < 0 ? 0 : 3;
            for (var z = from + dice.Range(0, 8f); z < to; z += dice.Range(9, 13f), turn++)
            {
                if (turn % 2 == 0)
                    Place(Next(country.Towers, turn / 2), side * dice.Range(9, 12f), dice.Range(-3, 0.5f), z);
                else
                    Place(Next(country.Islands, turn / 2), side * dice.Range(9.3f, 11.5f), dice.Range(-3, -0.5f), z)
                        .Add(new Bobber(new(0, 0.35f, 0), 6));

                // Turns 3, 8 and 13 give flyers 0, 1 and 2. They keep closer to the track than
                // clouds and above it, while clouds stay below y = -3.
                if (turn % 5 == 3)
                    Place(Next(country.Flyers, turn / 5), side * dice.Range(7.8f, 9), dice.Range(1, 4f), z + 5)
                        .Add(new Bobber(new(0.2f, 0.6f, 0), 5));
                else
                    Place(Cloud, side * dice.Range(9.5f, 14), dice.Range(-8, -3f), z + 5)
                        .Add(new Bobber(new(1.2f, 0, 0), 14));
            }
        }

        // In turn, so that no two neighbours are alike.
        Lazy<Mesh> Next(Lazy<Mesh>[] kinds, int count) => kinds[(level + count) % kinds.Length];

        Node Place(Lazy<Mesh> mesh, float x, float y, float z)
        {
            var model = parent.Model("Landmark", mesh, (x, y, z), (0, dice.Range(-30, 30f), 0));
            (model.CastsShadow, model.IsBackdrop) = (false, true);
            return model.Node.Scaled(dice.Range(0.85f, 1.1f));
        }
    }
}
