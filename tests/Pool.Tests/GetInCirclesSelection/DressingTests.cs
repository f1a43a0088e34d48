/*
 * Checks how the dressing service puts a pool outfit on a character record. The service finds a
 * pack by character type and gender type, draws an outfit from it and changes the very record it
 * was given. Tests with hand-made packs cover replacing, drawing and refusal; the last one sets
 * the showroom's packs against the full list of character profiles.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Pool.GetInCirclesSelection.Dressing;
using ZideridVelora.Pool.GetInCirclesSelection.Scene;

namespace ZideridVelora.Pool.Tests.GetInCirclesSelection;

public sealed class DressingTests : EngineTest
{
    /// <summary>
    /// Papa has a single outfit, which makes the result certain in comparisons; Orvina has three,
    /// so that the drawing can be observed.
    /// </summary>
    private readonly DressingService _dresser = new()
    {
        _dressingPacks =
        [
            new(CharacterType.Papa, CharacterGenderType.Other, ClothesCatalog.GetAll(["swim/fish"])),
            new(CharacterType.Orvina, CharacterGenderType.Girl_8, ClothesCatalog.GetAll(["swim/dots", "swim/melon", "swim/shell"])),
        ],
    };

    /// <summary>
    /// In the first case the swimsuit takes the outfit's place at the front, and shoes and hat go
    /// while the hair stays.
    /// </summary>
    [Theory]
    [InlineData("outfit/sailor shoes/wings hair/long hat/cap", "swim/fish hair/long")]
    [InlineData("", "swim/fish")]
    [InlineData("glasses/round hair/buns accessory/bow", "hair/buns")]
    public void The_pool_outfit_takes_the_place_of_its_kind_and_what_would_fall_off_is_taken_off(string worn, string expected)
    {
        // Dropping empty entries turns an empty string into no clothes at all, not into one item
        // with an empty name.
        var record = Papa(worn.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        var dressed = _dresser.GetDressedCharParam(record);

        Assert.Same(record, dressed);
        Assert.Equal(expected, string.Join(' ', dressed.clothParams.Select(item => item.itemSkin)));
        Assert.Equal((CharacterType.Papa, CharacterGenderType.Other), (dressed.characterType, dressed.characterGenderType));
    }

    [Fact]
    public void The_outfit_is_drawn_from_the_whole_pack()
    {
        // With even odds, sixty draws miss one of the three outfits less than once in ten billion
        // runs. A new record per draw keeps one draw from affecting the next.
        var drawn = Enumerable.Range(0, 60)
            .Select(_ => _dresser.GetDressedCharParam(new() { characterType = CharacterType.Orvina, characterGenderType = CharacterGenderType.Girl_8 }))
            .Select(record => record.clothParams.Single().itemSkin).ToHashSet();

        Assert.Equal(["swim/dots", "swim/melon", "swim/shell"], drawn.Order());
    }

    [Fact]
    public void A_character_without_a_pack_is_refused_by_name_and_left_as_it_was()
    {
        var record = new RandomCharParam { characterType = CharacterType.Mama, characterGenderType = CharacterGenderType.Other };
        record.clothParams.Add(ClothesCatalog.Get("hat/cap").GetParsedClothParams());

        var error = Assert.Throws<ArgumentException>(() => _dresser.GetDressedCharParam(record));

        Assert.Equal("DressingService doesn't contain dressing pack with params Mama & Other", error.Message);
        // The refusal has to come before any clothes are touched, since the caller's own record is
        // the one being changed.
        Assert.Equal("hat/cap", record.clothParams.Single().itemSkin);
    }

    [Fact]
    public void The_showroom_dresses_every_kind_of_character_for_the_pool_but_the_cat()
    {
        var showroom = new DressingService { _dressingPacks = SelectionScene.PoolPacks() };

        foreach (var profile in CharacterProfiles.All)
        {
            var record = new RandomCharParam { characterType = profile.CharacterType, characterGenderType = profile.CharacterGenderType };
            if (profile.CharacterType == CharacterType.Cat)
                Assert.Throws<ArgumentException>(() => showroom.GetDressedCharParam(record));
            else
                Assert.StartsWith("swim/", showroom.GetDressedCharParam(record).clothParams.Single().itemSkin);
        }
    }

    private static RandomCharParam Papa(string[] skins) => new()
    {
        characterType = CharacterType.Papa,
        characterGenderType = CharacterGenderType.Other,
        clothParams = [.. skins.Select(skin => ClothesCatalog.Get(skin).GetParsedClothParams())],
    };
}
