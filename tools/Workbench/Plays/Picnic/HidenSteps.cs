using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Picnic.Hiden;

namespace Workbench.Plays.Picnic;

/// <summary>The hide-and-seek, from arriving in its scene to leaving its win panel.</summary>
internal static class HidenSteps
{
    /// <summary>Follows the hand first; then taps every bush, butterfly and clock in view, or only as many butterflies as asked.</summary>
    public static void PlayHiden(this Player player, int? catchOnly = null)
    {
        player.ChooseCharacter();
        var game = player.Find<PicnicHidenController>();
        player.Step("Catch the butterfly the hand shows, where the walk stops");
        player.Find<Finger>();
        var walker = player.Find<PicnicHidenPlayer>();
        player.Wait(0.5f);
        player.Expect(walker.IsHeld && !walker.IsWalking, "the walk waits for the hint");
        player.Shot("Hint");
        player.Tap(game._spawner._alwaysSpawned!);
        player.WaitUntil(() => walker.IsWalking);

        player.Step(catchOnly is null ? "Tap every bush, then what it hides" : $"Catch {catchOnly} and let the time run out");
        var counter = game._countSystem;
        var panel = player.Find<UIPanelWin>();
        var (shot, advertised) = (false, false);
        player.RepeatUntil(() => panel.IsShown, () =>
        {
            // With more adverts switched on, the fifteenth catch brings one, which a child closes; a butterfly shown just before
            // it may fly off meanwhile.
            if (player.SeesAdvert())
            {
                player.CloseAdvert();
                advertised = true;
            }
            else if (NextTarget(player, game, catchOnly is null || counter.Caught < catchOnly) is { } target)
                player.Tap(target);
            else
                player.Wait(0.2f);
            if (!shot && counter.Caught >= 3)
            {
                player.Shot("Catching");
                shot = true;
            }
        }, within: 150);

        var caught = counter.Caught;
        var share = caught * 100f / game.Spawned;
        var stars = caught == game.Spawned || share >= 66 ? 3 : share < 33 ? 1 : 2;
        if (catchOnly is null && !advertised)
            player.ExpectEqual(game.Spawned, caught);
        player.Expect(player.Find<CrystalCountsWinPanel>()._text.Text == $"x {caught}", "the panel shows the count caught");
        player.ConfirmWin(stars);
    }

    /// <summary>What a child would tap next: a butterfly or a clock that can be caught, else the nearest bush still untouched.</summary>
    private static Node? NextTarget(Player player, PicnicHidenController game, bool catching)
    {
        var view = Camera.Main!.VisibleRect;
        bool InView(Node node) => node.Position.X > view.Left + 1 && node.Position.X < view.Right - 1;
        var ready = player.FindAll<Butterfly>().Where(butterfly => catching && butterfly._myCollider.Enabled && InView(butterfly.Node))
            .Select(butterfly => butterfly.Node)
            .Concat(player.FindAll<PicnicHidenClock>().Where(clock => clock._myCollider.Enabled && InView(clock.Node)).Select(clock => clock.Node));
        if (ready.FirstOrDefault() is { } now)
            return now;
        if (!catching)
            return null;
        return player.FindAll<Brush>().Where(brush => brush._myCollider.Enabled && InView(brush.Node))
            .MinBy(brush => brush.Node.Position.X)?.Node;
    }
}

internal sealed record HidenRound() : GameRound(Scenes.PicnicHiden, player => player.PlayHiden());
