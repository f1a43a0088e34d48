namespace ZideridVelora.Characters.Speech;

/// <summary>Speaks a character's lines, one at a time, and moves its mouth meanwhile.</summary>
internal sealed class Voice : Component
{
    private AudioHandler? _currentAudioHandler;

    public bool IsTalkingNow => _currentAudioHandler is not null;

    private CharacterAnimations Animations => field ??= Node.Require<Character>().CharacterAnimations;

    /// <summary>Cuts off the line before. A routine waits for this one with <c>yield return voice.Talk(name).Wait()</c>.</summary>
    public AudioHandler Talk(string clipName)
    {
        Stop();
        Animations.Talking(true);
        var line = _currentAudioHandler = AudioController.Play(clipName).Group(StreamGroup.VOICE);
        line.OnComplete(() => End(line)).OnStop(() => End(line)).Start();
        return line;
    }

    public void Stop()
    {
        foreach (var clip in _currentAudioHandler?.audio_clips.OfType<AudioClip>() ?? [])
            AudioControllerBase.StopSound(clip.Name);
    }

    protected override void OnUpdate()
    {
        if (IsTalkingNow && Keyboard.WasPressed(Key.Q))
        {
            Log.Info($"SKIP! {Node.Name} ");
            Stop();
        }
    }

    protected override void OnDestroy() => Stop();

    // The end of a line can be reported after the next has begun.
    private void End(AudioHandler line)
    {
        if (_currentAudioHandler != line)
            return;
        _currentAudioHandler = null;
        Animations.Talking(false);
    }
}
