namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Starts a swimming cycle at a point of its own, so that a shoal does not flap in step.</summary>
internal sealed class SwimOffset : Component
{
    public const string Parameter = "Offset";

    [Authored] internal Animator _animator;

    protected override void OnStart() => _animator.SetFloat(Parameter, Dice.Value);
}
