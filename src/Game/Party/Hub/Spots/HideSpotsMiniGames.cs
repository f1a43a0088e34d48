/*
 * Switches the spots' node off once, on creation, if the current scene is listed; an empty list
 * changes nothing.
 */
namespace ZideridVelora.Party.Hub.Spots;

/// <summary>Takes the spots away in certain scenes.</summary>
internal sealed class HideSpotsMiniGames : Component
{
    [Authored] internal Node spotMiniGames;
    [Authored] internal Scenes[] scenes = [];

    protected override void OnCreate()
    {
        if (scenes.Contains(SceneLoader.GetCurrentScene()))
            spotMiniGames.Active = false;
    }
}
