using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Creator;
using ZideridVelora.Characters.Creator.Wardrobe;
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Usables;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Characters;

public sealed class DressingTests : KitTest
{
    private static ClothesGroupSO GirlsGroup => CreatorWardrobe.Groups()[0];

    [Theory]
    [InlineData("hair/bob", "hat/cap hat/crown hat/party", 8, 8)]
    [InlineData("hair/buns", "hat/cap hat/crown", 16, 8)]
    [InlineData("hair/buns", "hat/cap hat/sun", 2, 0)]
    public void Side_by_side_a_short_list_repeats_until_enough_show_or_none_can(string hair, string hats, int spawned, int visible)
    {
        SwitchOn(ConfigKey.AB_Suite_fix);
        var clothes = OnCanvas(canvas =>
        {
            var panels = canvas.AddClothesPanels(columns: 1, rows: 1);
            panels.allowABSuiteFix = true;
            return panels;
        });
        var girl = GirlsGroup.Target.GetCharacterInstance<Character>();
        girl.CharacterSkinController.Equip(ClothesCatalog.Get(hair));
        var category = new ClothesMainGroupItemSO
        {
            ItemType = ItemType.Hat,
            ClothesParams = ClothesCatalog.GetAll(hats.Split(' ')),
            RulesSOs = GirlsGroup.ClothesItems.Single(each => each.ItemType == ItemType.Hat).RulesSOs,
        };

        clothes.SetCharacter(girl).Init(new() { Target = GirlsGroup.Target, ClothesItems = [category] });

        Assert.Equal((spawned, visible), (clothes.GetAllItems().Count, clothes.GetAllItems().Count(item => item.Node.Active)));
    }

    [Fact]
    public void Presets_wear_only_what_is_offered_free_and_goes_together()
    {
        var groups = CreatorWardrobe.Groups().ToDictionary(group => group.Target.CharacterGenderType);
        foreach (var preset in CreatorPresets.All())
        {
            var hair = preset.ClothesParams.Single(item => item.ItemType == ItemType.Hair);
            foreach (var item in preset.ClothesParams)
            {
                var category = groups[preset.CharacterGenderType].ClothesItems.Single(each => each.ItemType == item.ItemType);
                Assert.Contains(item, category.ClothesParams);
                Assert.Equal(UsableType.UnlockedByDefault, item.UsableParams.UsableType);
                Assert.True(category.IsCompatible(hair.ItemSkin, item.ItemSkin), $"{item.ItemSkin} on {hair.ItemSkin}");
            }
        }
    }

    [Fact]
    public void A_portrait_replaces_the_one_that_a_lost_record_left_behind()
    {
        SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), "100");
        PhotoCharRoot studio = null!;
        Compose(scene => studio = scene.AddNode(new PhotoCharRoot { _photoCamera = scene.AddPhotoCamera(16, 24, size: 3) }));
        var holder = GirlsGroup.Target.GetCharacterInstance<Character>().Node.Add(new RandomCharCreatorHolder());
        holder.Init(holder.Character, GirlsGroup.Target);

        studio.CreatePhoto(holder, holder.GetAndParseFinalParam(), null);
        RunUntil(() => RandomCharCollection.GetParams().lastIndex == 100);

        Assert.Equal(new Vector2(16, 24), Assert.Single(SpritesRepository.GetFromRepository(CollectionType.Characters)).PixelSize);
    }
}
