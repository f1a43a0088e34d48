namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Marks the sand: what touches it has landed.</summary>
internal sealed class Floor : Component;

/// <summary>Marks a slide, and which one it is.</summary>
internal sealed class Slide : Component
{
    [Authored] internal SliderSide _side;

    public SliderSide side => _side;
}
