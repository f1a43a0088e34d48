/*
 * Checks which character CharacterFactory makes for the dive and what it wears, with and without a
 * diver saved by the dressing hut. DiveScene.Make builds the factory and asks it for the diver
 * straight away, so whatever a test saves must be stored before that call.
 */
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.DiverDressing;
using ZideridVelora.Beach.Tests.Diver.Diver;
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Saving;

namespace ZideridVelora.Beach.Tests.Diver.Creation;

public sealed class CharacterFactoryTests : EngineTest
{
    private static readonly string[] Gear = ["wetsuit/shark", "mask/frog", "flippers/fish"];

    /// <summary>
    /// The test framework creates the class anew for each test case, so assets are found before any
    /// scene is made.
    /// </summary>
    public CharacterFactoryTests() => DiveScene.Discover();

    [Fact]
    public void Before_anyone_is_dressed_in_the_hut_Orvina_dives_in_her_own_gear()
    {
        var dive = DiveScene.Make();
        var diver = dive.Diver;

        Assert.Equal(CharacterType.Orvina, diver.Character.CharacterType);
        Assert.Equal(CharacterType.Orvina, dive.Factory.DiverCharacterType);
        Assert.Equal(new Vector3(DiverTemplates.AboardScale), diver.Transform.LocalScale);
        Assert.Equal(DiveScene.Tuning.DiverMovementSpeed, diver.Model!.CurrentSpeed);
        // Only the kind of gear is checked, by its prefix, not which piece it is.
        Assert.Contains(Worn(diver.Character), skin => skin.StartsWith("wetsuit/", StringComparison.Ordinal));
        Assert.Contains(Worn(diver.Character), skin => skin.StartsWith("flippers/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData((int)CharacterType.Papa)]
    [InlineData((int)CharacterType.Mama)]
    public void The_saved_diver_comes_without_its_party_clothes_in_the_gear_it_chose(int kind)
    {
        // The party hat goes into the character's own record, while the gear is saved beside it as
        // a separate list; only the latter may be worn on the dive.
        var record = new RandomCharParam
        {
            characterType = (CharacterType)kind,
            clothParams = [ClothesCatalog.Get("hat/cap").GetParsedClothParams()],
        };
        JsonData.Save(DressingController.DiverSaveKey,
            new SavedDiverData(record, [.. Gear.Select(skin => ClothesCatalog.Get(skin).GetParsedClothParams())]));

        var dive = DiveScene.Make();
        var diver = dive.Diver;

        Assert.Equal((CharacterType)kind, diver.Character.CharacterType);
        Assert.Equal((CharacterType)kind, dive.Factory.DiverCharacterType);
        Assert.Equal(12, diver.Character.SortingGroup.SortingOrder);
        Assert.Equal(DiverTemplates.AboardScale, diver.Transform.LocalScale.X);
        Assert.NotNull(diver.Model);
        // The gear must be among the worn skins; further skins are allowed.
        Assert.Subset(Worn(diver.Character).ToHashSet(), Gear.ToHashSet());
        Assert.DoesNotContain("hat/cap", Worn(diver.Character));
        // The boat's character must differ from the diver, or the same person would appear twice.
        Assert.NotEqual((CharacterType)kind, dive.Boat.BoatCharacter!.Character.CharacterType);
    }

    private static List<string> Worn(Character character) =>
        [.. character.CharacterSkinController.ClothParams.Select(item => item.itemSkin)];
}
