/*
 * Checks that the chosen weapon, boat and dressed character survive a save and a load. Assets are
 * stored as catalogue paths and looked up again on loading, while the character is stored whole.
 * The tests share one preferences key, so the constructor clears it. It also registers test assets
 * whose Path equals their catalogue path; without that match a saved path would lead nowhere.
 */
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Saving;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.Tests.GetInCirclesSelection;

public sealed class SavedSelectionTests : EngineTest
{
    private readonly GameEntitiesLoader _loader = new();

    public SavedSelectionTests()
    {
        Prefs.DeleteKey(GameEntitiesLoader.SaveSelectionPath);
        foreach (var name in new[] { "Duck", "Pirate" })
            Catalog.Register($"Test/Boats/{name}", () => new BoatInfoSO { Path = $"Test/Boats/{name}" });
        foreach (var name in new[] { "Pistol", "Bubbles" })
            Catalog.Register($"Test/Weapons/{name}", () => new WeaponInfoSO { Path = $"Test/Weapons/{name}" });
    }

    [Fact]
    public void Nothing_saved_loads_as_nothing_of_each_kind() =>
        Assert.Equal(new GameEntitiesDTO(null, null, null), _loader.LoadGameSelectedParams());

    [Fact]
    public void A_second_save_replaces_the_first_and_loads_back_the_very_assets_and_the_dressed_character()
    {
        _loader.SaveGameSelectedParams(Weapon("Pistol"), Boat("Duck"), Character(1, "swim/dots"));
        _loader.SaveGameSelectedParams(Weapon("Bubbles"), Boat("Pirate"), Character(2, "swim/fish"));

        var loaded = _loader.LoadGameSelectedParams();
        // Same, not Equal: the path has to lead back to the instance the catalogue gives out, not
        // to a copy with equal fields.
        Assert.Same(Weapon("Bubbles"), loaded.WeaponInfo);
        Assert.Same(Boat("Pirate"), loaded.BoatInfo);
        Assert.Equal((2, "swim/fish"), (loaded.CharacterData!.index, loaded.CharacterData.clothParams.Single().itemSkin));
    }

    [Fact]
    public void The_record_is_indented_json_with_the_character_then_the_two_paths()
    {
        _loader.SaveGameSelectedParams(Weapon("Pistol"), Boat("Duck"), Character(3, "swim/melon"));

        // The key is written out, so a change to the loader's constant, which would cut players
        // off from existing saves, fails here.
        var text = Prefs.GetString("GameSelectedParams | GetInCircles");
        Assert.Contains("\n", text);
        var order = new[] { "\"CharacterData\"", "\"WeaponInfoPath\": \"Test/Weapons/Pistol\"", "\"BoatInfoPath\": \"Test/Boats/Duck\"" }
            .Select(member => text.IndexOf(member, StringComparison.Ordinal)).ToList();
        // A missing member gives -1. This is checked first, since -1 at the front, as in -1, 40,
        // 90, would pass for ascending order.
        Assert.DoesNotContain(-1, order);
        Assert.Equal(order.Order(), order);
    }

    [Fact]
    public void A_path_that_names_no_asset_any_more_gives_none_of_that_kind_only()
    {
        // Written straight to the key, so the record can name a weapon path that is registered
        // nowhere.
        JsonData.Save(GameEntitiesLoader.SaveSelectionPath, new SavedGameEntities
        {
            CharacterData = Character(4, "swim/star"),
            WeaponInfoPath = "Test/Weapons/Gone",
            BoatInfoPath = "Test/Boats/Duck",
        });

        var loaded = _loader.LoadGameSelectedParams();
        Assert.Null(loaded.WeaponInfo);
        Assert.Same(Boat("Duck"), loaded.BoatInfo);
        Assert.Equal(4, loaded.CharacterData!.index);
    }

    private static BoatInfoSO Boat(string name) => Catalog.Require<BoatInfoSO>($"Test/Boats/{name}");

    private static WeaponInfoSO Weapon(string name) => Catalog.Require<WeaponInfoSO>($"Test/Weapons/{name}");

    private static RandomCharParam Character(int index, string skin) =>
        new() { index = index, clothParams = [ClothesCatalog.Get(skin).GetParsedClothParams()] };
}
