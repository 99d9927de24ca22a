namespace Tarnwick.Content;

/// <summary>The legendary things in the mud: the parts, the mark that they share with whole weapons, and the spots for both.</summary>
public static class DirtyLegends
{
    private const float CleanThreshold = 75;

    public static readonly Template[] Spawners =
    [
        Spawner("Spawner_Weapon", spot => new LegendaryWeaponSpawner { m_Container = spot, m_Mesh = spot }),
        Spawner("Spawner_WeaponPart", spot => new LegendaryWeaponPartSpawner { m_Container = spot, m_Mesh = spot }),
    ];

    private static readonly ParticleStyle Shimmer = Bursts.Twinkles with
    {
        Lifetime = (0.7, 1.1),
        Speed = (0.8, 1.6),
        Size = (0.3, 0.55),
        Spread = 10,
        Drag = 0,
        Area = new(0.8f, 0, 0.8f),
        Colors = [Palette.White, CraftLook.Lilac, Palette.Purple.Lighter(0.2f)],
    };

    public static Template Part(LegendaryDesign design, int index) =>
        new($"DirtyWeaponPart_{design.Id}_{index}", root =>
        {
            var rig = new DirtyRig(root, design.Parts[index].Mesh, (0, 0, -90), maxScale: 1.8f);
            rig.Renderer.Under = design.Material;
            rig.Finish(
                new DirtyWeaponPart
                {
                    m_Id = "DirtyWeaponPart",
                    m_Mesh = rig.Mesh,
                    m_RevelantItemId = design.Id,
                },
                hasBadge: false,
                rig.Rise(2.2f, 0.35f),
                Fx.Burst(Bursts.ShockWave, (0, 0.4, 0), Palette.Purple, 0.6f),
                Fx.Sound(Sounds.Gain),
                Fx.ShrinkAway(rig.Holder, 0.15f, delay: 0.45f)
            );
            Mark(root, rig, "PART");
        });

    /// <summary>Makes a finished item stand out as legendary: a purple rim, a label and a shimmer. Any jet cleans it.</summary>
    internal static void Mark(Node root, DirtyRig rig, string word)
    {
        var item = root.Get<DirtyItem>();
        (item.m_ColorPositive, item.m_CleanedPercentThreshold) = (Palette.Purple, CleanThreshold);
        rig.AddSign(Palette.Purple, width: 50 + 28 * word.Length).Label.Text = word;
        root.At("Shimmer", (0, 0.4, 0))
            .Add(new ParticleEmitter(Shimmer, 7))
            .Node.ShownWhile(() => !item.m_isFullCleared);
    }

    // A layout gives the value -1 for a draw, or a weapon's place among the legendary ones.
    private static Template Spawner(string name, Func<Node, LegendarySpawner> make) => new(name, root =>
        {
            var spawner = make(root.Child("Container"));
            spawner.m_Value = LegendarySpawner.FromPool;
            spawner.m_WeaponDataList = WeaponDataList.Required.m_Datas.FindAll(weapon => weapon.m_BarPrefab != null);
            spawner.m_RefDirtyCoins = [DirtyMoney.SpareCoin];
            root.Add(spawner);
        });
}
