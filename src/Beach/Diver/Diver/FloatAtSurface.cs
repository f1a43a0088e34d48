using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Keeps the body of the diver (the figure and the effects about it) that floats up at the end in the water: the float-up carries the diver to the height of the
/// boat's deck, and the body waits at the water line below until the boat has it aboard, where it rises to its seat.
/// </summary>
internal sealed class FloatAtSurface : Component
{
    /// <summary>The highest that the floating diver's hips show, just above the water line.</summary>
    public const float HighestFloat = 4.85f;

    private const float RisePerSecond = 2.2f;

    [Authored] internal Node _root;
    [Authored] internal Node _body;
    [Authored] internal DiverStateDiverBehaviour _states;

    private float _drop;

    protected override void OnLateUpdate()
    {
        var floating = _states.GetCurrentState() == DiverState.Float && _root.Parent is null;
        var wanted = floating ? MathF.Max(0, _root.Position.Y - HighestFloat) : 0;
        _drop = wanted >= _drop ? wanted : Scalar.MoveTowards(_drop, wanted, RisePerSecond * Clock.DeltaTime);
        if (_drop > 0)
            _body.Position = _root.Position - new Vector3(0, _drop, 0);
        else
            _body.LocalPosition = Vector3.Zero;
    }
}
