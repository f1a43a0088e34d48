namespace ZideridVelora.Common.ServiceScreens;

/// <summary>The pictures of the service screens.</summary>
internal static class ServiceArt
{
    public const string Curtain = "Game/Common/ServiceScreens/curtain";
    public const string NoInternet = "Game/Common/ServiceScreens/Nointernet";
    public const string English = "Game/Common/ServiceScreens/English";
    public const string Russian = "Game/Common/ServiceScreens/Russian";

    /// <summary>A kitten curled up asleep under the moon: what leaving the game means to one who can't read the question.</summary>
    public const string SleepyKitten = "Game/Common/ServiceScreens/sleepy-kitten";

    [Asset(WarningPanel.NoConnectionPicture)]
    internal static Sprite LoadNoInternet() => Sprite.Load(NoInternet);

    /// <summary>Wrapping paper over the whole of its parent.</summary>
    public static Image AddCurtain(this INodeParent parent) =>
        parent.AddPanel("Curtain").Add(new Image { Sprite = Curtain, IsTiled = true });
}
