/*
 * Tests how a clothes container picks the default pack for a character. A pack must match both the
 * character's type and the gender in its profile, and the first match in list order is used;
 * without a match the result is null.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Characters.Diving;
using ZideridVelora.Common.ClothesContainer;
using ZideridVelora.Tests.Characters;

namespace ZideridVelora.Tests.Common.ClothesContainer;

public sealed class ContainerWithClothesTests : CharacterTest
{
    [Fact]
    public void A_character_gets_the_first_pack_of_its_kind_and_gender_itself_or_none()
    {
        var orvina = Place(CharacterType.Orvina);
        var gender = CharacterProfiles.Of(CharacterType.Orvina).CharacterGenderType;
        List<ClothesParams> first = [ClothesCatalog.Get("outfit/hoodie")];
        // Any gender that differs from Orvina's will do, so that the first pack fails on gender
        // alone and the second on type alone.
        var other = gender == CharacterGenderType.Other ? CharacterGenderType.Boy_8 : CharacterGenderType.Other;
        var container = Spawn(new ContainerWithClothes
        {
            _savedDefaultPack =
            [
                new(CharacterType.Orvina, other, [ClothesCatalog.Get("outfit/pinafore")]),
                new(CharacterType.Dorrik, gender, [ClothesCatalog.Get("outfit/pinafore")]),
                new(CharacterType.Orvina, gender, first),
                new(CharacterType.Orvina, gender, [ClothesCatalog.Get("outfit/pinafore")]),
            ],
        });

        // Same demands the very list stored in the pack, not an equal copy, and the later matching
        // pack must not replace it.
        Assert.Same(first, container.GetClothParams(orvina));
        Assert.Null(container.GetClothParams(Place(CharacterType.Papa)));
        Assert.Null(Spawn(new ContainerWithClothes()).GetClothParams(orvina));
    }
}
