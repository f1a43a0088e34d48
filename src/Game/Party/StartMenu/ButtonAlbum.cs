namespace ZideridVelora.Party.StartMenu;

/// <summary>Opens the board of party photos.</summary>
internal sealed class ButtonAlbum : UIButtonBase
{
    public override void ButtonPressed() => SceneLoader.SwitchToScene(Scenes.CollectionBoard);
}
