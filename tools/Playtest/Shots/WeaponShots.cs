/*
 * Pictures weapons in two ways: Sheet lays designs out in rows on a stage and looks down on them,
 * while Run plays a real game up to the mud's exit and hands back the row for a script to change.
 * Both make a new world on each call and dispose of the one before, so a controller from Run is
 * only good until the next call.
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
        foreach (var set in Legendaries.All.GroupBy(design => design.Set.Type))
            Sheet(studio, [.. set], set.Key.ToString().ToLowerInvariant());
    }

    [Shot("row")]
    private static void Rows(Studio studio)
    {
        foreach (var (page, designs) in Arsenal.All.Chunk(5).Index())
        {
            var row = Run(studio, designs);
            // Goes through spreads 1, 2 and 3 and starts again: page 0 gets 1, page 2 gets 3 and
            // page 3 gets 1.
            row.SetSpread(page % 3 + 1);
            studio.Seconds(1.6f);
            studio.Take($"{page + 1:00}");
        }
    }

    [Shot("row-mishaps")]
    private static void Mishaps(Studio studio)
    {
        var row = Run(studio, Arsenal.Basic.Skip(4).Take(5));
        studio.Seconds(1);
        // All five weapons are needed, as index 4 is the last. The fall comes after both freezes,
        // so it cannot shift the indices that they use.
        row.m_Weapons[0].Freeze();
        row.m_Weapons[4].Freeze();
        row.FallWeapon(row.m_Weapons[1]);
        studio.Seconds(0.25f);
        studio.Take();
    }

    /// <summary>A game whose runner has just left the mud with these weapons.</summary>
    private static WeaponController2 Run(Studio studio, IEnumerable<WeaponDesign> designs)
    {
        studio.Launch();
        studio.Until(() => GameManager.Instance?.m_State == GameManager.State.WaitingTapToPlay);
        LevelLoopStateDB.Required.TapToPlay?.m_IsTapToPlayPassed = true;
        GameManager.Required.m_IsPlayerAct = true;
        studio.Until(() => GameManager.IsPlaying);
        var runner = LevelManager.Required.m_Runner;
        foreach (var design in designs)
        {
            runner.m_WeaponController2.WeaponAdd(WeaponDataList.Required.GetWeaponData(design.Id));
            studio.Seconds(0.1f);
        }
        // Waits until the runner is in the Runner state or has passed Z 30, whichever comes first,
        // and only then calls MudExit.
        studio.Until(() => runner.m_State == Runner.State.Runner || runner.Node.Position.Z > 30);
        runner.MudExit();
        return runner.m_WeaponController2;
    }

    private static void Sheet(Studio studio, WeaponDesign[] designs, string part)
    {
        var root = studio.Stage();
        root.Model("Floor", MeshBuilder.Make(b => b.Sheet(Palette.TrackDark, (0, -0.45, 0), (40, 40))));
        // Three to a row, with the rows centred on the origin in depth: 14 designs make 5 rows, so
        // the first lies at 2 * 2.6 = 5.2 and the last at -5.2.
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
