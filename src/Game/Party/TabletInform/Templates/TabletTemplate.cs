using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.TabletInform.Notes;
using ZideridVelora.Party.TabletInform.Rewards;

namespace ZideridVelora.Party.TabletInform.Templates;

/// <summary>The overlay: a camera of its own, far from where any scene stands, and a canvas with the pages.</summary>
internal static class TabletTemplate
{
    private const float CameraDepth = 50;
    private const string Night = "Game/Party/TabletInform/night";

    private static readonly Vector2 FarAway = new(-500, -500);

    /// <summary>
    /// Composes the overlay, dormant, a few pages at each step, and completes it in steps of its own: the first of each takes
    /// milliseconds. The last step gives the finished root; those before it give nothing.
    /// </summary>
    public static IEnumerable<Node?> Compose()
    {
        var root = new Node("TabletGroup") { LocalPosition2D = FarAway };
        var camera = root.AddCamera(isMain: false);
        (camera.Depth, camera.Enabled) = (CameraDepth, false);
        var canvas = root.AddCanvas();
        canvas.Camera = camera;
        var body = canvas.RectNode.AddPanel("Tablet");
        var progress = body.AddProgressPage();
        yield return null;
        var note = body.AddNotePage();
        var counter = AddCounterPage(body);
        var coins = AddCoinsPage(body, counter);
        yield return null;
        var cloud = AddCloudPage(body);
        var fade = AddFadePage(body, camera);
        var loading = AddLoadingScreen(root);
        var tablet = body.Add(new Tablet
        {
            _tabletPages = [progress, note, counter, coins, cloud, fade],
            _tabletLoadingScreen = loading,
        });
        body.With(new TabletHideBanner()).With(new TabletHideOtherPanels()).With(new TabletHidePause()).LocalScale = Vector3.Zero;
        root.Add(new TabletGroup { _tablet = tablet, _camera = camera });
        yield return null;
        foreach (var step in root.ReadyToComplete())
            yield return null;
        yield return null;
        yield return root.Completed();
    }

    /// <summary>Puts a page on the parent of its content.</summary>
    public static T AsPage<T>(this Node content, TabletPageType type, T page) where T : TabletPage
    {
        (page._tabletPageType, page._gameObjects) = (type, [content]);
        return content.Parent!.Add(page);
    }

    public static RectNode AddPageContent(this RectNode body, string name) => body.AddPanel(name).AddPanel("Content");

    // Sprites and characters are measured in units, the canvas round them in pixels.
    private static Node AddUnitContent(RectNode body, string name) => body.AddNode(name).Scaled(Sprite.ArtPixelsPerUnit).AddNode("Content");

    private static TabletFadePage AddFadePage(RectNode body, Camera camera)
    {
        var content = AddUnitContent(body, "Fade page");
        var iris = content.AddSortingGroup("Iris");
        iris.SortingLayer = SortingLayers.Overlay;
        var dark = iris.Node.AddSprite(Night);
        (dark.DrawMode, dark.Size, dark.MaskInteraction) = (SpriteDrawMode.Tiled, new(44, 36), MaskInteraction.Outside);
        var rim = iris.Node.AddNode("Rim")
            .Add(new IrisRim { Quarter = Sprite.Load("Game/Party/TabletInform/iris_rim"), SortingOrder = 1 });
        var hole = rim.Node.AddSpriteMask("Game/Party/TabletInform/iris_hole");
        return content.AsPage(
            TabletPageType.TabletFadePage,
            new TabletFadePage { _spriteFadeCircle = rim, _spriteFadeMainImage = dark, _hole = hole, _camera = camera });
    }

    private static TabletOrvinaCloudPage AddCloudPage(RectNode body)
    {
        var content = AddUnitContent(body, "Cloud page");
        var cloud = content.AddSortingGroup("Cloud", at: new(3.6f, 3.2f));
        cloud.SortingLayer = SortingLayers.Overlay;
        cloud.Node.AddThoughtCloud(PropArt.Cupcake);
        return content.AsPage(TabletPageType.OrvinaCloudPage, new TabletOrvinaCloudPage
        {
            _cloud = cloud.Node,
            _orvina = content.AddCharacter(CharacterType.Orvina),
            _incomePos = content.AddNode("Income", at: new(2.2f, -0.6f)),
            _awayPos = content.AddNode("Away", at: new(-2.5f, -0.6f)),
        });
    }

    private static TabletPageCoinsPanel AddCounterPage(RectNode body)
    {
        var content = body.AddPageContent("Coins panel page");
        return content.AsPage(TabletPageType.CoinsPanel, new TabletPageCoinsPanel { _panelCoinsSystem = content.AddCoinPanel(isMain: false) });
    }

    private static TabletCoinsPage AddCoinsPage(RectNode body, TabletPageCoinsPanel counter)
    {
        var content = body.AddPageContent("Coins page");
        return content.AsPage(TabletPageType.CoinsPage, new TabletCoinsPage
        {
            _srcCoin = content.AddFlyingCoin(),
            _coinParent = content,
            _spawnArea = content,
            _target = counter.PanelCoinsSystem.CoinsSystem.CoinImage.Node,
        });
    }

    private static TabletLoadingScreen AddLoadingScreen(Node root)
    {
        var canvas = root.AddOverlayCanvas("Loading screen");
        canvas.RectNode.AddImage(Night, Anchor.Fill, size: Vector2.Zero).IsTiled = true;
        canvas.RectNode.AddIcon(UiArt.Disc, new(400)).Tinted(Palette.Cream);
        canvas.RectNode.AddIcon(PropArt.GiftPink, new(230));
        return canvas.Node.Add(new TabletLoadingScreen { _canvas = canvas });
    }
}
