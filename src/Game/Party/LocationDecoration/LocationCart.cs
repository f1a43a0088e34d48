/*
 * Init ties the cart to the character who pushes it and starts a looped rattle, which ReadyToUse
 * must stop. In between and after, the wheels follow that character's movement input.
 */
namespace ZideridVelora.Party.LocationDecoration;

/// <summary>The cart of decoration boxes. It rattles, and its wheels turn, while somebody pushes it.</summary>
internal sealed class LocationCart : Component
{
    private const string Rattle = "SFX_decoration_out_cart_1";
    private const float WheelDegreesPerSecond = -400;

    [Authored] internal List<LocationBox> _locationBoxes = [];
    [Authored] internal List<Node> _wheels = [];
    private Character? _character;

    public void Init(Character character)
    {
        _character = character;
        AudioController.PlaySound(Rattle, StreamGroup.FX, loop: true);
    }

    public void ReadyToUse() => AudioController.StopSound(Rattle);

    protected override void OnUpdate()
    {
        if (!_character.IsAlive())
            return;
        // At an input of 1 and a frame of 0.02 s, a wheel turns by -8 degrees; at 0 it stands.
        foreach (var wheel in _wheels)
            wheel.LocalAngle += WheelDegreesPerSecond * _character.CharacterAnimations.MovementInput * Clock.DeltaTime;
    }
}
