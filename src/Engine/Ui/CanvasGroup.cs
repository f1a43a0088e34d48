namespace Engine.Ui;

/// <summary>Fades a node and all UI below it, or puts them out of the pointer's reach. Disabled, it does neither.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, the controls below still take presses but don't act on them.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything below.</summary>
    [Authored] public bool IsHitTarget { get; set; } = true;
}
