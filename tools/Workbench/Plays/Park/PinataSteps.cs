/*
 * Drives the pinata game through extension methods on Player. PlayPinata picks the character and
 * two tiles, then hands over to BreakPinata, which a play may also call after picking tiles of its
 * own. BreakPinata makes one swing under the hint, then keeps swinging until a pinata has taken
 * its full number of hits, and expects three stars.
 */
using Workbench.Plays.Road;
using ZideridVelora.Park.Pinata;
using ZideridVelora.Park.Pinata.Scene;

namespace Workbench.Plays.Park;

/// <summary>The pinata game, from arriving in its scene to leaving its win panel.</summary>
internal static class PinataSteps
{
    private static readonly (string Button, float Y)[] Heights =
        [("High", PinataLayout.HighY), ("Middle", PinataLayout.MiddleY), ("Low", PinataLayout.LowY)];

    public static void PlayPinata(this Player player)
    {
        player.ChooseCharacter();
        player.Step("Pick two pinatas");
        player.Wait(1.2f);
        player.Tap("Tile donkey");
        player.Tap("Tile star");
        player.Wait(1);
        player.BreakPinata();
    }

    public static void BreakPinata(this Player player)
    {
        player.PressRope();
        player.Step("Follow the hand to the first swing");
        // The scene must have reached the point where its buttons respond, or the tap inside Swing
        // would come too early.
        player.WaitUntil(() => player.Find("Middle").Require<Button>().Interactable);
        player.Find<Finger>();
        player.Shot("Hint");
        player.Swing(player.FindAll<PinataHolder>().MaxBy(pinata => pinata.Node.Position.X)!);
        player.Wait(0.6f);
        player.Shot("Swing");
        // The sum runs over all pinatas, so the first swing must have landed exactly once, and the
        // hint must be gone.
        player.Expect(player.FindAll<PinataHolder>().Sum(pinata => pinata.CurHit) == 1 && !player.Sees<Finger>());

        player.Step("Swing at each pinata that comes within reach");
        var batter = player.Find<CharacterController>();
        player.RepeatUntil(() => player.FindAll<PinataHolder>().Any(pinata => pinata.CurHit == pinata._hitNums), () =>
        {
            // Waiting for the idle state keeps a new tap from falling into a running swing. Find
            // gives null when nothing is within reach, and that turn passes without a tap.
            if (batter.State == CharacterState.IDLE && player.FindAll<PinataInCarousel>().Find(IsWithinReach) is { } slot)
                player.Swing(slot.Node.GetInChildren<PinataHolder>()!);
        }, within: 60);
        player.Wait(2.4f);
        player.Shot("Gift");
        player.ConfirmWin(stars: 3);
    }

    private static bool IsWithinReach(PinataInCarousel slot) => slot.State == PinataState.BLINK && slot._generalHolder.Position.X > 0;

    /// <summary>
    /// Taps the button whose height lies nearest to the pinata, so the pinata need not hang exactly
    /// at one of the three heights.
    /// </summary>
    private static void Swing(this Player player, PinataHolder pinata) =>
        player.Tap(Heights.MinBy(height => MathF.Abs(height.Y - pinata.Node.Position.Y)).Button);
}

internal sealed record PinataRound() : GameRound(Scenes.ParkPinata, player => player.PlayPinata());
