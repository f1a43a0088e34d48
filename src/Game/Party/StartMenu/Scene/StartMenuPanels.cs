using ZideridVelora.Common.ServiceScreens;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.LocationSelection.Scene;
using ZideridVelora.Party.StartMenu.Missions;

namespace ZideridVelora.Party.StartMenu.Scene;

/// <summary>The start menu's interface: the party types, the arcade and the album button.</summary>
internal static class StartMenuPanels
{
    private const float CardSize = 230;
    private const float ArcadeWidth = 1400;
    private const float ArcadeTop = 140;
    private const float ArcadeGap = 16;
    private const float ArcadeShelf = 186;
    private const float ArcadeFrame = ArcadeTop + 60 - ArcadeGap;
    private const float ArcadeShelfMargin = 50;
    private const float ArcadeInset = 24;
    private const float ArcadePlace = 150;
    private const float ArcadeButtonGap = 12;
    private const float LargestArcadeButton = 140;

    /// <summary>
    /// The arcade's canvas is laid out for a screen no narrower than this, room for the window and the trim that stands out at
    /// its sides. On a wide screen it is as every other canvas; on a 4:3 one, where those are laid out to its width and shrink
    /// to three quarters, the window keeps nine tenths of its size against the height, and a shelf of eight keeps its buttons
    /// as large as a small child's fingertip.
    /// </summary>
    private static readonly Vector2 ArcadeScreen = new(1600, 1080);

    private static readonly string[] PartyTypes =
    [
        "Game/Party/StartMenu/party-birthday", "Game/Party/StartMenu/party-costume", "Game/Party/StartMenu/party-disco",
        "Game/Party/StartMenu/party-tea", "Game/Party/StartMenu/party-pyjama",
    ];

    /// <summary>The step with its shelf and buttons. The caller says who speaks and what follows.</summary>
    public static MissionTypeSelection AddMissionSelection(this SceneBuilder scene, RectNode canvas)
    {
        var list = canvas.AddScrollStrip(Axis.Horizontal, new(1120, 310), Anchor.Top, new(0, -205));
        var shelf = (RectNode)list.Node.Parent!;
        var panel = shelf.Named("Party types").AddSliding(new UIPanelMissionTypeSelection { _scrollRect = list }, hideBy: new(0, 500));
        List<UIButtonBase> cards = [.. PartyTypes.Select(picture => AddCard(list.Content, picture))];
        var first = cards[0].RectTransform;
        panel.With(new UIPanelSound())
            .With(new MissionTypeSelectionTutorial { _uIPanelBase = panel, _rectTransformForTest = first, _rectTransformFingerPos = first });

        var arcadeCanvas = scene.AddCanvas("Arcade canvas", CanvasOrder.Win);
        arcadeCanvas.ReferenceSize = ArcadeScreen;
        var arcade = AddArcadeWindow(arcadeCanvas.RectNode);
        var vending = canvas.AddTile(LivingRoom.ArcadeArt, 300, Anchor.Top, new(-220, -230), arcade.Show).Button;
        var next = canvas.AddRoundButton(Icons.Play, anchor: Anchor.Top, at: new(220, -230), size: 280);
        return scene.AddNode(new MissionTypeSelection
        {
            _panelMission = panel,
            _confirmButtons = cards,
            _scrollRectPanel = list,
            _vendingButton = vending.Named("Arcade").Scaled(0),
            _nextStepButton = next.Named("Next step").Scaled(0),
        });
    }

    public static void AddAlbumButton(this RectNode canvas, List<LevelStateBase> hiddenBy) =>
        canvas.AddRoundButton(Icons.Album, Tone.Violet, Anchor.TopLeft, new(100, -265)).Named("Album").With(new ButtonAlbum()).RectNode
            .AddSliding(new PanelButtonAlbum { _autoShowOnStart = true, _hiddenBy = hiddenBy }, hideBy: new(-300, 0));

    private static UIButtonMissionTypeSelection AddCard(RectNode shelf, string picture) =>
        shelf.AddButton(picture, size: new(CardSize, CardSize + 6)).With(new ButtonClickSound()).With(new UIShine()).Node
            .Add(new UIButtonMissionTypeSelection());

    private static VendingMinigamePanel AddArcadeWindow(RectNode canvas)
    {
        var (veil, window) = canvas.AddDialog("Arcade window", new(ArcadeWidth, ArcadeFrame + 4 * ArcadeShelf));
        window.AddPartyTrim();
        window.AddImage(UiArt.Ribbon, Anchor.Top, new(0, -20)).PassThrough().Node.AddIcon(LivingRoom.ArcadeArt, new(150), new(0, 26));
        var rows = window.AddColumn(ArcadeGap, Anchor.Top, new(0, -ArcadeTop));
        rows.Pivot = new(0.5f, 1);
        var panel = canvas.Add(new VendingMinigamePanel
        {
            _fade = veil,
            _minigamePanel = window,
            // A location has a shelf once a party has been there, if it has games: a shelf with nothing on it to play would only
            // puzzle. Places are visited on the map alone, so no other shelf could be wanted while this scene lasts, and the
            // games of a place not visited yet stay unread.
            _minigameContainers = [.. Enum.GetValues<LocationType>().Where(IsShelved).Select(location => AddGames(rows, location))],
            _frameHeight = ArcadeFrame,
            _shelfHeight = ArcadeShelf,
        });
        window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30), onClick: panel.Hide).Named("Close arcade");
        return panel;
    }

    private static bool IsShelved(LocationType location) => VendingMinigamePanel.IsVisited($"{location}") && HubGame.Of(location).Count > 0;

    /// <summary>The largest button that lets a location's whole row of games fit on its shelf.</summary>
    internal static float ArcadeButtonSize(int games)
    {
        var room = ArcadeWidth - 2 * ArcadeShelfMargin - 2 * ArcadeInset - ArcadePlace - games * ArcadeButtonGap;
        return MathF.Min(LargestArcadeButton, room / Math.Max(games, 1));
    }

    /// <summary>A shelf of one location's games, with the location's picture at its start.</summary>
    private static MinigameContainer AddGames(INodeParent rows, LocationType location)
    {
        var shelf = rows.AddImage(UiArt.Strip, size: new(ArcadeWidth - 2 * ArcadeShelfMargin, ArcadeShelf - ArcadeGap)).Named($"{location} games");
        var row = shelf.Node.AddRow(ArcadeButtonGap, Anchor.Left, new(ArcadeInset, 0));
        row.Pivot = new(0, 0.5f);
        row.AddIcon(MapPlaces.PictureOf(location), new(ArcadePlace));
        var games = HubGame.Of(location);
        var size = ArcadeButtonSize(games.Count);
        foreach (var game in games)
            game.AddButton(row, size);
        return new(location, shelf.Node);
    }
}
