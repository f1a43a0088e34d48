/*
 * Plays a looping drag hint between two nodes and drops it at the first press, which arrives
 * through the static Basket.OnDown event, or when the component is disabled.
 */
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Beach.Coconut;

/// <summary>A hand that drags the basket over and over, until the player first touches the screen.</summary>
internal sealed class CocconutTutorial : Component
{
    private const float DragSeconds = 1;

    [Authored] internal Node _startFingerPos;
    [Authored] internal Node _finishFingerPos;
    private FingerTutorial? _finger;

    public bool IsPlaying => _finger is { IsPlaying: true };

    public void PlayDargFinger()
    {
        // Ends an earlier hint first; otherwise its endless loop would go on with no reference
        // left to stop it.
        StopFinger();
        _finger = new FingerTutorial(new Drag(_startFingerPos, _finishFingerPos, DragSeconds).SetLoops(Tween.Endless)).Play();
    }

    public void StopFinger()
    {
        _finger?.Stop();
        _finger = null;
    }

    protected override void OnEnable() => Basket.OnDown += StopFinger;

    protected override void OnDisable()
    {
        Basket.OnDown -= StopFinger;
        StopFinger();
    }
}
