/*
 * Plays the catching game's effects by clip name on the FX stream group. The catch and landing
 * sounds go through PlayAndForget and keep no handle, so several can be started on top of each
 * other. The basket's move builds its request step by step instead, because it has to refuse
 * duplicates before it starts.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The catching game's sounds.</summary>
internal static class AudioLauncher
{
    public const string CoconutInBasket = "SFX_coconut_in_basket";
    public const string WrongObject = "SFX_wrong_object";
    public const string FruitInBasket = "SFX_fruit_in_basket";
    public const string CoconutOnSand = "SFX_coconut_on_sand";
    public const string FruitOnSand = "SFX_fruit_on_sand";
    public const string BasketMove = "SFX_basket_position_new";

    public static void PlayCoconutInBasket() => AudioController.PlayAndForget(CoconutInBasket, StreamGroup.FX, 1);

    public static void PlayWrongObject() => AudioController.PlayAndForget(WrongObject, StreamGroup.FX, 1);

    public static void PlayFruitInBasket() => AudioController.PlayAndForget(FruitInBasket, StreamGroup.FX, 1);

    public static void PlayCoconutOnSand() => AudioController.PlayAndForget(CoconutOnSand, StreamGroup.FX, 1);

    public static void PlayFruitOnSand() => AudioController.PlayAndForget(FruitOnSand, StreamGroup.FX, 1);

    /// <summary>A quick swish as the basket moves; never two at once.</summary>
    public static void PlayBasketSound() => AudioController.Play(BasketMove).AllowDuplicate(false).Start();
}
