using ZideridVelora.Pool.WaterSlide.Animations;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>A racer that carries a party character.</summary>
internal interface ICharacterHolder
{
    void Init(Character character, AnimationProvider animationProvider);
}
