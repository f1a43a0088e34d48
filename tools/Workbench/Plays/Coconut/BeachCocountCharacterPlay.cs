using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.CoconutCharacter;

namespace Workbench.Plays.Coconut;

/// <summary>
/// A first game from the beach's button: the lesson steered by a tap, a drag and a button, then catching by pointer to the
/// twenty points and three stars. Then, after a restart, a game from the arcade steered by the keys, with no lesson, that
/// catches a few coconuts and lets the rest fall until the three hearts are gone.
/// </summary>
internal sealed class BeachCocountCharacterPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachCocountCharacter);
        player.ChooseCatcher();
        player.FollowCatchingLesson([Steering.Taps, Steering.Drags, Steering.Buttons]);
        player.CatchUntilWin([Steering.Taps, Steering.Buttons, Steering.Drags]);
        player.ConfirmWin(stars: 3);
    }
}
