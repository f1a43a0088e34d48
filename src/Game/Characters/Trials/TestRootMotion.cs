namespace ZideridVelora.Characters.Trials;

/// <summary>For comparing a clip's own motion with a walk: Q makes one character dive, and a click sends the other there.</summary>
internal sealed class TestRootMotion : Component
{
    [Authored] internal Character _character;
    [Authored] internal Character _character2;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Q))
        {
            Log.Info("<color=black>KeyCode.Q</color>");
            _character.CharacterAnimations.PlayAnimation(AnimType.DiverJumpBoat);
        }

        if (Mouse.WasPressed())
            _character2.CharacterMovement.MoveToBySpeed(TestCharacter.PointerInWorld);
    }
}
