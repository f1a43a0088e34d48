/*
 * Collects the handlers once at the start, dropping nodes without one, then picks among them at
 * random for as long as the routine runs; the same one may come up twice running.
 */
namespace ZideridVelora.Characters.Selection;

/// <summary>Lets the frozen figures of some buttons rejoice, one at a time.</summary>
internal sealed class PanelCharactersRandomAnim : Component
{
    [Authored] internal List<Node> _gameObjects = [];

    protected override void OnStart() =>
        StartRoutine(TakeTurns([.. _gameObjects.Select(node => node.Get<IUICharFreezerHandler>()).OfType<IUICharFreezerHandler>()]));

    private static IEnumerator TakeTurns(List<IUICharFreezerHandler> handlers)
    {
        while (handlers.Count > 0)
        {
            if (Dice.Pick(handlers).CharacterUIFreezeController.OrNull() is { } figure)
                yield return figure.Rejoice();
            // Gives up a frame even when the pick has no figure; without it the loop could spin
            // without end.
            yield return null;
        }
    }
}
