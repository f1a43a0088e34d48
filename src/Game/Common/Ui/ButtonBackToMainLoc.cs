namespace ZideridVelora.Common.Ui;

/// <summary>Leaves a mini-game for the party's location, or for the start menu if it was begun there.</summary>
internal sealed class ButtonBackToMainLoc : UIButtonBase
{
    [Authored] internal List<Scenes> _scenesWhereEnable = [.. SceneGroups.Hubs];

    public void ParseGameScenes() => _scenesWhereEnable = [.. SceneGroups.Games, Scenes.CookingCake];

    public override void ButtonPressed()
    {
        var fromStartMenu = Buffer.PreviewScene == Scenes.StartMenu;
        if (fromStartMenu)
            Buffer.PreviewScene = Scenes.None;
        SceneLoader.SwitchToScene(fromStartMenu ? Scenes.StartMenu : SceneGroups.HubOf(Buffer.LocationType));
    }

    protected override void OnStart() => Node.Active = _scenesWhereEnable.Contains(SceneLoader.GetCurrentScene());
}
