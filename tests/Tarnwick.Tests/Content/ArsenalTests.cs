/*
 * Checks the weapon designs against the game that uses them: each is fired on a FiringRange,
 * matched with the weapon classes in the assembly, and its ids with the tuning and the mud's item
 * names. The last test holds the legendaries to one for each set and category. The tests loop over
 * the design lists themselves, so a design added there is covered at once.
 */
namespace Tarnwick.Tests;

public sealed class ArsenalTests
{
    [Fact]
    public void Every_weapon_joins_the_row_and_hits_at_every_spread()
    {
        using var range = new FiringRange();
        foreach (var design in Arsenal.All)
        {
            var weapon = range.Add(design.Id);
            Assert.Same(design.RowForm, weapon.Node.Template);
            for (var spread = 1; spread <= 3; spread++)
            {
                range.Row.SetSpread(spread);
                range.Target.Hits.Clear();
                range.Game.Until(() => range.InFlight.Count > 0, seconds: 1, $"{design.Key} to fire");
                // Firing stops at the first bullets, so that a single volley is counted once they
                // have landed; it starts again below for the next spread.
                range.Row.m_AllowShoot = false;
                range.Game.Until(() => range.InFlight.Count == 0, seconds: 1, $"the bullets of {design.Key} to land");
                // Spread 3 must give three hits of at least 1 damage. The key stands on both sides
                // so that a failure names the weapon.
                Assert.Equal((design.Key, spread), (design.Key, range.Target.Hits.Count(damage => damage >= 1)));
                range.Row.m_AllowShoot = true;
            }
            range.Row.AllWeaponFall();
        }
    }

    [Fact]
    public void Every_weapon_class_has_one_model_and_every_model_its_own_id_and_name()
    {
        var classes = typeof(BaseWeapon)
            .Assembly.GetTypes()
            .Select(type => type.Name)
            .Where(name => name.StartsWith("Weapon_") || name.StartsWith("LegendaryWeapon_"));
        var built = Arsenal.All.Select(design => design.RowForm.Build().Get<BaseWeapon>().GetType().Name);
        // Sorted lists are compared, not sets, so a class with two models fails as well as a class
        // with none.
        Assert.Equal(classes.Order(), built.Order());
        Assert.Distinct(Arsenal.All.Select(design => design.Id));
        Assert.Distinct(Arsenal.All.Select(design => design.Name));
    }

    [Fact]
    public void The_tuning_and_the_mud_know_the_basic_weapons()
    {
        Assert.Equal((56, 77), (Arsenal.Basic.Count, Legendaries.All.Count));
        var tuning = BuiltIn.Tuning();
        var dirtyIds = Arsenal.Basic.Select(design => design.DirtyId).ToList();
        Assert.Equal(
            Arsenal.Basic.Select(design => design.Id),
            tuning.m_WeaponRemoteData.m_Datas.Select(entry => entry.m_Id)
        );
        // These two checks run in opposite directions: every basic weapon needs a dirty entry in
        // the tuning, and every DirtyWeapon_ item must belong to a basic weapon.
        Assert.Empty(dirtyIds.Except(tuning.m_DirtyWeaponData.m_Datas.Select(entry => entry.m_Id)));
        Assert.Empty(MudWeaponCreator.ItemNames.Where(name => name.StartsWith("DirtyWeapon_")).Except(dirtyIds));
    }

    [Fact]
    public void Every_set_has_a_legendary_of_every_category_whose_parts_make_it_whole()
    {
        // The order counts too: Legendaries.All has to go through the categories of one set before
        // the next set begins.
        Assert.Equal(
            from set in Enum.GetValues<LegendaryWeaponType>()
            from category in Enum.GetValues<LegendaryWeaponCategory>()
            select (set, category),
            Legendaries
                .All.Select(design => design.ToData())
                .Select(data => (data.m_LegendaryWeaponType, data.m_Category))
        );
        Assert.All(Legendaries.All, design =>
        {
            var together = design.Parts.Select(part => part.Mesh.Bounds).Aggregate((a, b) => a.Union(b));
            Assert.Equal(0, Vector3.Distance(together.Min, design.Mesh.Bounds.Min), 0.001f);
            Assert.Equal(0, Vector3.Distance(together.Max, design.Mesh.Bounds.Max), 0.001f);
        });
    }
}
