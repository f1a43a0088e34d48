/*
 * Sprite paths kept in one place, so that scene builders such as HubFurniture name a picture by
 * constant and a moved asset is changed here alone.
 */
namespace ZideridVelora.Party.Hub.Scene;

/// <summary>The pictures that the hubs share. Furniture is drawn for people at scale 1, and stands on its foot.</summary>
internal static class HubArt
{
    public const string ZoneFar = "Game/Party/Hub/zone-far";
    public const string ZoneNear = "Game/Party/Hub/zone-near";
    public const string ArrowFar = "Game/Party/Hub/arrow-far";
    public const string ArrowNear = "Game/Party/Hub/arrow-near";
    public const string Silhouette = "Game/Party/Hub/silhouette";
    public const string SpotPad = "Game/Party/Hub/spot-pad";
    public const string SpotSign = "Game/Party/Hub/spot-sign";
    /// <summary>
    /// In HubFurniture the violet mat lies under the ball and the teal one under the frisbee.
    /// </summary>
    public const string VioletMat = "Game/Party/Hub/mat-violet";
    public const string TealMat = "Game/Party/Hub/mat-teal";
    public const string Speaker = "Game/Party/Hub/speaker";
    public const string DrinksTable = "Game/Party/Hub/drinks-table";
    public const string Sunbed = "Game/Party/Hub/sunbed";
    /// <summary>
    /// HubFurniture draws this for both the lying and the flying frisbee, so a new picture has to
    /// suit both.
    /// </summary>
    public const string Frisbee = "Game/Characters/Props/frisbee";
    public const string Ball = "Game/Characters/Props/ball";
    public const string Hammock = "Game/Characters/Props/hammock";
    public const string Glass = "Game/Characters/Props/glass";
    public const string Coconut = "Game/Characters/Props/coconut";
}
