namespace Tarnwick.Playtest;

/// <summary>Contact sheets of the arsenal.</summary>
public static class WeaponShots
{
    [Shot("weapons")]
    public static void Basic(Studio studio)
    {
        foreach (var (page, designs) in Arsenal.Basic.Chunk(15).Index())
            Sheet(studio, designs, $"{page + 1}");
    }

    private static void Sheet(Studio studio, WeaponDesign[] designs, string part)
    {
        var root = studio.Stage();
        root.Model("Floor", MeshBuilder.Make(b => b.Sheet(Palette.TrackLight, (0, -0.45, 0), (40, 40))));
        foreach (var (i, design) in designs.Index())
            root.Model(
                design.Name,
                design.Mesh,
                ((i % 3 - 1) * 2.3, 0, (2 - i / 3) * 2.4),
                (0, 55, 90),
                design.Material
            );
        studio.Look(from: new(0, 22, -7), at: default, fieldOfView: 31);
        studio.Frames();
        studio.Take(part);
    }
}
