namespace Workbench.Plays.Road;

/// <summary>
/// How a mini-game is played, from arriving in its scene to leaving its win panel. Derive from it beside the game's steps,
/// and whole parties play that game too.
/// </summary>
[Discoverable]
internal abstract record GameRound(Scenes Scene, Action<Player> Play)
{
    public static GameRound? Of(Scenes scene) => Discovered.All<GameRound>().SingleOrDefault(round => round.Scene == scene);

    /// <summary>
    /// Where the game now played goes back to: the scene it was started from (its hub, or the start menu for a game from the
    /// arcade), or <paramref name="otherwise"/> for one that a play opened itself. Ask before the game's last panel, which forgets it.
    /// </summary>
    public static Scenes Home(Scenes otherwise) => Buffer.PreviewScene == Scenes.None ? otherwise : Buffer.PreviewScene;
}
