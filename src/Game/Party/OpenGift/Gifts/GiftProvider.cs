/*
 * Chooses an entry from the gift data, then copies the template at its path and stamps the copy
 * with the entry's ID, by which GiftStatusSaver knows it.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Picks a gift that suits the client, a new one for as long as there are any.</summary>
internal sealed class GiftProvider : Component
{
    [Authored] internal GiftDataContainer _giftDataContainer;
    [Authored] internal bool _needToTestGift;
    [Authored] internal GiftDataSO? _testGift;

    public static Gift CreateGift(GiftDataSO data)
    {
        var gift = Catalog.Require<Gift>(data.PrefabPath).Copy();
        gift.ID = data.ID;
        return gift;
    }

    public Gift CreateGiftFor(Gender gender) => CreateGift(_needToTestGift && _testGift is not null ? _testGift : Choose(gender));

    private GiftDataSO Choose(Gender gender)
    {
        // FindAll makes a new list, so the shuffle leaves the catalogue's order alone.
        var candidates = _giftDataContainer.GiftData.FindAll(gift => gift.Gender == gender || gift.Gender == Gender.None);
        Dice.Shuffle(candidates);
        // Once all have been received, a random one repeats; at least one gift must suit the
        // gender.
        return candidates.Find(gift => !GiftStatusSaver.IsReceived(gift.ID)) ?? candidates[0];
    }
}
