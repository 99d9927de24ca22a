/*
 * Photographs weapons in two ways: laid out on an empty stage, and carried or found in a running
 * game. Sheet sets models on a floor and Grid sets icons on a canvas, both splitting long lists
 * into numbered pages. For the row, Run enters a level with empty mud through MudShots, arms the
 * designs one by one and hands back the weapon controller, which the shots then spread, freeze or
 * break up.
 */
namespace Tarnwick.Playtest;

/// <summary>Contact sheets of the arsenal, and the row as the player sees it.</summary>
internal static class WeaponShots
{
    [Shot("weapons")]
    private static void Basic(Studio studio)
    {
        foreach (var (page, designs) in Arsenal.Basic.Chunk(14).Index())
            Sheet(studio, designs, $"{page + 1}");
    }

    [Shot("legendaries")]
    private static void Legendary(Studio studio)
    {
        // One sheet for each set type, named after it in lower case.
        foreach (var set in Legendaries.All.GroupBy(design => design.Set.Type))
            Sheet(studio, [.. set], set.Key.ToString().ToLowerInvariant());
    }

    [Shot("weapon-icons")]
    private static void Icons(Studio studio)
    {
        // Forty-five fills the page exactly, as Grid has five columns and room for nine rows about
        // the centre.
        foreach (var (page, designs) in Arsenal.All.Chunk(45).Index())
            Grid(studio, designs.Select(design => design.Icon), $"{page + 1}");
        // Fixed places in the list of legendaries: the first 11, and the six from index 33 to 38.
        // Reordering that list changes what this page shows.
        var (first, dragons) = (Legendaries.All.Take(11), Legendaries.All.Skip(33).Take(6));
        Grid(
            studio,
            [
                .. first.Select(design => Legendaries.CategoryIcon(design.Category)),
                .. first.Select(design => design.Silhouette),
                .. dragons
                    .SelectMany(design => design.Parts)
                    .Select(part => new Portrait(() => part.Mesh) { Euler = WeaponDesign.IconEuler }),
            ],
            "crafting"
        );
    }

    [Shot("weapons-in-mud")]
    private static void InMud(Studio studio)
    {
        // Numbered before the filter, so that Index is still the place in the whole table, which
        // Enter needs.
        var places = MudWeaponCreator.ItemNames.Index().Where(item => item.Item.StartsWith("DirtyWeapon_"));
        foreach (var (page, items) in places.Chunk(9).Index())
        {
            // Play is not started, so the weapons are taken with their mud still on.
            MudShots.Enter(studio, [.. items.Select((item, i) => (item.Index, i % 3 * 3f - 3, 7 + i / 3 * 4.5f))]);
            studio.Take($"{page + 1}");
        }
    }

    [Shot("row")]
    private static void Rows(Studio studio)
    {
        foreach (var (page, designs) in Arsenal.All.Chunk(5).Index())
        {
            var row = Run(studio, designs);
            // The spread goes round 1, 2, 3 with the pages: the first page has 1, the third 3 and
            // the fourth 1 again.
            row.SetSpread(page % 3 + 1);
            studio.TakeAfter(1.6f, $"{page + 1:00}");
        }
    }

    [Shot("row-rotary")]
    private static void Rotary(Studio studio)
    {
        Run(
            studio,
            Arsenal.All.Where(design => design.Key is "Minigun" or "Legendary_LittleGun" or "Legendary_Minigun_Unicorn")
        );
        studio.TakeAfter(1.6f);
    }

    [Shot("row-mishaps")]
    private static void Mishaps(Studio studio)
    {
        var row = Run(studio, Arsenal.Basic.Skip(4).Take(5));
        MudShots.Steer(studio, row.m_Runner, 4);
        studio.TakeAfter(1, "edge");
        // Both ends are frozen before another weapon falls, so that index 4 is read while the row
        // still has its five.
        row.m_Weapons[0].Freeze();
        row.m_Weapons[4].Freeze();
        row.FallWeapon(row.m_Weapons[1]);
        studio.TakeAfter(0.25f);
    }

    /// <summary>A game whose runner has just left the mud with these weapons.</summary>
    private static WeaponController2 Run(Studio studio, IEnumerable<WeaponDesign> designs)
    {
        var runner = MudShots.Enter(studio, []);
        studio.StartPlaying();
        foreach (var design in designs)
        {
            runner.Arm(design.Id);
            studio.Seconds(0.1f);
        }
        // Empty mud may be left in either of two ways, by the change of state or by distance, and
        // MudExit is called after both.
        studio.Until(() => runner.m_State == Runner.State.Runner || runner.Node.Position.Z > 30);
        runner.MudExit();
        return runner.m_WeaponController2;
    }

    private static void Grid(Studio studio, IEnumerable<Picture> pictures, string part)
    {
        var page = Canvas.OnScreen(studio.Stage(), "Icons", 0);
        // Columns and rows are 210 apart and 204 wide. Picture 7 falls in column 2 and row 1, so
        // its centre is x 0, y 630.
        foreach (var (i, picture) in pictures.Index())
            page.Sprite(At.Center((i % 5 - 2) * 210, (4 - i / 5) * 210, 204, 204), picture);
        studio.Frames();
        studio.Take(part);
    }

    private static void Sheet(Studio studio, WeaponDesign[] designs, string part)
    {
        var root = studio.Stage();
        root.Model("Floor", MeshBuilder.Make(b => b.Sheet(Palette.TrackDark, (0, -0.45, 0), (40, 40))));
        // Three to a row, centred on the stage. Fourteen designs make five rows, as 13 / 3 is cut
        // to 4, with z running from 5.2 down to -5.2; the last row may be short.
        foreach (var (i, design) in designs.Index())
            root.Model(
                design.Name,
                design.Mesh,
                ((i % 3 - 1) * 2.3, 0, ((designs.Length - 1) / 3 / 2f - i / 3) * 2.6),
                (0, 55, 90),
                design.Material
            );
        studio.Look(from: new(0, 22, -7), at: default, fieldOfView: 32);
        studio.Frames();
        studio.Take(part);
    }
}
