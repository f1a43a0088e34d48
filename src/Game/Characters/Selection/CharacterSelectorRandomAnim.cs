namespace ZideridVelora.Characters.Selection;

/// <summary>Lets the frozen figures of the row on its node rejoice one at a time, never the same twice running.</summary>
internal sealed class CharacterSelectorRandomAnim : Component
{
    /// <summary>Otherwise only the fixed buttons take part.</summary>
    [Authored] internal bool _includesAdded;

    /// <summary>For a row that has been filled anew.</summary>
    public void Restart()
    {
        StopAllRoutines();
        StartRoutine(TakeTurns());
    }

    protected override void OnStart() => Restart();

    private IEnumerator TakeTurns()
    {
        var selector = Node.Require<CharacterSelector>();
        yield return null;
        var last = Figures(selector).PickRandom();
        while (Figures(selector).FindAll(figure => figure != last) is { Count: > 0 } others)
        {
            last = Dice.Pick(others);
            yield return last.Rejoice();
            yield return null;
        }
    }

    private List<CharacterUIFreezeController> Figures(CharacterSelector selector) =>
    [
        .. (_includesAdded ? selector.AllButtons : selector.AllStaticButtons).Where(button => button.Node.Active)
            .Select(button => button.CharacterUIFreezeController).OfType<CharacterUIFreezeController>(),
    ];
}
