using ZideridVelora.Party.OpenGift.Gifts;

namespace Workbench.Plays.PartyEnd;

/// <summary>What a created client ought to find in the box.</summary>
internal static class GiftChecks
{
    /// <summary>Eight-year-olds get toys for girls or for boys besides those for everyone; the older ones only the latter.</summary>
    public static Gender[] GendersFor(RandomCharParam client) => client.characterGenderType switch
    {
        CharacterGenderType.Girl_8 => [Gender.None, Gender.Female],
        CharacterGenderType.Boy_8 => [Gender.None, Gender.Male],
        _ => [Gender.None],
    };

    /// <summary>The ids of the gifts that would suit the client and were never unpacked.</summary>
    public static List<string> Unreceived(RandomCharParam client) =>
    [
        .. from gift in GiftCatalog.All.GiftData
           where GendersFor(client).Contains(gift.Gender) && !GiftStatusSaver.IsReceived(gift.ID)
           select gift.ID,
    ];

    public static int ReceivedFor(Gender gender) =>
        GiftCatalog.All.GiftData.Count(gift => gift.Gender == gender && GiftStatusSaver.IsReceived(gift.ID));

    extension(Player player)
    {
        /// <summary>The gift suits the client, is a new one while any is left, and stays marked as received.</summary>
        public void ExpectGiftFor(RandomCharParam client, Gift gift, List<string> unreceived)
        {
            var who = client.characterGenderType;
            player.Expect(GendersFor(client).Contains(gift.GenderBelonging), $"a {who} client gets a gift that suits, not {gift.ID}");
            player.Expect(unreceived.Count == 0 || unreceived.Contains(gift.ID), $"{gift.ID} is one of {string.Join(", ", unreceived)}");
            player.ExpectEqual(1, Prefs.GetInt(GiftStatusSaver.KEY_PREFIX + gift.ID), $"the saved mark of {gift.ID}");
        }
    }
}
