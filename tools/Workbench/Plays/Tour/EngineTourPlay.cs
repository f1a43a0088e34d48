namespace Workbench.Plays.Tour;

/// <summary>Every demonstration of the engine, one after another in one process: all play-throughs of this folder.</summary>
internal sealed class EngineTourPlay : PlayThrough
{
    public override void Play(Player player)
    {
        var stops = Discovered.TypesOf<PlayThrough>().Where(type => type.Namespace == GetType().Namespace && type != GetType()).ToList();
        player.Expect(stops.Count > 0, "the tour has somewhere to go");
        foreach (var stop in stops)
        {
            Discovered.Create<PlayThrough>(stop).Play(player);
            player.Shot($"{player.Scene} done");
        }
    }
}
