namespace Workbench.Plays.Road;

/// <summary>
/// How a mini-game is played, from arriving in its scene to leaving its win panel. Derive from it beside the game's steps,
/// and whole parties play that game too.
/// </summary>
[Discoverable]
internal abstract record GameRound(Scenes Scene, Action<Player> Play)
{
    public static GameRound? Of(Scenes scene) => Discovered.All<GameRound>().SingleOrDefault(round => round.Scene == scene);
}
