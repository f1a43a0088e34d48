namespace ZideridVelora.Characters.Trials;

/// <summary>For matching steps to speed: A walks the character from one marker to the other.</summary>
internal sealed class TestMovement : Component
{
    [Authored] internal Character _character;
    [Authored] internal Node _from;
    [Authored] internal Node _to;
    [Authored] internal float _durat = 2;

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.A))
            return;
        Log.Info("<color=black>KeyCode.A)</color>");
        _character.Node.Position = _from.Position;
        _character.CharacterMovement.MoveTo(_to, _durat);
    }
}
