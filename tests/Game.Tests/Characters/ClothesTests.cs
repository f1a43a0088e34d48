/*
 * Checks how a character's skin controller puts on, replaces, repairs, packs and saves clothes,
 * and how the services around it dress characters. Most tests equip items on the Orvina placed by
 * the constructor, then compare the worn list, the pictures in the skeleton's skin, or a captured
 * image. Catalogue items and saved ClothParams both go through Equip, and the saved ones may hold
 * stale addresses. The later tests turn to the stored collection of created characters, where
 * indices and the raw saved text matter.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Common.Photos;

namespace ZideridVelora.Tests.Characters;

public sealed class ClothesTests : CharacterTest
{
    private readonly Character _orvina;

    public ClothesTests() => _orvina = Place();

    private CharacterSkinController Clothes => _orvina.CharacterSkinController;

    [Fact]
    public void Every_profile_spawns_in_the_world_and_the_interface_and_has_swimwear_and_diving_gear()
    {
        var (pool, sea) = (Spawn(new RandomDressService()), Spawn(new DefaultDressService()));
        // Profiles are told apart by index, so two with the same one would be confused.
        Assert.Distinct(CharacterProfiles.All.Select(profile => profile.Index));
        foreach (var profile in CharacterProfiles.All)
        {
            var character = profile.GetCharacterInstance<Character>();
            Assert.Equal(Worn(character), Worn(profile.GetCharacterUIInstance<Character>()));
            // The cat is left out of swimwear and diving gear, but its world and interface spawns
            // have been compared by now.
            if (profile.CharacterType == CharacterType.Cat)
                continue;
            pool.RandomDressCharacter(character);
            Assert.Equal(1, character.CharacterSkinController.GetClothesCountOnCharacter(SuitCathegory.Pool));
            sea.SetBasicDiverDress(character);
            // The pack is compared as a sequence, so the order outfit, mask, flippers counts as
            // well as the contents.
            Assert.Equal([ItemType.Outfits, ItemType.Mask, ItemType.Flippers], sea.SavedDefaultPack.Select(item => item.itemType));
        }

        Step(2);
    }

    [Fact]
    public void An_item_replaces_the_one_of_its_kind_on_that_character_alone_and_undressing_spares_the_body()
    {
        // A second Orvina shows that changing one character's clothes does not reach another built
        // from the same profile.
        var twin = Place();
        Clothes.Equip(ClothesCatalog.Get("outfit/hoodie"));
        Assert.Equal(["outfit/hoodie"], Worn(_orvina, ItemType.Outfits));
        Assert.Contains(Clothes.Skeleton.Skin!.Attachments, picture => picture.Address.EndsWith("/hoodie"));
        Assert.Equal(["outfit/pinafore"], Worn(twin, ItemType.Outfits));

        Clothes.SetMeNaked();
        // What is left after undressing is the body: eyes, hair, mouth and skin.
        Assert.Equal(["eyes/lashes_green", "hair/buns", "mouth/smile", "skin/fair"], Worn(_orvina));
    }

    /// <summary>
    /// A new hairstyle leaves Dorrik's shoes and hat on, hence 2; swim/fish counts as an outfit and
    /// clears both, hence 0.
    /// </summary>
    [Theory]
    [InlineData("hair/mop", 2)]
    [InlineData("swim/fish", 0)]
    public void Only_a_record_with_an_outfit_takes_off_everyday_shoes_and_hat(string skin, int kept)
    {
        var dorrik = CharacterRecipe.Plain.Spawn<Character>(RecordOf(CharacterType.Dorrik, skin));
        Assert.Equal(kept, Worn(dorrik, ItemType.Shoes, ItemType.Hat).Length);
    }

    [Theory]
    [InlineData("hair/mop", "shoes/boots_green", "outfit/stripes", "hat/cap")]
    [InlineData("swim/fish", "hair/bob")]
    [InlineData]
    public void A_record_is_put_on_in_one_go_as_its_items_would_be_one_by_one(params string[] skins)
    {
        var record = RecordOf(CharacterType.Dorrik, skins);
        var whole = CharacterRecipe.Plain.Spawn<Character>(record);
        var oneByOne = CharacterRecipe.Plain.Spawn<Character>(RecordOf(CharacterType.Dorrik));
        // A record with an outfit drops the everyday clothes when spawned, so the piecemeal
        // character must be undressed first to match. Without an outfit, the record's items go on
        // over the profile's own.
        if (record.clothParams.Exists(item => item.itemType == ItemType.Outfits))
            oneByOne.CharacterSkinController.SetMeNaked();
        record.clothParams.ForEach(oneByOne.CharacterSkinController.Equip);

        Assert.Equal(Worn(oneByOne), Worn(whole));
        // Unlike Worn, the pictures are not sorted, so this also demands the same order of
        // attachments in both skins.
        Assert.Equal(Pictures(oneByOne), Pictures(whole));

        static List<string> Pictures(Character character) =>
            [.. character.CharacterSkinController.Skeleton.Skin!.Attachments.Select(picture => picture.Address)];
    }

    [Fact]
    public void An_item_repaints_the_figure_for_as_long_as_it_is_worn()
    {
        Stage.ActiveScene.AddCamera();
        // Registered before the item is equipped, since the item finds its dye by this address.
        Catalog.Register("Dyes/lime", () => new Dye("lime", "#00FF00", "#00FF00", "#00FF00"));
        Clothes.Equip(new ClothesParams
        {
            ItemSkin = "hair/bob",
            ItemType = ItemType.Hair,
            Legacy = false,
            DefaultMaterialName = ["hair"],
            AssetNewMaterialAdress = ["Dyes/lime"],
        });
        Assert.True(ShowsLime());
        // Other hair takes the place of the dyed one, and its colour must go with it.
        Clothes.Equip(ClothesCatalog.Get("hair/mop"));
        Assert.False(ShowsLime());

        static bool ShowsLime()
        {
            Step();
            var picture = Camera.Main!.Capture(320, 180);
            // Turns one counter into a column and a row, so i = 321 is pixel (1, 1), and searches
            // the image for a nearly pure green.
            return Enumerable.Range(0, 320 * 180).Any(i => picture[i % 320, i / 320] is { R: < 0.1f, G: > 0.9f });
        }
    }

    [Fact]
    public void An_optimised_skin_draws_the_same_clothes_from_one_atlas_until_the_next_change()
    {
        // With no background, empty pixels have an alpha of 0 and the figure's pixels can be
        // counted.
        Stage.ActiveScene.AddCamera().Background = null;
        Clothes.Equip(ClothesCatalog.Get("outfit/hoodie"));
        Step();
        var dressed = Camera.Main!.Capture(320, 180);
        // At least 2000 drawn pixels rule out a later comparison of two empty images, which would
        // succeed for nothing.
        Assert.InRange(Enumerable.Range(0, 320 * 180).Count(i => dressed[i % 320, i / 320].A > 0), 2000, 320 * 180);

        Clothes.OptimizeSkin();
        var skin = Clothes.Skeleton.Skin!;
        Assert.Equal("Repacked skin", skin.Name);
        Assert.Contains(skin.Attachments, picture => picture.Address.EndsWith("/hoodie"));
        // Assert.Same asks for the very region object held by the runtime atlas, so an equal copy
        // from elsewhere does not pass.
        Assert.All(skin.Attachments, picture => Assert.Same(Clothes.runtimeAtlas![picture.Packed!], picture.Packed));
        Step();
        var packed = Camera.Main!.Capture(320, 180);
        var differing = Enumerable.Range(0, 320 * 180).Count(i => !Near(dressed[i % 320, i / 320], packed[i % 320, i / 320]));
        // Repacking may shift edges a little: one pixel in 200 may differ, which is 288 of 57600.
        Assert.InRange(differing, 0, 320 * 180 / 200);

        Clothes.Equip(ClothesCatalog.Get("hair/mop"));
        // A change of clothes drops the packing for the whole skin, not just for the new hair.
        Assert.All(Clothes.Skeleton.Skin!.Attachments, picture => Assert.Null(picture.Packed));

        // Sums the differences of the four channels, so several small ones can together reach the
        // limit of 0.2.
        static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 0.2f;
    }

    [Fact]
    public void A_saved_item_whose_dye_is_gone_is_repaired_from_the_catalogue_or_else_worn_as_drawn()
    {
        Clothes.Equip(Stale("hair/bob", ItemType.Hair, ["hair"]));
        // The catalogue's own hair/bob has no dye, so the repaired item ends up with an empty list
        // in place of the dead address.
        Assert.Empty(Clothes.ClothParams.Single(worn => worn.itemType == ItemType.Hair).assetNewMaterialAdresses);

        // This one has no matching dye to take over, so it is worn as drawn and a warning names
        // it.
        Clothes.Equip(Stale("prop/Ball", ItemType.Body, []));
        Assert.Contains(Clothes.Skeleton.Skin!.Attachments, picture => picture.Address.EndsWith("/ball"));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("prop/Ball"));

        // A missing dye can be worked around, but a missing skin is logged as an error.
        Clothes.Equip(Stale("hat/gone", ItemType.Hat, ["cloth"]));
        ExpectError("Скин hat/gone не найден!");
        Assert.Null(ClothesCatalog.Load("Characters/Profiles"));

        static ClothParams Stale(string skin, ItemType type, List<string> dyes) =>
            new(skin, type, SuitCathegory.Default) { defaultMaterialName = dyes, assetNewMaterialAdresses = ["../gone"] };
    }

    [Fact]
    public void A_saved_item_is_repaired_from_the_list_of_the_figure_that_wears_it_and_from_nowhere_else()
    {
        Catalog.Register("Dyes/lime", () => new Dye("lime", "#00FF00", "#00FF00", "#00FF00"));
        ClothesParams limeBob = new()
        {
            ItemSkin = "hair/bob",
            ItemType = ItemType.Hair,
            Legacy = false,
            DefaultMaterialName = ["hair"],
            AssetNewMaterialAdress = ["Dyes/lime"],
        };
        // The list is found by the name of the skeleton's data, so it has to be registered under
        // the name of the rig this Orvina wears.
        Catalog.Register(ClothesSOValidator.PathPrefix + Clothes.Skeleton.Data.Name, () => new ClothesSOValidator { _clothesParams = [limeBob] });

        Clothes.Equip(Stale("hair/bob"));
        Assert.Equal(["Dyes/lime"], Hair().assetNewMaterialAdresses);
        Clothes.Equip(Stale("hair/mop"));
        // hair/mop is not in the figure's list, so its dead address stays as it was and is
        // reported with a warning.
        Assert.Equal(["../gone"], Hair().assetNewMaterialAdresses);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("hair/mop"));

        ClothParams Hair() => Clothes.ClothParams.Single(worn => worn.itemType == ItemType.Hair);

        static ClothParams Stale(string skin) =>
            new(skin, ItemType.Hair, SuitCathegory.Default) { defaultMaterialName = ["hair"], assetNewMaterialAdresses = ["../gone"] };
    }

    [Fact]
    public void A_saved_suit_is_put_on_at_the_start_and_props_given_before_it_stay()
    {
        Clothes.Equip(ClothesCatalog.Get("wetsuit/shark"));
        Clothes.Save(SuitCathegory.Diver);
        // The key joins the character's name and the suit category, so one character keeps a
        // separate suit for every category.
        Assert.True(Prefs.HasKey("OrvinaDiver"));

        var next = Place();
        // The settings go in before the first Step, because the saved suit is put on at the start
        // and would otherwise be chosen without them.
        var clothes = next.CharacterSkinController;
        (clothes._suitCathegory, clothes.StartEquipType) = (SuitCathegory.Diver, StartupEquipType.TryLoadOrDefault);
        clothes.EquipProps(PropsType.Hammer);
        Step();
        // The prop does not show among the worn items, so the lists match; its picture below
        // proves that starting up did not wipe it.
        Assert.Equal(Worn(_orvina), Worn(next));
        Assert.Contains(clothes.Skeleton.Skin!.Attachments, picture => picture.Address.EndsWith("/hammer"));
        clothes.SetMeNaked();
        Assert.Equal(["hair/buns"], Worn(next, ItemType.Hair));
    }

    [Theory]
    [InlineData("hair/bob", "hat/sun", true)]
    [InlineData("hair/puffs", "hat/crown", true)]
    [InlineData("hair/puffs", "hat/cap", false)]
    [InlineData("hair/puffs", "hat/sun", false)]
    public void A_hat_stays_on_only_if_every_rule_of_the_new_hair_allows_it(string hair, string hat, bool stays)
    {
        // Both rules speak for hair/puffs, and a hat needs leave from both. The crown is in both
        // lists and stays, the cap is in the first alone and goes, the sun hat is in neither and
        // goes. No rule names hair/bob, so the sun hat stays on with it.
        ClothesParamsRuleSO[] rules = [Rule("hat/crown", "hat/cap"), Rule("hat/crown")];
        ClothesMainGroupItemSO hats = new() { ItemType = ItemType.Hat, ClothesParams = [], RulesSOs = rules };
        var controller = Spawn(new UndressCompabilityController
        {
            _clothesGroupSOs = [new() { Target = CharacterProfiles.Of(CharacterType.Orvina), ClothesItems = [hats] }],
        });
        // Hat and hair go on together, so the clash exists already when the controller is asked to
        // resolve it.
        Clothes.Equip(RecordOf(CharacterType.Orvina, hat, hair));
        controller.TryUndressUncompatible(_orvina.Node.Add<RandomCharCreatorHolder>(), ClothesCatalog.Get(hair));
        Assert.Equal(stays, Worn(_orvina).Contains(hat));

        static ClothesParamsRuleSO Rule(params string[] allowed) => new()
        {
            ItemTypePanel = ItemType.Hat,
            ItemTypeMain = ItemType.Hair,
            ItemTypeSecondary = ItemType.Hat,
            ClothesParamsMain = ClothesCatalog.GetAll("hair/puffs"),
            ClothesParamsSecondary = ClothesCatalog.GetAll(allowed),
        };
    }

    [Fact]
    public void A_diver_keeps_the_last_choice_of_each_kind_and_gets_the_rest_from_the_pack()
    {
        var saver = new DiverClothSaver(Spawn(new DefaultDressService()));
        // Choices are recorded through the equip event, so the saver has to be listening before
        // the first item goes on.
        Clothes.OnEquipSucess += saver.SaveCloth;
        ClothesCatalog.GetAll("wetsuit/scales", "mask/frog", "wetsuit/shark").ForEach(Clothes.Equip);
        // The shark suit overwrites the scales, the frog mask is kept, and the flippers, never
        // chosen, come from the default pack; they also end up on the character.
        Assert.Equal(["wetsuit/shark", "mask/frog", "flippers/plain"], saver.GetSavedItems(_orvina).Select(item => item.itemSkin));
        Assert.Contains("flippers/plain", Worn(_orvina));
    }

    [Fact]
    public void Created_characters_are_saved_with_their_clothes_and_no_index_is_given_twice()
    {
        var first = RandomCharCollection.Add(RecordOf(CharacterType.RandomCharacter, "hat/crown"));
        var second = RandomCharCollection.Add(RecordOf(CharacterType.RandomCharacter));
        // The picture is filed under the second character's index, 101, so that deleting the
        // character can be seen to remove its portrait.
        SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), "101");
        RandomCharCollection.Delete(second);

        // Indices start at 100 and are not handed out again: 101 is free after the deletion, yet
        // the next one is 102.
        Assert.Equal((100, 102), (first.index, RandomCharCollection.GetLastIncrementedIndex()));
        Assert.Null(CharacterProfiles.Of(second).GetUISprite(second));
        var saved = Assert.Single(RandomCharCollection.GetParams().randomCharParams);
        // What is stored is the record's clothing, and it must lead back to the same catalogue
        // object, not a copy.
        Assert.Same(ClothesCatalog.Get("hat/crown"), Assert.Single(saved.clothParams).GetLoadClothesParamsSO);
    }

    [Theory]
    [InlineData(9999, 1)]
    [InlineData(3, 9999)]
    [InlineData(3, 0)]
    public void A_saved_character_that_no_profile_shows_is_left_out_and_the_text_kept_aside(int kind, int body)
    {
        const string Key = RandomCharCollection.RandomCharParamsString;
        var good = RandomCharCollection.Add(RecordOf(CharacterType.RandomCharacter));
        // Puts the bad entry in front of the good one by editing the saved text, which relies on
        // the exact spelling and spacing of that key in the JSON.
        var strange = Prefs.GetString(Key).Replace(
            "\"randomCharParams\": [", $"\"randomCharParams\": [{{ \"characterType\": {kind}, \"characterGenderType\": {body} }},");
        Prefs.SetString(Key, strange);

        // Read twice on purpose: the first reading drops the bad entry and keeps the text aside,
        // and the second must neither overwrite that copy nor warn again.
        RandomCharCollection.GetParams();
        Assert.Equal(good.index, Assert.Single(RandomCharCollection.GetParams().randomCharParams).index);
        Assert.Equal(strange, Prefs.GetString(Key + Prefs.DamagedSuffix));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(Key));
    }
}
