namespace ZMR.Ads.Mediation;

public enum AdError { NoFill, NoConnection, NotReady, Internal }

/// <summary>An ad that was seen. <c>Cpm</c> is what a thousand of them earn, in dollars.</summary>
public sealed record AdImpression(AdType Type, string Network, string CreativeId = "", string UnitId = "", double Cpm = 0)
{
    public string Source => CreativeId.Length == 0 ? Network : $"{Network}({CreativeId})";
}

/// <summary>A place for ads of one format, which the mediation keeps filled.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    event Action<AdImpression>? Impression;

    bool IsReady { get; }
}

/// <summary>An ad that covers the screen. Each show ends in either <see cref="FailedToShow"/> or <see cref="Closed"/>.</summary>
public interface IFullscreenAd : IAd
{
    event Action? Shown;

    event Action<string>? FailedToShow;

    event Action? Clicked;

    /// <summary>A rewarded ad has earned its reward.</summary>
    event Action? Completed;

    event Action? Closed;

    void Show();
}

/// <summary>The banner of one size.</summary>
public interface IBannerView : IAd
{
    AdPosition Position { get; set; }

    /// <summary>What it covers of the screen; empty while it shows nothing.</summary>
    Rect RectInPixels { get; }

    void SetActive(bool active);
}
