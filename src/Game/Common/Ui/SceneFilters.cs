/*
 * Switches nodes on or off by the current scene. The base asks Allows once, at start, and sets the
 * node's Active to the answer; the subclasses differ only in their list and in whether it names
 * the scenes to keep or the ones to drop. Lists must therefore be filled before the start, as
 * later changes have no effect.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>Takes its node out of the scenes where it has no business, so that one template can serve them all.</summary>
internal abstract class SceneFilter : Component
{
    protected abstract bool Allows(Scenes scene);

    protected override void OnStart() => Node.Active = Allows(SceneLoader.GetCurrentScene());
}

internal sealed class ButtonBackGoToMainMenu : SceneFilter
{
    /// <summary>
    /// Names the scenes to keep: left empty, it switches the node off everywhere.
    /// </summary>
    [Authored] internal List<Scenes> _gamesScenesWhereEnable = [];

    protected override bool Allows(Scenes scene) => _gamesScenesWhereEnable.Contains(scene);
}

internal sealed class ButtonBackGoToMenu : SceneFilter
{
    /// <summary>
    /// Names the scenes to drop: left empty, it keeps the node everywhere.
    /// </summary>
    [Authored] internal List<Scenes> _gamesScenes = [];

    public void ParseGameScenes() => _gamesScenes = [.. SceneGroups.Games];

    protected override bool Allows(Scenes scene) => !_gamesScenes.Contains(scene);
}

internal sealed class ButtonBackGoToStartMenu : SceneFilter
{
    [Authored]
    internal List<Scenes> _gamesScenesWhereEnable =
    [
        Scenes.Locations, Scenes.Invitation, Scenes.BeachMainLocationDecoration, Scenes.ParkLocationDecoration,
        Scenes.PicnicLocationDecoration, Scenes.PoolMainLocationDecoration, .. SceneGroups.Hubs, Scenes.ResultScene,
    ];

    protected override bool Allows(Scenes scene) => _gamesScenesWhereEnable.Contains(scene);
}

internal sealed class DisablerForDisallowedScenes : SceneFilter
{
    [Authored] internal List<Scenes> _scenesWhereDisable = [];

    public void AddGames() => _scenesWhereDisable.AddRange(SceneGroups.Games);

    /// <summary>
    /// The complement of AddGames. Both add to the list, so calling the two leaves no scene
    /// allowed.
    /// </summary>
    public void AddNOTGames() => _scenesWhereDisable.AddRange(Enum.GetValues<Scenes>().Except(SceneGroups.Games));

    protected override bool Allows(Scenes scene) => !_scenesWhereDisable.Contains(scene);
}
