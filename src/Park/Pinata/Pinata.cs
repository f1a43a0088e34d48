/*
 * Turns a bat's contact into effects and events, and plays out the break. Bat calls HitPinata,
 * which raises OnHitIt; PinataHolder counts there and calls CrashPinata on the last hit. Show,
 * Blink and Hide are driven by the carousel slot and switch the collider along with the look, so a
 * faded pinata cannot be struck. CrashPinata ends in Open, which swaps the body for the gift.
 */
using ZideridVelora.Common.Doable;

namespace ZideridVelora.Park.Pinata;

/// <summary>What is seen and hit of a pinata. When it breaks it flies up close, shakes, and gives up its gift.</summary>
internal sealed class Pinata : Component
{
    private const float ComboScale = 0.8f;
    private const float ComboSeconds = 0.3f;
    private const float FlightSeconds = 1;
    private const float ShakeSeconds = 1;
    private const int Vibrato = 25;
    private const float CloseUpZ = -11;
    private const float CloseUpScale = 2;
    private const int CloseUpOrder = 200;

    [Authored] internal PinataVisual _visual;

    /// <summary>Its idle motion, which a hit ends.</summary>
    [Authored] internal DoableNode _pinataNode;

    [Authored] internal Collider _collider;
    [Authored] internal Node _giftGO;
    [Authored] internal Vector2 _crashMoveOffset;
    [Authored] internal ParticleEmitter? _fallDownParticles;
    [Authored] internal ParticleEmitter? _hitParticle;
    [Authored] internal ParticleEmitter? _candeParticle;
    [Authored] internal SpriteRenderer _comboSprite;

    public static event Action? OnHit;

    public static event Action? PlaySound;

    public static event Action<Vector3>? OnTapPosition;

    public event Action<Vector2>? OnHitIt;

    public void Init() => _visual.Init();

    public void Show()
    {
        _visual.SetFade(false);
        _collider.Enabled = true;
    }

    public void Blink()
    {
        _visual.PlayBlink();
        _collider.Enabled = true;
    }

    public void Hide()
    {
        _visual.StopBlink();
        _visual.SetFade(true);
        _collider.Enabled = false;
    }

    public void HitPinata(Vector2 point)
    {
        Combo();
        AudioController.PlaySound("SFX_crossbar_hit", StreamGroup.FX);
        OnHit?.Invoke();
        // The last hit runs CrashPinata inside this call, so the lines after it then act on a
        // pinata that is already breaking.
        OnHitIt?.Invoke(point);
        OnTapPosition?.Invoke(point.WithZ(0));
        _pinataNode.Cancel(recoursively: true);
        _hitParticle?.Node.Position2D = point;
        _hitParticle?.Play();
        _candeParticle?.Play();
        PlaySound?.Invoke();
    }

    public void CrashPinata(Action onCrash)
    {
        AudioController.PlaySound("SFX_goal", StreamGroup.FX);
        // Reported first: the carousel stops and its slots are made static before the pinata
        // leaves its place.
        onCrash();
        // Within the bat's reach for a while yet, it must not break a second time.
        _collider.Enabled = false;
        _visual.SetFade(false);
        // Off its parent, it is no longer carried by the holder's body on the rope.
        Node.SetParent(null);
        // Order 200 is above the character's 120, so the close-up is drawn over the character.
        Node.Add(new SortingGroup { SortingOrder = CloseUpOrder });
        // One second of flight, with the growth and the wobble joined to it, then one of shaking:
        // Open runs after two.
        Tween.Sequence().OwnedBy(this)
            .Append(Node.MoveTo((Camera.Main!.Node.Position2D + _crashMoveOffset).WithZ(CloseUpZ), FlightSeconds))
            .Join(Node.ScaleTo(CloseUpScale, FlightSeconds))
            .Join(Node.ShakeRotation(new Vector3(0, 0, 15), FlightSeconds, Vibrato))
            .Append(Node.ShakeScale(0.5f, ShakeSeconds, Vibrato).Eased(Ease.Linear))
            .OnComplete(Open);
    }

    private void Combo()
    {
        var flash = _comboSprite.Node;
        var restingScale = flash.LocalScale;
        flash.Active = true;
        // The size read above is put back when the flash ends, so growth does not add up from hit
        // to hit.
        flash.ScaleTo(ComboScale, ComboSeconds).OwnedBy(this).OnComplete(() => (flash.LocalScale, flash.Active) = (restingScale, false));
    }

    private void Open()
    {
        _giftGO.Active = true;
        _visual.StopBlink();
        _visual.Show(false);
        _hitParticle?.Node.Position = Node.Position;
        _hitParticle?.Play();
        _fallDownParticles?.Play();
        AudioController.PlaySound("Cracker", StreamGroup.FX);
    }
}
