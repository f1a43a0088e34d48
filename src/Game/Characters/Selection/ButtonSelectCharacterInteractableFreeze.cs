namespace ZideridVelora.Characters.Selection;

/// <summary>Locks the character button on its node for a moment after it is chosen.</summary>
internal sealed class ButtonSelectCharacterInteractableFreeze : Component
{
    private const float LockSeconds = 1;

    private ButtonSelectCharacter Button => field ??= Node.Require<ButtonSelectCharacter>();

    protected override void OnEnable() => Button.OnCharSelected += Lock;

    protected override void OnDisable() => Button.OnCharSelected -= Lock;

    private void Lock(CharacterParamsSO profile, RandomCharParam record)
    {
        Button.SetInteractable(false);
        CallLater(() => Button.SetInteractable(true), LockSeconds);
    }
}
