/*
 * Builds the ads page inside the developer menu and undoes its side effects when the menu closes.
 * OnCreateMenu creates the single instance, whose constructor lays out the rows from top to
 * bottom, makes one AdFormat per ad type and sets the interstitial interval to 0. OnClosedMenu
 * restores the interval, disconnects the formats and drops the instance. It must run before the
 * page is built again, or the new instance would save the 0 as the interval to restore.
 */
using System.Text;
using ZMR.Ads;
using ZMR.Ads.Mediation;
using ZMR.Services;
using static ZMR.Views.CanvasConstructor;

namespace ZMR.DeveloperMenu;

/// <summary>The developer menu's ads page. While it is open, interstitials need not wait for their interval.</summary>
public sealed class HiddenMenuAdsExtension
{
    private const float RowHeight = 75;
    private const float TextHeight = 32;
    private const float BannerRoom = 0.17f;
    /// <summary>
    /// The distance from a top position to the bottom one in the same column. It relies on the enum
    /// listing the bottom positions in the same order as the top ones.
    /// </summary>
    private const int RowOfPositions = AdPosition.BottomCenter - AdPosition.TopCenter;

    /// <summary>
    /// Set only while the page is open, so that the static closing hook can reach its state.
    /// </summary>
    private static HiddenMenuAdsExtension? instance;

    private readonly RectNode contentRect;
    private readonly List<AdFormat> adFormats = [];
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the interval from before
    /// it is set to 0.
    /// </summary>
    private readonly int interstitialInterval = Mediation.Settings.InterstitialInterval;
    /// <summary>
    /// The next free offset from the top of the content; it only grows, through Take.
    /// </summary>
    private float _height;
    /// <summary>
    /// The row chosen with the toggle, which the side buttons read.
    /// </summary>
    private bool _isBannerDown = IsBannerDown;

    static HiddenMenuAdsExtension() => GameLoop.WasReset += () => instance = null;

    private HiddenMenuAdsExtension(RectNode content, float height)
    {
        (contentRect, _height) = (content, height);
        MakeRoomForBanner();
        // The order of these calls is the order on the page. If the content height was 100, the
        // title starts at 100, the first format's row at 132, its network field at 207 and the
        // next format's row at 249.
        AddText("- - - ADS - - -", content, TextHeight, Take(TextHeight)).Tinted(Color.White);
        AddFormat(AdType.Interstitial, row => AddButton(row, "Interstitial", AdsManager.ShowInterstitial));
        AddFormat(AdType.Rewarded, row => AddButton(row, "Rewarded", () => AdsManager.ShowRewardedVideoAd()));
        AddFormat(AdType.Banner, row => AddToggle(row, "Banner", AdsManager.GetBannerVisible(), (_, isOn) => SwitchBanner(isOn)));
        var tools = AddRow();
        foreach (var (index, manager) in Mediation.Managers.Index())
            AddButton(tools, $"Open Debugger {index}", manager.TryOpenDebugger);
        AddButton(tools, "ValidateAd", Mediation.ValidateIntegration);
        Mediation.Settings.InterstitialInterval = 0;
    }

    private static IAdMediation Mediation => OutsideServices.Ads;

    private static bool IsBannerDown => !AdsManager.GetAdPos().IsTop;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddDebugModeToggle(RectNode row) => AddToggle(row, "Debug Ads", Mediation.Settings.IsDebugMode, (_, isOn) =>
    {
        // One switch drives both the framework's ADS log channel and the mediation's own debug
        // mode.
        ZMRDebug.ADS.SetEnabled(isOn);
        Mediation.Settings.IsDebugMode = isOn;
    });

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    public static void AddAdsInfo(StringBuilder text)
    {
        var settings = Mediation.Settings;
        text.Append($"Quorvex: <b>{Mediation.Version}</b>|Audience:<b>{settings.Audience}</b>")
            .Append($"|Inter delay:<b>{settings.InterstitialInterval}</b>|Banner refresh:<b>{settings.BannerRefreshInterval}</b>")
            .Append($"|Consent:<b>{settings.Consent}</b>\n");
    }

    /// <summary>
    /// Returns the height including everything the constructor claimed, so that what follows can
    /// start below it.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    public static float OnCreateMenu(RectNode content, float contentHeight) => (instance = new(content, contentHeight))._height;

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    public static void OnClosedMenu()
    {
        // Without an open page there is no saved interval to put back.
        if (instance is null)
            return;
        Mediation.Settings.InterstitialInterval = instance.interstitialInterval;
        instance.adFormats.ForEach(format => format.Disconnect());
        instance = null;
        AdsManager.ResetLastInterstitialTime();

        // The way back has no fade to tell the banner of the new scene.
        DelayedCallHandler.Invoke(AdsManager.RefreshSmallBannerForCurrentScene, 1, undestroyable: true);
    }

    private static void SwitchBanner(bool isOn)
    {
        // Skips the call when the banner is already in the requested state.
        if (isOn == AdsManager.GetBannerVisible())
            return;
        if (isOn)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    /// <summary>Claims room at the end of the page, and answers where it starts.</summary>
    private float Take(float height) => (_height += height) - height;

    private RectNode AddRow() => AddHorizontal(contentRect, RowHeight, Take(RowHeight));

    private void AddFormat(AdType type, Action<RectNode> addControl)
    {
        var row = AddRow();
        addControl(row);
        var readyInfo = AddText("", row, TextHeight, 0).Tinted(Color.White);
        var status = AddText("", row, TextHeight, 0).Tinted(Color.White);
        // Only the banner gets this second row, and it is claimed here so that it lies above the
        // network field.
        if (type == AdType.Banner)
            AddBannerPlacement(AddRow());

        // The field hangs by its top edge from the top of the content, so its offset is negative.
        // It claims 42 but is 32 tall, which leaves a gap of 10 below it.
        var network = AddInputField(contentRect).RectNode;
        (network.Anchor, network.Pivot) = (Anchor.TopEdge, new(0.5f, 1));
        (network.AnchoredPosition, network.SizeDelta) = (new(0, -Take(TextHeight + 10)), new(0, TextHeight));
        network.Get<Image>()?.Color = Color.Hex("#BEC8C8");
        var field = network.Get<InputField>()!;
        field.Label.FontSize = TextHeight * 0.7f;
        field.Label.RectNode.SizeDelta = new(-20, 0);
        adFormats.Add(new AdFormat(type, readyInfo, status, field));
    }

    private void AddBannerPlacement(RectNode row)
    {
        AddToggle(row, "Ad Bot|Top", _isBannerDown, (_, isDown) => MoveBanner(isDown));
        AddSide("Ad Left", AdPosition.TopLeft);
        AddSide("Ad Center", AdPosition.TopCenter);
        AddSide("Ad Right", AdPosition.TopRight);

        // The row is read at the moment of the click, so one button serves both the top and the
        // bottom position of its column.
        void AddSide(string label, AdPosition top) =>
            AddButton(row, label, () => AdsManager.SetBannerPosition(_isBannerDown ? top + RowOfPositions : top));
    }

    private void MoveBanner(bool isDown)
    {
        // Stored before the early return, so the side buttons follow the toggle even when the
        // banner need not move.
        _isBannerDown = isDown;
        // A banner already in that row must stay, because another shift would lead outside the two
        // rows.
        if (isDown == IsBannerDown)
            return;
        // Adding or subtracting the row distance changes top to bottom or back and keeps the
        // column.
        AdsManager.SetBannerPosition(AdsManager.GetAdPos() + (isDown ? RowOfPositions : -RowOfPositions));
        MakeRoomForBanner();
    }

    /// <summary>
    /// Resizes the content's parent to 0.83 of the height, leaving the strip on the banner's side
    /// free: from 0.17 to 1 with the banner at the bottom, from 0 to 0.83 with it at the top. The
    /// horizontal anchors are kept.
    /// </summary>
    private void MakeRoomForBanner()
    {
        if (contentRect.Parent is not RectNode view)
            return;
        var bottom = IsBannerDown ? BannerRoom : 0;
        view.Anchor = new Anchor(view.AnchorMin with { Y = bottom }, view.AnchorMax with { Y = bottom + 1 - BannerRoom });
    }
}
