namespace ZideridVelora.Characters.Speech;

/// <summary>Has Orvina or the narrator say one of some phrases whenever the level state on its node starts.</summary>
internal sealed class StateStartedPhrase : Component
{
    [Authored] internal string[] _phrases;
    [Authored] internal bool _narrator;

    private LevelStateBase State => field ??= Node.Require<LevelStateBase>();

    protected override void OnEnable() => State.OnStateStarted += Speak;

    protected override void OnDisable() => State.OnStateStarted -= Speak;

    private void Speak(LevelStateBase state)
    {
        var phrase = Dice.Pick(_phrases);
        if (_narrator)
            AudioController.Play(phrase).Group(StreamGroup.VOICE).Start();
        else
            ClientHolder.Orvina.Voice.Talk(phrase);
    }
}
