namespace ZideridVelora.Party.StartMenu;

/// <summary>Has Orvina greet the client when the step on its node starts.</summary>
internal sealed class StateStartesIncomeClientPhrase : Component
{
    private static bool _firstGuestVisited;

    /// <summary>For the first client of the process.</summary>
    [Authored] internal string[] _phrasesFirst = [];
    [Authored] internal string[] _phrasesOther = [];

    static StateStartesIncomeClientPhrase() => GameLoop.WasReset += () => _firstGuestVisited = false;

    private LevelStateBase State => field ??= Node.Require<LevelStateBase>();

    protected override void OnEnable() => State.OnStateStarted += Greet;

    protected override void OnDisable() => State.OnStateStarted -= Greet;

    private void Greet(LevelStateBase state)
    {
        ClientHolder.Orvina.Voice.Talk(Dice.Pick(_firstGuestVisited ? _phrasesOther : _phrasesFirst));
        _firstGuestVisited = true;
    }
}
