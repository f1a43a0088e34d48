/*
 * Boils saved progress down to a dictionary of names and digests, read once before a restart and
 * again after it, so that the two can be compared entry by entry.
 */
using System.Security.Cryptography;
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Invitation.Saved;
using ZideridVelora.Party.OpenGift.Gifts;

namespace Workbench.Plays.Road;

/// <summary>Everything that a child has earned or made, in a form that can be taken across a restart and compared.</summary>
internal static class Belongings
{
    /// <summary>
    /// A stored key is compared only if it begins with one of these, so a new kind of saved value
    /// needs its prefix here.
    /// </summary>
    private static readonly string[] _keyPrefixes =
    [
        "COINS_KEY", "UsableItem_KEY", "Dec", "LocationVisited_", GiftStatusSaver.KEY_PREFIX, OrderCollection.PrefsString,
        CakeCollection.PrefsString, CakeSavedParams.CurrentCakeString, InvitationsCollection.PrefsString,
        RandomCharCollection.RandomCharParamsString,
    ];

    public static Dictionary<string, string> Read()
    {
        var stored =
            from key in Prefs.Keys
            where _keyPrefixes.Any(key.StartsWith)
            select (key, Digest(System.Text.Encoding.UTF8.GetBytes($"{Prefs.ValueOf(key)}")));
        // The page number is part of the name, so pictures that swap places count as changed.
        var pictures =
            from album in Enum.GetValues<CollectionType>()
            from page in SpritesRepository.GetFromRepository(album).Index()
            select ($"{album} picture {page.Index + 1}", Digest(page.Item.Texture!.EncodePng()));
        return stored.Concat(pictures).ToDictionary();
    }

    public static void ExpectBelongings(this Player player, Dictionary<string, string> before)
    {
        var now = Read();
        // Subtracting both ways catches entries lost, added or altered; an altered one turns up in
        // both halves, hence Distinct.
        var changed = before.Except(now).Concat(now.Except(before)).Select(entry => entry.Key).Distinct().ToList();
        player.Expect(changed.Count == 0, $"the restart has changed nothing, but these differ: {string.Join(", ", changed)}");
    }

    private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 8);
}
