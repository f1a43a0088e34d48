/*
 * Names the attachments that give a figure its expression or the shape of its hand. Skin.Main is
 * also the name that PoseKeys.WriteTo fills in where a pose shows nothing for a slot, so the parts
 * of a mood left at Main match a face that was never set.
 */
namespace ZideridVelora.Characters.Rig;

/// <summary>An expression: the attachments of eyes, mouth and brows, and how many pixels the brows rise.</summary>
internal sealed record Mood(string Eyes, string Mouth, string Brows = Skin.Main, float BrowLift = 0)
{
    public static readonly Mood Calm = new(Skin.Main, Skin.Main);
    public static readonly Mood Glad = new(Skin.Main, "grin", BrowLift: 3);
    public static readonly Mood Laughing = new("happy", "grin", BrowLift: 2);
    public static readonly Mood Content = new("happy", Skin.Main);
    public static readonly Mood Amazed = new(Skin.Main, "oh", BrowLift: 7);
    public static readonly Mood Sad = new(Skin.Main, "sad", "worried");
    /// <summary>
    /// The last argument is BrowLift, so the worried brows also rise by 4 pixels.
    /// </summary>
    public static readonly Mood Scared = new(Skin.Main, "oh", "worried", 4);
    public static readonly Mood Puffing = new("closed", "blow", BrowLift: 3);
    public static readonly Mood Dozing = new("closed", Skin.Main);
    public static readonly Mood Winking = new("wink", "grin");
    public static readonly Mood Cheeky = new("wink", "tongue");
    /// <summary>
    /// A negative lift lowers the brows, here by 3 pixels.
    /// </summary>
    public static readonly Mood Intent = new(Skin.Main, "tongue", BrowLift: -3);
}

/// <summary>The attachments of a hand.</summary>
internal static class HandShape
{
    public const string Closed = Skin.Main;
    public const string Open = "open";
    public const string Pointing = "point";
    public const string Vee = "vee";
}
