/*
 * Builds the node trees for three asset keys of OfflineAds. The gift and the interstitial go
 * through CreateScreen, which makes a root that fills its parent, lets a callback add the content,
 * and then adds the close button and the OfflineAdScreen that is told where the button is. The
 * banner has only the bare root, with no close button. The gift's parts are also handed to a
 * GiftAnimation, which starts from the poses set here.
 */
using ZMR.Offline;

namespace ZideridVelora.Common.Advertising;

/// <summary>What the player sees in place of ads: a gift that opens, and for testers a labelled interstitial and banner.</summary>
internal static class OfflineAdTemplates
{
    [Asset(OfflineAds.GiftTemplate)]
    internal static Node CreateGift() => CreateScreen(OfflineAds.GiftTemplate, screen =>
    {
        screen.AddImage("Game/Common/Advertising/gift-stage", Anchor.Fill, size: Vector2.Zero);
        var rays = screen.AddIcon(UiArt.Rays, new(1700), new(0, 100)).Tinted(Color.White.WithAlpha(0.3f));
        screen.AddImage("Game/Common/Advertising/gift-garland", Anchor.Top);
        screen.AddImage("Game/Common/Advertising/gift-floor", at: new(0, -340));
        AddBalloons(screen, side: -1, PropArt.BalloonPink, PropArt.BalloonYellow);
        AddBalloons(screen, side: 1, PropArt.BalloonViolet, PropArt.BalloonOrange);
        ParticleEmitter[] bursts = [screen.AddConfetti(scale: 1.4f), screen.AddSparkleBurst(new(0, 150), scale: 2.5f)];
        // An effect may hold nested or inactive emitters. They are all set to real time to keep
        // step with GiftAnimation, whose sequence is unscaled.
        foreach (var emitter in bursts.SelectMany(burst => burst.Node.GetAllInChildren<ParticleEmitter>(includeInactive: true)))
            emitter.UsesRealTime = true;
        // The parent of star, box and lid has no size of its own; GiftAnimation drops, punches and
        // squashes it, and the three move as one.
        var gift = screen.AddRect("Gift", at: new(0, -350), size: Vector2.Zero);
        var star = gift.AddImage("Game/Common/Advertising/gift-star", at: new(0, 150)).Scaled(0.4f);
        gift.AddImage("Game/Common/Advertising/gift-box");
        var lid = gift.AddImage("Game/Common/Advertising/gift-lid", at: new(0, 280));
        var progress = screen.AddFillBar(Tone.Pink, Anchor.Bottom, new(0, 70)).Bar;
        // Starts empty because GiftAnimation fills it to 1.
        progress.Fill = 0;
        screen.Add(new GiftAnimation
        {
            _gift = gift,
            _lid = lid.RectNode,
            _star = star.RectNode,
            _rays = rays,
            _progress = progress,
            _bursts = bursts,
        });
    });

    [Asset(OfflineAds.InterstitialTemplate)]
    internal static Node CreateInterstitial() => CreateScreen(OfflineAds.InterstitialTemplate, screen =>
    {
        screen.AddCurtain();
        var window = screen.AddWindow(new(1100, 620));
        window.AddIcon(UiArt.VideoBadge, new(220), new(0, 130));
        window.AddText("Test interstitial", TextStyles.Title, new(900, 130), at: new(0, -70));
        window.AddText("An offline stand-in. It sells nothing.", TextStyles.Body, new(900, 70), at: new(0, -170));
    });

    [Asset(OfflineAds.BannerTemplate)]
    internal static Node CreateBanner()
    {
        var root = CreateRoot(OfflineAds.BannerTemplate).With(new Image { Color = Palette.DarkOf(Tone.Violet) });
        // With stretched anchors the size is relative to the parent: -4 leaves 2 units free on
        // each side, where the root's violet shows as a border.
        root.AddBox(Color.White, Anchor.Fill, size: new(-4));
        root.AddText("Test banner (offline stand-in)", TextStyles.Label with { Size = 18, MinSize = 8 }, new(-16, -8), Anchor.Fill);
        return root;
    }

    private static RectNode CreateRoot(string name) => new(name) { Anchor = Anchor.Fill, SizeDelta = Vector2.Zero };

    private static RectNode CreateScreen(string name, Action<RectNode> addContent)
    {
        var root = CreateRoot(name);
        // Content goes in before the close button, so that the button ends up on top of it.
        addContent(root);
        var close = root.AddCornerButton(Icons.Close, Tone.Pink, Anchor.TopRight, 120).Named("CloseAd");
        return root.With(new OfflineAdScreen { CloseArea = close.RectNode });
    }

    private static void AddBalloons(RectNode screen, int side, string high, string low)
    {
        // Positions and leans are given for the right side and mirrored by the sign of side: the
        // high balloon stands at (610, 30) turned by -5 for side 1, and at (-610, 30) turned by 5
        // for side -1.
        foreach (var (picture, at, lean) in new[] { (high, new Vector2(610, 30), 5f), (low, new Vector2(730, -70), 12f) })
        {
            var balloon = screen.AddRect("Balloon", at: at with { X = at.X * side }, size: Vector2.Zero).Turned(-lean * side).Scaled(1.3f);
            balloon.AddImage(PropArt.BalloonString);
            balloon.AddImage(picture);
        }
    }
}
