/*
 * Lets a bird be pressed and shows the outcome. A press plays the tap sound and raises the static
 * OnBirdSelected; SelectedBirdController listens, calls Select on the bird at once, and later
 * StartFly and Deselect for a pair, or Deselect alone for a mismatch. In return the bird, while
 * enabled, listens to that controller's static events, so its collider goes off and on together
 * with those of the other enabled birds.
 */
namespace ZideridVelora.Picnic.FindMatch;

/// <summary>A bird of the simpler flow, tapped on directly: it changes to its lit skin and startles.</summary>
internal sealed class PicnicBird : Component, IPointerDown
{
    public const string TapSound = "bird_findmatch";
    public const string UnlitSkin = "default";
    private const float TapVolume = 0.6f;

    [Authored] internal BirdType _type;
    [Authored] internal SkeletonAnimation _skeleton;

    /// <summary>The lit skin.</summary>
    [Authored] internal string _skinBird = "lit";
    [Authored] internal Collider _collider;
    [Authored] internal string[] _scarredAnimation = [];
    [Authored] internal string[] _idleAnimations = [];

    /// <summary>The take-off, then the flight's loop.</summary>
    [Authored] internal string[] _flyAnimations = [];
    [Authored] internal string? _defaultSkin;

    public static event Action<PicnicBird>? OnBirdSelected;

    public BirdType type => _type;

    /// <summary>
    /// Shuts its own collider first, so that the bird cannot be pressed again and counted as its
    /// own pair.
    /// </summary>
    public void Select()
    {
        DisableCollider();
        SetSkin(_skinBird);
        _skeleton.Play(Dice.Pick(_scarredAnimation));
        _skeleton.Queue(Dice.Pick(_idleAnimations), loop: true);
    }

    public void Deselect()
    {
        EnableCollider();
        SetSkin(UnlitSkin);
    }

    public void StartFly()
    {
        // Needs two entries in _flyAnimations: the first plays once, the second is queued behind
        // it as a loop.
        _skeleton.Play(_flyAnimations[0]);
        _skeleton.Queue(_flyAnimations[1], loop: true);
    }

    public void StartIdleAnimation() => _skeleton.Play(Dice.Pick(_idleAnimations), loop: true);

    public void EnableCollider() => _collider.Enabled = true;

    public void DisableCollider() => _collider.Enabled = false;

    /// <summary>A press on the bird's own collider.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        AudioController.PlaySound(TapSound, StreamGroup.FX, TapVolume);
        OnBirdSelected?.Invoke(this);
    }

    protected override void OnEnable()
    {
        SelectedBirdController.OnSelectMatchBird += DisableCollider;
        SelectedBirdController.OnDeselectMatchBird += EnableCollider;
    }

    protected override void OnDisable()
    {
        // The events are static and outlive the bird; without this a disabled bird would still be
        // called.
        SelectedBirdController.OnSelectMatchBird -= DisableCollider;
        SelectedBirdController.OnDeselectMatchBird -= EnableCollider;
    }

    private void SetSkin(string skin)
    {
        var skeleton = _skeleton.Skeleton;
        skeleton.SetSkin(skin);
        skeleton.ResetSlots();
        _skeleton.Advance(0);
    }
}
