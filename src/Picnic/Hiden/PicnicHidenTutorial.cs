/*
 * Waits for the walker to enter the trigger, then raises OnShowFinger, on which PicnicHidenPlayer
 * stands still, and plays the tapping hand. A caught butterfly calls HideFinger, which raises
 * OnHideFinger to let the walk go on and then destroys the node.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Picnic.Hiden;

/// <summary>Where the walk first reaches it, holds the walker and shows a hand tapping a butterfly, until any is caught.</summary>
internal sealed class PicnicHidenTutorial : Component, ITriggerListener
{
    private const int Taps = 100;

    [Authored] internal Butterfly _startFingerPos;
    [Authored] internal Collider _tutorialCollider;
    private FingerTutorial? _finger;
    private bool _isTakeButterFly;

    public static event Action? OnHideFinger;

    public static event Action? OnShowFinger;

    public void OnTriggerEnter(Collider other)
    {
        if (_isTakeButterFly || other.Node.Get<PicnicHidenPlayer>() is null)
            return;
        _isTakeButterFly = true;
        OnShowFinger?.Invoke();
        ShowFingerTup();
    }

    public void ShowFingerTup() => _finger = new FingerTutorial(new Tap(_startFingerPos.Node).SetLoops(Taps)).Play();

    public void HideFinger()
    {
        // A catch made before the walker arrives also lands here, and the hint is then never
        // shown.
        _isTakeButterFly = true;
        _tutorialCollider.Enabled = false;
        // With no finger nobody is held, so nothing is released. This also ends the second call,
        // which OnDestroy makes after Node.Destroy below.
        if (_finger is null)
            return;
        OnHideFinger?.Invoke();
        _finger.Stop();
        _finger = null;
        Node.Destroy();
    }

    protected override void OnEnable() => Butterfly.OnTakeButterFly += HideFinger;

    protected override void OnDisable() => Butterfly.OnTakeButterFly -= HideFinger;

    protected override void OnDestroy() => HideFinger();
}
