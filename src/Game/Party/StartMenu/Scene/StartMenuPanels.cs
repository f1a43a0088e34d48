using ZideridVelora.Party.Hub;
using ZideridVelora.Party.LocationSelection.Scene;
using ZideridVelora.Party.StartMenu.Missions;

namespace ZideridVelora.Party.StartMenu.Scene;

/// <summary>The start menu's interface: the party types, the arcade and the album button.</summary>
internal static class StartMenuPanels
{
    private const float CardSize = 230;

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

        var arcade = AddArcadeWindow(scene.AddCanvas("Arcade canvas", CanvasOrder.Win).RectNode);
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
        var (veil, window) = canvas.AddDialog("Arcade window", new(1400, 900));
        var rows = window.AddColumn(10, Anchor.Fill);
        var panel = canvas.Add(new VendingMinigamePanel
        {
            _fade = veil,
            _minigamePanel = window,
            _minigameContainers = [.. Enum.GetValues<LocationType>().Select(location => AddGames(rows, location))],
        });
        window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30), onClick: panel.Hide).Named("Close arcade");
        return panel;
    }

    private static MinigameContainer AddGames(INodeParent rows, LocationType location)
    {
        var row = rows.AddRow(10, size: new(1300, 190)).Named($"{location} games");
        row.AddIcon(MapPlaces.PictureOf(location), new(190));
        foreach (var game in HubGame.Of(location))
            row.AddLevelButton(game.Scene, game.Picture, size: 160);
        return new(location, row);
    }
}
