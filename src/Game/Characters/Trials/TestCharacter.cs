namespace ZideridVelora.Characters.Trials;

/// <summary>
/// For trying out walks: the left button sends the character to the pointer in a fixed time, the right one at its speed.
/// </summary>
internal sealed class TestCharacter : Component
{
    private const float WalkSeconds = 2;

    [Authored] internal Character _character;
    [Authored] internal float _speed = 1;

    public static Vector3 PointerInWorld => new(Camera.Main!.ScreenToWorld(Mouse.Position), 0);

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed())
            _character.CharacterMovement.MoveTo(PointerInWorld, WalkSeconds, Arrive);
        if (Mouse.WasPressed(MouseButton.Right))
            _character.CharacterMovement.MoveToBySpeed(PointerInWorld, _speed, Arrive);
    }

    private static void Arrive() => Log.Info("<color=black>END</color>");
}
