using ZideridVelora.Party.OpenGift.Gifts;

namespace Workbench.Plays.PartyEnd;

/// <summary>What a created client ought to find in the box.</summary>
internal static class GiftChecks
{
    /// <summary>
    /// Created eight-year-olds, and Orvina, Ilvessa, Pelly, Dorrik and Papa, get toys for girls or for boys besides those for
    /// everyone; older created characters and the rest of the cast only the latter.
    /// </summary>
    public static Gender[] GendersFor(CharacterType type, CharacterGenderType body) => (type, body) switch
    {
        (CharacterType.RandomCharacter, CharacterGenderType.Girl_8) => [Gender.None, Gender.Female],
        (CharacterType.RandomCharacter, CharacterGenderType.Boy_8) => [Gender.None, Gender.Male],
        (CharacterType.Orvina or CharacterType.Ilvessa or CharacterType.Pelly, _) => [Gender.None, Gender.Female],
        (CharacterType.Dorrik or CharacterType.Papa, _) => [Gender.None, Gender.Male],
        _ => [Gender.None],
    };

    public static Gender[] GendersFor(RandomCharParam client) => GendersFor(client.characterType, client.characterGenderType);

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
        /// <summary>The gift that the box holds suits the scene's client.</summary>
        public void ExpectGiftSuitsClient(Gift gift)
        {
            var client = ClientHolder.Instance.Client;
            var genders = GendersFor(client.CharacterType, client.CharacterGenderType);
            player.Expect(genders.Contains(gift.GenderBelonging), $"{client.CharacterType} gets a gift that suits, not {gift.ID}");
        }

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
