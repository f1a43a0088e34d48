namespace ZideridVelora.Characters;

/// <summary>Makes a character rejoice or fool about when it is tapped. It needs a collider beside it.</summary>
internal sealed class ClickCharacterFun : Component, IColliderUp
{
    private static readonly AnimType[] Dances = [AnimType.dance_activity_trigger_1, AnimType.dance_activity_trigger_2];
    private static readonly AnimType[] PapasTricks =
        [.. Dances, AnimType.FunAction8, AnimType.FunAction9, AnimType.FunAction10, AnimType.FunAction11];

    [Authored] internal bool _interactable;
    private Routine? _pause;

    /// <summary>Gives a character that has no collider one, so that taps reach it.</summary>
    public void Init()
    {
        if (Node.Get<Collider>() is null)
            Node.Require<Character>().AddBodyTrigger();
    }

    public void SetInteractable(bool interactable)
    {
        _pause?.Stop();
        _interactable = interactable;
    }

    public void OnColliderUp() => GenerateRandomFun();

    public void GenerateRandomFun()
    {
        if (!_interactable)
            return;
        _interactable = false;

        // Neither the joys nor the dances make a sound of their own.
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.5f);
        var character = Node.Require<Character>();
        var animations = character.CharacterAnimations;
        var seconds = Utils.RandomBool()
            ? animations.JoyRandom()
            : animations.PlayAnimation(Dice.Pick(character.CharacterType == CharacterType.Papa ? PapasTricks : Dances));
        _pause = this.Wait(seconds, () => _interactable = true);
    }
}
