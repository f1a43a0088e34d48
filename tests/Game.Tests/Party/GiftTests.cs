/*
 * Tests which gender of gift each character calls for, and that the provider goes through the
 * suitable gifts before it repeats one. The second test marks each gift as received through
 * GiftStatusSaver before it asks for the next, so the draws are linked by that saved state.
 */
using ZideridVelora.Characters;
using ZideridVelora.Party.OpenGift.Gifts;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party;

public sealed class GiftTests : KitTest
{
    [Theory]
    [InlineData(CharacterType.RandomCharacter, CharacterGenderType.Girl_8, Gender.Female)]
    [InlineData(CharacterType.RandomCharacter, CharacterGenderType.Boy_8, Gender.Male)]
    [InlineData(CharacterType.RandomCharacter, CharacterGenderType.Girl_12, Gender.None)]
    [InlineData(CharacterType.FixedCharacter1, CharacterGenderType.Girl_8, Gender.None)]
    [InlineData(CharacterType.Papa, CharacterGenderType.Other, Gender.Male)]
    internal void Only_the_cast_and_young_children_have_a_gift_gender(CharacterType type, CharacterGenderType body, Gender expected) =>
        Assert.Equal(expected, GenderDeterminant.GetGenderOrNone(type, body));

    [Theory]
    [InlineData(Gender.None)]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    internal void Every_suitable_gift_comes_once_before_any_comes_again(Gender gender)
    {
        var provider = OnCanvas(canvas => canvas.Add(new GiftProvider { _giftDataContainer = GiftCatalog.All }));
        // Gifts with Gender.None suit everyone, so a guest of Gender.None gets only those, while
        // the other two get theirs as well.
        var suitable = GiftCatalog.All.GiftData
            .Where(gift => gift.Gender == gender || gift.Gender == Gender.None).Select(gift => gift.ID).ToList();

        // Draws exactly as many times as there are suitable gifts, so a single repeat would leave
        // another gift out.
        var received = suitable.ConvertAll(_ => Unpack());

        // Both sides are sorted because the order of the draws is free.
        Assert.Equal(suitable.Order(), received.Order());
        // One draw more, with every suitable gift received, must still give a suitable one.
        Assert.Contains(Unpack(), suitable);

        string Unpack()
        {
            var id = provider.CreateGiftFor(gender).ID;
            GiftStatusSaver.SetReceivedState(id);
            return id;
        }
    }
}
