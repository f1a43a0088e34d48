namespace ZideridVelora.Common.SoundRegistry;

/// <summary>Counts, for each looped recording, the starts that no stop has matched yet.</summary>
internal sealed class SoundDuplicateHandler
{
    /// <summary>Names stay once counted, so that a game's end can stop every loop it ever started.</summary>
    private readonly Dictionary<string, int> _duplicateLoopedEnabledSounds = [];

    public void ProcessDuplicateSoundPlay(SoundData sound)
    {
        if (sound.IsLooped)
            _duplicateLoopedEnabledSounds[sound.Name] = _duplicateLoopedEnabledSounds.GetValueOrDefault(sound.Name) + 1;
    }

    /// <summary>
    /// Takes back one start of a looped recording, and answers whether another owner still plays it. A loop stopped more
    /// often than it was started stays at no owners, so that a later pair of owners still counts as two.
    /// </summary>
    public bool IsNeedToRefreshLoopedSound(SoundData soundData)
    {
        if (!soundData.IsLooped || !_duplicateLoopedEnabledSounds.TryGetValue(soundData.Name, out var count))
            return false;
        count = Math.Max(count - 1, 0);
        _duplicateLoopedEnabledSounds[soundData.Name] = count;
        return count > 0;
    }

    public IEnumerable<string> GetAllDuplicateSounds() => _duplicateLoopedEnabledSounds.Keys;

    /// <summary>Every loop has no owner any more; its name stays.</summary>
    public void ForgetOwners()
    {
        foreach (var name in _duplicateLoopedEnabledSounds.Keys)
            _duplicateLoopedEnabledSounds[name] = 0;
    }
}
