namespace ZideridVelora.Beach.Coconut;

/// <summary>A palm's crown that bends with the wind: its animator blends between the lean to the left and the lean to the right.</summary>
internal sealed class PalmLeaves : Component
{
    public const string ParamVal = "Blend";

    [Authored] internal Animator _anim;

    public void SetValue(float wind) => _anim.SetFloat(ParamVal, wind);
}
