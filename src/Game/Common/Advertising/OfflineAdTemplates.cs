using ZMR.Offline;

namespace ZideridVelora.Common.Advertising;

/// <summary>What the player sees in place of ads: a gift that opens, and for testers a labelled interstitial and banner.</summary>
internal static class OfflineAdTemplates
{
    [Asset(OfflineAds.GiftTemplate)]
    internal static Node CreateGift() => CreateScreen(OfflineAds.GiftTemplate, screen =>
    {
        screen.AddIcon(UiArt.Rays, new(1500)).Tinted(Color.White.WithAlpha(0.45f));
        screen.AddIcon(PropArt.GiftPink, new(520));
    });

    [Asset(OfflineAds.InterstitialTemplate)]
    internal static Node CreateInterstitial() => CreateScreen(OfflineAds.InterstitialTemplate, screen =>
    {
        var window = screen.AddWindow(new(1100, 620));
        window.AddIcon(UiArt.VideoBadge, new(240), new(0, 130));
        window.AddText("Test interstitial", TextStyles.Title, new(900, 130), at: new(0, -70));
        window.AddText("An offline stand-in. It sells nothing.", TextStyles.Body, new(900, 70), at: new(0, -170));
    });

    [Asset(OfflineAds.BannerTemplate)]
    internal static Node CreateBanner()
    {
        var root = CreateRoot(OfflineAds.BannerTemplate).With(new Image { Color = Palette.DarkOf(Tone.Violet) });
        root.AddBox(Color.White, Anchor.Fill, size: new(-4));
        root.AddText("Test banner (offline stand-in)", TextStyles.Label with { Size = 18, MinSize = 8 }, new(-16, -8), Anchor.Fill);
        return root;
    }

    private static RectNode CreateRoot(string name) => new(name) { Anchor = Anchor.Fill, SizeDelta = Vector2.Zero };

    private static RectNode CreateScreen(string name, Action<RectNode> addContent)
    {
        var root = CreateRoot(name);
        root.AddCurtain();
        addContent(root);
        root.AddCornerButton(Icons.Close, Tone.Pink, Anchor.TopRight, 130, root.Add(new OfflineAdScreen()).Close).Named("CloseAd");
        return root;
    }
}
