namespace ZMR.SceneManagement;

/// <summary>Marks an object that scenes should no longer use: it complains and switches itself off.</summary>
public sealed class ObsoletedPrefabComponent : Component
{
    [Authored] public string comment = "";

    protected override void OnStart()
    {
        Log.Error($"Game object {Node.Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}");
        Node.Active = false;
    }
}
