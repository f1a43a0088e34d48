namespace ZideridVelora.Common.SoundRegistry;

/// <summary>
/// Plays recordings by key. A key holds one or more recordings, and a key with several plays one of them at random each
/// time. A looped recording started by two owners keeps playing until both have stopped it, and every looped recording
/// ever started can be stopped at once when a game ends.
/// </summary>
/// <remarks>Misuse (a key twice, an unknown key, no recordings, a recording without a name) throws at the caller.</remarks>
internal static class SoundManager
{
    private static readonly Dictionary<string, SoundData[]?> _sounds = [];
    private static readonly SoundDuplicateHandler _soundDuplicateHandler = new();

    public static void RegisterSound(string key, params SoundData[]? soundData)
    {
        if (!_sounds.TryAdd(key, soundData))
            throw new ArgumentException($"Sound manager already contains key {key}", nameof(key));
    }

    public static void UnregisterSound(string key)
    {
        if (!_sounds.Remove(key))
            throw new ArgumentException($"Sound manager doesn't contains key {key} for remove", nameof(key));
    }

    public static bool IsRegistered(string key) => _sounds.ContainsKey(key);

    public static void TryToPlaySound(string key) => TryToPlaySound(GetValidatedSoundData(key));

    public static void TryToPlaySound(SoundData soundData)
    {
        CheckForSoundDataNameValidation(soundData);
        _soundDuplicateHandler.ProcessDuplicateSoundPlay(soundData);
        AudioControllerBase.Play(soundData.Name)
            .AllowDuplicate(soundData.AllowMultiple)
            .Loop(soundData.IsLooped)
            .Volume(soundData.Volume)
            .Start();
    }

    /// <summary>For a key with several recordings, the one to stop is drawn at random, as one to play is.</summary>
    public static void TryToStopPlaySound(string key) => TryToStopPlaySound(GetValidatedSoundData(key));

    /// <summary>Stops the recording, unless it is a loop that another owner still plays.</summary>
    public static void TryToStopPlaySound(SoundData soundData)
    {
        CheckForSoundDataNameValidation(soundData);
        if (!_soundDuplicateHandler.IsNeedToRefreshLoopedSound(soundData))
            AudioControllerBase.StopSound(soundData.Name);
    }

    /// <summary>Stops every looped recording that was ever started, however many owners still hold it.</summary>
    public static void StopDuplicatedSounds()
    {
        foreach (var name in _soundDuplicateHandler.GetAllDuplicateSounds())
            AudioControllerBase.StopSound(name);
    }

    /// <summary>
    /// A game's scene has ended: its loops stop and lose their owners, so that owners that left without stopping theirs (a
    /// level left early) do not keep the next game's loops going.
    /// </summary>
    public static void EndLoops()
    {
        StopDuplicatedSounds();
        _soundDuplicateHandler.ForgetOwners();
    }

    public static SoundData GetValidatedSoundData(string key)
    {
        if (!_sounds.TryGetValue(key, out var sounds))
            throw new ArgumentException($"SoundManager doesn't have registered sound with {key} key", nameof(key));
        if (sounds is null or [])
            throw new ArgumentException($"Key {key} has an empty sounds values", nameof(key));
        return Dice.Pick(sounds);
    }

    public static void CheckForSoundDataNameValidation(SoundData? soundData)
    {
        if (string.IsNullOrEmpty(soundData?.Name))
            throw new ArgumentException("Sound data with has invalid name", nameof(soundData));
    }
}
