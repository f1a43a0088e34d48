/*
 * Registers one skin for each party prop in the cast's book. The constants are the skins' keys and
 * AddTo gives each its pictures and slots, so a prop is put on by its key, while the picture's
 * path is spelled separately.
 */
namespace ZideridVelora.Characters.Rig;

/// <summary>
/// What people play with at a party. A scene shows the same picture while the thing lies unused, such as
/// "Game/Characters/Props/hammock", at the figure's scale.
/// </summary>
[CastContent]
internal static class PropSkins
{
    public const string Ball = "prop/Ball";
    public const string Dart = "prop/Dart";
    public const string Hammer = "prop/Hammer";
    public const string Trampolin = "prop/Trampolin";
    public const string Coconut = "prop/Coconut";
    public const string Flippers = "prop/Flipper6";
    public const string Frisbee = "prop/Frisbee";
    public const string Glass = "prop/Glass";
    /// <summary>
    /// The key and the picture "Props/hammock" are spelled differently, so neither can be derived
    /// from the other.
    /// </summary>
    public const string Hammok = "prop/Hammok";
    public const string WaterPistol = "prop/WaterPistol";
    public const string Net = "prop/Net";

    public static void AddTo(CastBook book)
    {
        book.Skin(Ball).Set("toy1", "Props/ball");
        book.Skin(Dart).Set("held_R", "Props/dart");
        // Props in held_R share one slot, so a figure holds one of them at a time; angle and
        // offset are set per picture.
        book.Skin(Hammer).Set("held_R", "Props/hammer", angle: 35);
        book.Skin(Trampolin).Set("prop_back", "Props/trampoline");
        book.Skin(Coconut).Set("held_R", "Props/coconut", at: new(0.12f, 0.02f));
        // Fills the same slots as the "flippers/" skins of WardrobeSkins, but leaves shoes and
        // socks showing.
        book.Skin(Flippers).Set("flipper_L", "Props/flipper").Set("flipper_R", "Props/flipper");
        book.Skin(Frisbee).Set("held_R", "Props/frisbee");
        book.Skin(Glass).Set("held_R", "Props/glass", at: new(0.14f, 0.06f));
        // The hammock is split over two slots, and both pictures are needed for the whole of it.
        book.Skin(Hammok).Set("prop_back", "Props/hammock").Set("prop_front", "Props/hammock_front");
        book.Skin(WaterPistol).Set("held_R", "Props/water_pistol");
        book.Skin(Net).Set("held_R", "Props/net", angle: 30);
    }
}
