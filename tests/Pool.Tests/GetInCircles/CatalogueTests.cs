/*
 * Registers the boat and weapon entries and checks that what they refer to by path can be loaded.
 * The constructor fills `Catalog` before each test, since the lookups depend on it.
 */
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Common.Usables;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Catalogue;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class CatalogueTests : EngineTest
{
    public CatalogueTests()
    {
        foreach (var entry in BoatCatalogue.Assets().Concat(BoatProps.Entries()).Concat(WeaponCatalogue.Assets()).Concat(WeaponTemplates.Templates()))
            Catalog.Register(entry.Path, entry.Create);
    }

    [Fact]
    public void Each_boat_and_weapon_is_found_again_by_its_own_path_and_names_a_look_and_a_picture_that_exist()
    {
        foreach (var boat in BoatCatalogue.All())
        {
            // It has to be the very same object, not an equal copy, so the registered factory must
            // hand out the instance that `All` lists.
            Assert.Same(boat, Catalog.Load<BoatInfoSO>(boat.Path));
            Assert.NotNull(Catalog.Load<PropsParams>(boat.BoatPropsPath));
            Assert.NotNull(boat.Icon);
        }

        foreach (var weapon in WeaponCatalogue.All())
        {
            Assert.Same(weapon, Catalog.Load<WeaponInfoSO>(weapon.Path));
            Assert.NotNull(Catalog.Load<Weapon>(weapon.WeaponPrefabPath));
            Assert.NotNull(weapon.Icon);
            Assert.False(string.IsNullOrEmpty(weapon.ShootSound.Name));
        }
    }

    [Fact]
    public void The_first_boat_and_the_first_weapon_are_free_so_that_a_first_visit_has_something_to_ride()
    {
        // Position matters: whatever stands first in each list must be unlocked by default.
        Assert.Equal(UsableType.UnlockedByDefault, BoatCatalogue.All()[0].UsableType);
        Assert.Equal(UsableType.UnlockedByDefault, WeaponCatalogue.All()[0].UsableType);
        // Ids are counted over both lists together, so a boat and a weapon sharing one would bring
        // the count below 8. Adding an item means raising this number.
        Assert.Equal(8, BoatCatalogue.All().Select(boat => boat.Id).Concat(WeaponCatalogue.All().Select(weapon => weapon.Id)).Distinct().Count());
    }
}
