/*
 * Checks the way from a catalogue entry to a usable weapon: the spawner copies a template
 * registered in the asset catalogue, and the factory also initialises the copy with a pool of
 * shots. Both tests rely on the registrations and the pool manager that the constructor sets up
 * first.
 */
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Pool.GetInCircles.Catalogue;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class WeaponSpawningTests : EngineTest
{
    public WeaponSpawningTests()
    {
        new FBRemoteConfig().SetDefaultConfig();
        foreach (var entry in WeaponCatalogue.Assets().Concat(WeaponTemplates.Templates()))
            Catalog.Register(entry.Path, entry.Create);
        Spawn(new PoolManager());
    }

    [Fact]
    public void Every_offered_weapon_has_a_template_whose_copy_lives_in_the_scene_while_the_template_stays_out_of_it()
    {
        var spawner = new WeaponResourcesSpawner();

        var weapons = WeaponCatalogue.All().Select(spawner.SpawnWeapon).ToList();

        Assert.Equal(["water-pistol", "bubble-gun", "splash-cannon", "balloon-launcher"], weapons.Select(weapon => weapon.Node.Name));
        // A template that had slipped into the scene would be found here too and push the count
        // above four.
        Assert.Equal(4, Stage.FindAll<Weapon>().Count);
        Assert.All(weapons, weapon => Assert.NotSame(Catalog.Load<Weapon>(WeaponCatalogue.Weapons[0].Name), weapon));
    }

    [Fact]
    public void A_readied_weapon_hangs_on_its_point_with_its_own_shots_pooled_under_the_shots_parent()
    {
        var shots = Stage.ActiveScene.AddNode("Shots");
        var hold = Stage.ActiveScene.AddNode("Hold", at: new(2, 1));
        var factory = new WeaponFactory(new WeaponResourcesSpawner(), new PoolsProvider(Node.Create("Pools")), shots);

        // Entry 2 is the splash cannon, by the order the other test checks; its shots are the ones
        // whose names begin with water-ball.
        var weapon = factory.SpawnInitializedWeapon(WeaponCatalogue.All()[2]);
        weapon.SetAndScaleInPoint(hold);

        Assert.Same(hold, weapon.Node.Parent);
        Assert.Equal(new Vector3(2, 1, 0), weapon.Node.Position);
        var pooled = weapon.BulletPool!.pooledObjects;
        Assert.Equal(Weapon.ProjectilePoolInitSize, pooled.Count);
        Assert.All(pooled, shot => Assert.Equal((true, shots), (shot.Name.StartsWith("water-ball", StringComparison.Ordinal), shot.Parent)));
    }
}
