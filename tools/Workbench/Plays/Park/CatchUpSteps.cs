using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Park.CatchUp;
using ZideridVelora.Park.CatchUp.Chase;

namespace Workbench.Plays.Park;

/// <summary>The chase, from arriving in its scene to leaving its win panel.</summary>
internal static class CatchUpSteps
{
    /// <summary>The part of the screen that no button takes.</summary>
    private static readonly Rect Clear = new(0.05f, 0.05f, 0.9f, 0.72f);

    public static void PlayCatchUp(this Player player)
    {
        player.ChooseCharacter();
        player.CatchEveryone();
        player.ConfirmWin();
    }

    /// <summary>Keeps a finger on the nearest guest, or as near them as the screen allows.</summary>
    /// <param name="aimAbove">How far above their waist it is held.</param>
    public static void CatchEveryone(this Player player, float aimAbove = 0)
    {
        var game = player.Find<CatchUpCharacterController>();
        player.WaitUntil(() => game.NearestGuest is not null);
        while (game.NearestGuest is { } guest)
        {
            player.Step("Run after the nearest guest");
            var free = player.FreeGuests();
            player.Down(Towards(guest, aimAbove));
            player.Wait(0.8f);
            player.Shot("Running");
            player.RepeatUntil(() => player.FreeGuests() < free, () =>
            {
                player.MoveTo(Towards(game.NearestGuest!, aimAbove));
                player.Wait(0.2f);
            });
            player.Up();
            player.Wait(0.6f);
            player.Shot("Caught");
        }
    }

    private static int FreeGuests(this Player player) =>
        player.FindAll<CatchUpCharacterLogic>().Count(runner => runner is { Player: false, IsActive: true });

    private static Target Towards(CatchUpCharacterLogic guest, float above)
    {
        var point = Clear.Clamp(Camera.Main!.WorldToViewport(guest.Node.Position2D + new Vector2(0, above)));
        return Target.Screen(point.X, point.Y);
    }
}

internal sealed record CatchUpRound() : GameRound(Scenes.ParkCatchUp, player => player.PlayCatchUp());
