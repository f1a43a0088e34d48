namespace ZideridVelora.Picnic.Frisbee;

/// <summary>Whether the thrower of the last throw in this run of the game may throw again without being chosen.</summary>
internal sealed class FrisbeeSaver : Component
{
    private static readonly CharacterType[] AlwaysKept =
    [
        CharacterType.RandomCharacter, CharacterType.FixedCharacter1, CharacterType.FixedCharacter2,
        CharacterType.FixedCharacter3, CharacterType.FixedCharacter4,
    ];

    [Authored] internal CharacterSelector _characterSelector;
    private readonly List<ButtonSelectCharacter> _buttonSelectCharacters = [];

    /// <summary>A created character is always kept; one of the cast only while its button may be used at once.</summary>
    public bool CheckSaveCharacter()
    {
        _buttonSelectCharacters.AddRange(_characterSelector.AllButtons);
        if (Buffer.selecdedFrisbeePlayer is not { } record)
            return false;
        if (Array.IndexOf(AlwaysKept, record.characterType) >= 0)
            return true;
        var button = _buttonSelectCharacters.Find(each =>
            each.CharacterParamsSO.CharacterType == record.characterType && each.CharacterParamsSO.CharacterGenderType == record.characterGenderType);
        if (button is null)
            return false;
        if (button.Node.Get<IUsable>() is not { } usable)
            return true;
        usable.Refresh();
        Log.Info("usable \uFFFD\uFFFD NULL");
        var kept = false;
        usable.TryToUse(() => kept = true, () => kept = false);
        return kept;
    }

    public void ResetSavedChar() => Buffer.selecdedFrisbeePlayer = null;
}
