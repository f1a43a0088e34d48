namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Marks a slide, and which one it is.</summary>
internal sealed class Slide : Component
{
    [Authored] internal SliderSide _side;

    public SliderSide side => _side;
}
