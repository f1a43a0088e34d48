/*
 * Watches one filled glass until a guest takes it. LaunchDrag makes it movable and starts the wait
 * for a hint, a touch ends the hint, and a release away from a guest sends the glass back. Contact
 * with a Character ends the drag and raises SetGlass; Disable has to be called to stop listening
 * to the glass.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Park.Juice.Guests;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice.Glasses;

/// <summary>Sees one full glass from the machine to the guest.</summary>
internal sealed class GlassDragHandler
{
    private const float InactivityDelay = 5;

    private readonly JuiceGlass _juiceGlass;
    private readonly bool _isTutorial;
    private Routine? _inactivityTask;
    private FingerTutorial? _finger;
    private bool _isNotSet = true;

    public GlassDragHandler(JuiceGlass glass, bool isTutorial)
    {
        (_juiceGlass, _isTutorial) = (glass, isTutorial);
        glass.TriggerObserver.OnTriggerEnter += HandleCollision;
        glass.ItemMover.OnClickStart += HandleTouchState;
        // The glass flies back to where it stands now, so it must already be in its place when the
        // handler is made.
        glass.ItemMover.UpdateBasePosition(glass.Node.Position);
    }

    public event Action<JuiceGlass>? SetGlass;

    public void LaunchDrag()
    {
        _juiceGlass.EnableItemMover(true);
        _juiceGlass.EnableRandomTube();
        // Without the tutorial, 5 s without a touch bring the finger. A touch stops it, and only
        // another LaunchDrag starts the wait again.
        if (!_isTutorial)
            _inactivityTask = _juiceGlass.Wait(InactivityDelay, ShowHint);
    }

    public void Disable()
    {
        StopHint();
        _juiceGlass.TriggerObserver.OnTriggerEnter -= HandleCollision;
        _juiceGlass.ItemMover.OnClickStart -= HandleTouchState;
    }

    private void ShowHint()
    {
        var ratio = ScreenShape.GetAspectRatio();
        _finger = DragGesture.AtStand(_juiceGlass.BasePosition, CharacterPositionData.HandOverPos(ratio), ratio);
    }

    private void StopHint()
    {
        _inactivityTask?.Stop();
        _finger?.Stop();
        _finger = null;
    }

    private void HandleTouchState(bool held)
    {
        if (held)
            StopHint();
        else if (_isNotSet)
            _juiceGlass.ItemMover.MoveBack();
    }

    private void HandleCollision(Collider other)
    {
        if (other.Node.Get<Character>() is null)
            return;

        // Set before the mover is switched off, so that a release reported from here on does not
        // pull the glass out of the guest's hand.
        _isNotSet = false;
        _juiceGlass.EnableItemMover(false);
        SetGlass?.Invoke(_juiceGlass);
        ParkJuiceAudioManager.PlayGlassTakenSound();
    }
}
