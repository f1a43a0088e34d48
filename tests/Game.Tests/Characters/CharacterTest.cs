/*
 * Gives the character tests short ways to make records, spawn characters, list what they wear and
 * set up a party. RecordOf builds the saved form of a character, which Place spawns and BeginParty
 * hands to the order as client and guests. Party reads the static current order, so it reflects
 * whatever order was set last.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Tests.Characters;

/// <summary>Makes characters and parties for tests.</summary>
public abstract class CharacterTest : EngineTest
{
    private protected static OrderParams Party => OrderController.Order.orderParams;

    private protected static Character Place(CharacterType type = CharacterType.Orvina, CharacterRecipe? recipe = null) =>
        (recipe ?? CharacterRecipe.Plain).Spawn<Character>(RecordOf(type));

    /// <summary>
    /// The profile's clothes list is replaced by the named skins; with none named the record
    /// carries an empty list.
    /// </summary>
    private protected static RandomCharParam RecordOf(CharacterType type, params string[] skins)
    {
        var record = CharacterProfiles.Of(type).ToEmptyCharacterParam();
        record.clothParams = ClothesCatalog.GetAll(skins).ConvertAll(item => item.GetParsedClothParams());
        return record;
    }

    /// <summary>
    /// No kinds means no filter. The result is sorted, so comparisons ignore the order in which
    /// things were put on.
    /// </summary>
    private protected static string[] Worn(Character character, params ItemType[] kinds) =>
    [
        .. character.CharacterSkinController.ClothParams.Where(worn => kinds.Length == 0 || kinds.Contains(worn.itemType))
            .Select(worn => worn.itemSkin).Order(),
    ];

    /// <summary>Mama's party, with Ilvessa, Dorrik and Pelly.</summary>
    private protected static void BeginParty()
    {
        // The order has to be in place first, because Party looks it up afresh on each use below.
        OrderController.Order = new() { orderParams = new OrderParams { _debugClientSO = CharacterProfiles.Of(CharacterType.Papa) } };
        Party.SetClient(RecordOf(CharacterType.Mama));
        foreach (var guest in new[] { CharacterType.Ilvessa, CharacterType.Dorrik, CharacterType.Pelly })
            Party.AddGuest(RecordOf(guest));
    }
}
