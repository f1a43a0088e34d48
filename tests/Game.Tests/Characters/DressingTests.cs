/*
 * Checks the dressing room, the preset shelves and the portrait studio of the character creator.
 * Much of it compares two panels, one built at once and one begun in the background with
 * BuildAhead, advanced some frames and then taken over. Both are written out as lists of strings,
 * so a difference in names, order or state fails the test. The remaining tests hold the presets to
 * the wardrobe's own rules and check that a new portrait replaces a stale one.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Creator;
using ZideridVelora.Characters.Creator.Scene;
using ZideridVelora.Characters.Creator.Wardrobe;
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Usables;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Characters;

public sealed class DressingTests : KitTest
{
    private static ClothesGroupSO GirlsGroup => CreatorWardrobe.Groups()[0];

    /// <summary>
    /// Hats repeat until 8 show. With hair/bob all three fit, so 8 are spawned, stopping partway
    /// through the third round. With hair/buns the crown fits but the cap does not, so 8 visible
    /// take 16. With cap and sun none fits, and it gives up after one round of 2.
    /// </summary>
    [Theory]
    [InlineData("hair/bob", "hat/cap hat/crown hat/party", 8, 8)]
    [InlineData("hair/buns", "hat/cap hat/crown", 16, 8)]
    [InlineData("hair/buns", "hat/cap hat/sun", 2, 0)]
    public void Side_by_side_a_short_list_repeats_until_enough_show_or_none_can(string hair, string hats, int spawned, int visible)
    {
        // The repeating is enabled in two places here: the remote switch and the panel's own flag
        // below.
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

    /// <summary>
    /// The frame counts catch the three stages of building ahead: nothing built after 0, a part
    /// after 9, everything after 600.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(600)]
    public void A_room_built_ahead_is_hidden_until_taken_over_and_then_whole_and_like_one_built_at_once(int framesAhead)
    {
        var (atOnce, ahead) = OnCanvas(canvas => (canvas.AddClothesPanels(columns: 2, rows: 5), canvas.AddClothesPanels(columns: 2, rows: 5)));
        var girl = GirlsGroup.Target.GetCharacterInstance<Character>();
        girl.CharacterSkinController.Equip(ClothesCatalog.Get("hair/buns"));
        girl.CharacterSkinController.Equip(ClothesCatalog.Get("glasses/heart"));
        atOnce.SetCharacter(girl).Build(GirlsGroup);

        ahead.BuildAhead(GirlsGroup);
        Step(framesAhead);
        // Counted before the takeover, which builds whatever is still missing.
        var builtAhead = ahead.GetAllItems().Count;
        Assert.DoesNotContain(ahead.AllPanels, panel => panel.IsShown);
        ahead.SetCharacter(girl).Build(GirlsGroup);
        Step();

        Assert.Equal(Buttons(atOnce), Buttons(ahead));
        Assert.Contains("Clothes_Eyeglass/glasses heart True True", Buttons(ahead));
        // A hat that clashes with hair/buns must still have a button, but a hidden and unselected
        // one.
        Assert.Contains(Buttons(ahead), button => button.StartsWith("Clothes_Hat/") && button.EndsWith("False False"));
        var all = ahead.GetAllItems().Count;
        Assert.True(framesAhead switch { 0 => builtAhead == 0, 9 => builtAhead is > 0 && builtAhead < all, _ => builtAhead == all },
            $"{builtAhead} of {all} buttons were built ahead");

        // Describes a button as panel/item, then whether it is active and whether it is selected,
        // and adds the category buttons by name.
        static List<string> Buttons(ClothesPanelController room) =>
        [
            .. room.AllPanels.SelectMany(panel => panel.UIDressingPanelItems.Select(
                item => $"{panel.Node.Name}/{item.Node.Name} {item.Node.Active} {item.IsSelected}")),
            .. room.Node.GetAllInChildren<ClothesCategoryPanelItem>().Select(button => button.Node.Name),
        ];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(300)]
    public void Presets_built_ahead_sleep_until_their_body_type_is_chosen_and_then_wake_as_if_built_at_once(int framesAhead)
    {
        var (atOnce, ahead) = OnCanvas(canvas => (canvas.AddPresetPanel(), canvas.AddPresetPanel()));
        List<CharacterParamsSO> bodies = [.. CreatorWardrobe.Profiles];
        // The second body type, so that building ahead reaches the chosen shelf after finishing
        // another one.
        var chosen = bodies[1];
        Step(2); // the rows' turns to rejoice, which found nobody on them, are over

        ahead.BuildAhead(bodies, PresetsOf);
        Step(framesAhead);
        // Presets built ahead must not be offered or be active until a body type is chosen, though
        // their nodes exist already.
        Assert.Empty(ahead.CharacterSelector.AllButtons);
        // Inactive children are included in the search, otherwise an inactive button would not be
        // looked at and the check would prove little.
        Assert.DoesNotContain(ahead.Node.GetAllInChildren<ButtonSelectCharacter>(includeInactive: true), button => button.Node.IsActiveInHierarchy);
        // This count includes one button that is not a preset, present even with no frames ahead;
        // hence the + 1 in the counts below.
        var asleep = ahead.Node.GetAllInChildren<ButtonSelectCharacter>(includeInactive: true).Count;

        // The panel built at once is woken first and sets the standard for the other.
        var (a, b) = (Woken(atOnce), Woken(ahead));
        Assert.Equal(string.Join("\n", a), string.Join("\n", b));
        Assert.Equal(4, ahead.CharacterSelector.AllButtons.Count);
        Step(4 * bodies.Count); // the other body types' presets go one a frame
        Assert.Equal(4 + 1, ahead.Node.GetAllInChildren<ButtonSelectCharacter>(includeInactive: true).Count);
        // Past the first shelf, the chosen body type's is begun and then finished by the choice.
        Assert.True(framesAhead switch { 0 => asleep == 1, 16 => asleep is > 4 + 1 and < 8 + 1, _ => asleep == 4 * bodies.Count + 1 },
            $"{asleep - 1} presets were begun ahead");

        // The figures' blinks are set going by the dice as they wake: they must wake in the same order, and no others.
        List<string> Woken(PanelCharacterPreset panel)
        {
            // Seeding anew for each panel gives both the same sequence of random numbers, so the
            // animation times written out below can be compared.
            Dice.Seed(7);
            panel.Init(chosen, PresetsOf(chosen));
            Step();
            // The text covers the figure's place, scale, frozen state, animation time, bounds and
            // pictures, so a figure that woke late or in other clothes shows up.
            return [.. panel.CharacterSelector.AllButtons.Select(button => button.CharacterUIFreezeController is { } figure
                ? $"{button.Node.Name} {button.Node.IsActiveInHierarchy} {figure.Node.Parent!.Name} {figure.Node.LocalScale} "
                    + $"{figure.IsFrozen} {Animation(figure).Current(1)!.Time:0.000} {figure.Character.CharacterSkinController.Skeleton.Bounds} "
                    + string.Join(' ', figure.Character.CharacterSkinController.Skeleton.Skin!.Attachments.Select(picture => picture.Address))
                : $"{button.Node.Name} without a figure")];
        }

        static IEnumerable<RandomCharReadySO> PresetsOf(CharacterParamsSO body) =>
            CreatorPresets.All().Where(preset => preset.CharacterGenderType == body.CharacterGenderType);

        static SkeletonAnimation Animation(CharacterUIFreezeController figure) =>
            figure.Character.CharacterAnimations.Node.Require<SkeletonAnimation>();
    }

    [Fact]
    public void Presets_wear_only_what_is_offered_free_and_goes_together()
    {
        var groups = CreatorWardrobe.Groups().ToDictionary(group => group.Target.CharacterGenderType);
        foreach (var preset in CreatorPresets.All())
        {
            // Single also demands that a preset has exactly one hairstyle, against which its other
            // items are judged.
            var hair = preset.ClothesParams.Single(item => item.ItemType == ItemType.Hair);
            foreach (var item in preset.ClothesParams)
            {
                var category = groups[preset.CharacterGenderType].ClothesItems.Single(each => each.ItemType == item.ItemType);
                Assert.Contains(item, category.ClothesParams);
                Assert.Equal(UsableType.UnlockedByDefault, item.UsableParams.UsableType);
                // The hair itself goes through this check too, along with everything worn with it.
                Assert.True(category.IsCompatible(hair.ItemSkin, item.ItemSkin), $"{item.ItemSkin} on {hair.ItemSkin}");
            }
        }
    }

    [Fact]
    public void A_portrait_replaces_the_one_that_a_lost_record_left_behind()
    {
        // The first created character gets index 100, so this small picture already sits where the
        // new portrait will be filed.
        SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), "100");
        PhotoCharRoot studio = null!;
        // The studio is assigned inside the scene builder, so it is null until Compose has run it.
        Compose(scene => studio = scene.AddNode(new PhotoCharRoot { _photoCamera = scene.AddPhotoCamera(16, 24, size: 3) }));
        var holder = GirlsGroup.Target.GetCharacterInstance<Character>().Node.Add(new RandomCharCreatorHolder());
        holder.Init(holder.Character, GirlsGroup.Target);

        studio.CreatePhoto(holder, holder.GetAndParseFinalParam(), null);
        // Taking the photo spans frames; the character's index in the saved list marks its
        // completion.
        RunUntil(() => RandomCharCollection.GetParams().lastIndex == 100);

        // A single picture of 16 by 24 means the 2 by 2 one was replaced, not joined by a second.
        Assert.Equal(new Vector2(16, 24), Assert.Single(SpritesRepository.GetFromRepository(CollectionType.Characters)).PixelSize);
    }
}
