/*
 * Supplies the stand with its guests' settings: a recipe for building them, the clothes each type
 * may wear, and a grip for each character profile that says how large a glass is in the hand and
 * where it sits.
 */
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Guests;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>How large the guests are, what they put on and how they hold a glass.</summary>
internal static class JuiceGuests
{
    public static readonly CharacterRecipe Recipe = new() { Scale = 3, Extend = CloseFingersOverGlass };

    // Guests that the player has made come as they are.
    private static IEnumerable<CharacterType> Dressed =>
        Enum.GetValues<CharacterType>().Except([CharacterType.RandomCharacter, CharacterType.Cat]);

    public static List<CharacterDress> Dresses() =>
        [.. Dressed.Select(type => new CharacterDress(type, ClothesCatalog.GetAll("hat/sun", "hat/cap", "hat/party", "glasses/heart")))];

    public static List<GlassTransformPack> Grips() => [.. CharacterProfiles.All.Select(Grip)];

    private static GlassTransformPack Grip(CharacterParamsSO guest)
    {
        var isAdult = guest.CharacterType is CharacterType.Papa or CharacterType.Mama;
        // A glass without a stem is held 0.08 lower, and one with a stem at height 0.
        List<GlassPos> places = [.. Stand.GlassTypes.Select(type => new GlassPos(type, new(0.1f, HasStem(type) ? 0 : -0.08f, 0)))];
        return new(guest.CharacterType, guest.CharacterGenderType, new(isAdult ? 0.33f : 0.3f), ZRotationUponTake: 0, places);
    }

    private static bool HasStem(GlassType type) => type is GlassType.Glass3 or GlassType.Glass4;

    /// <summary>
    /// The hand is drawn one step above a taken glass, or the fingers would vanish behind it. A
    /// guest without a right-hand holder is left as it is.
    /// </summary>
    private static void CloseFingersOverGlass(Character guest) =>
        guest.GetItemHolder(ItemHolderType.RightHand)?._skeletonPartsRenderer.SortingOrder = JuiceGlass.SortingOrderForTaking + 1;
}
