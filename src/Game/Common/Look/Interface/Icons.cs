/*
 * Names the addresses of the icons, which fit the icon parameters of ButtonKit's methods. Each is
 * a constant joined from one shared prefix and the end of a file name, so a renamed picture needs
 * its constant changed too, and the compiler will not notice a mismatch.
 */
namespace ZideridVelora.Common.Look.Interface;

/// <summary>The white pictures that buttons show, 100 pixels square.</summary>
internal static class Icons
{
    public const string Add = Folder + "add";
    public const string Album = Folder + "album";
    public const string Back = Folder + "back";
    public const string Cake = Folder + "cake";
    public const string Camera = Folder + "camera";
    public const string Cart = Folder + "cart";
    public const string Clock = Folder + "clock";
    public const string Close = Folder + "close";
    public const string Delete = Folder + "delete";
    public const string Dice = Folder + "dice";
    public const string Down = Folder + "down";
    public const string Edit = Folder + "edit";
    public const string Gift = Folder + "gift";
    public const string Heart = Folder + "heart";
    public const string Home = Folder + "home";
    public const string Language = Folder + "language";
    public const string Left = Folder + "left";
    public const string Lock = Folder + "lock";
    public const string Music = Folder + "music";
    /// <summary>
    /// Goes with Music as SoundOff goes with Sound: AddRoundToggle takes such a pair, one picture
    /// for on and one for off.
    /// </summary>
    public const string MusicOff = Folder + "music-off";
    public const string Ok = Folder + "ok";
    public const string Pause = Folder + "pause";
    public const string Person = Folder + "person";
    public const string Play = Folder + "play";
    public const string Question = Folder + "question";
    public const string Replay = Folder + "replay";
    public const string Right = Folder + "right";
    public const string Settings = Folder + "settings";
    public const string Shirt = Folder + "shirt";
    public const string Skip = Folder + "skip";
    public const string Sound = Folder + "sound";
    public const string SoundOff = Folder + "sound-off";
    public const string Star = Folder + "star";
    public const string Up = Folder + "up";
    public const string Vibration = Folder + "vibration";
    public const string Video = Folder + "video";

    /// <summary>
    /// Holds more than the folder: the file names' common start "icon-" is part of it, so "add"
    /// becomes "Game/Common/Look/Interface/icon-add". A picture without that start can't be named
    /// through it.
    /// </summary>
    private const string Folder = "Game/Common/Look/Interface/icon-";
}
