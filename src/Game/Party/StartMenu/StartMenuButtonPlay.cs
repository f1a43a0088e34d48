namespace ZideridVelora.Party.StartMenu;

/// <summary>A thing whose tap goes straight to the map. It leaves the party without a new client.</summary>
internal sealed class StartMenuButtonPlay : Component, IColliderTap
{
    public void OnColliderTap()
    {
        Log.Info("<color=black>SwitchToScene</color>");
        SceneLoader.SwitchToScene(Scenes.Locations);
    }
}
