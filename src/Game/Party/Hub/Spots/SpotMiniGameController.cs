/*
 * Takes a dropped person into the spot and loads its mini-game when the countdown ends or the play
 * button is clicked. Static MouseDrag events drive it: a touch makes the silhouette beckon, and a
 * release ends that and tests whether the drop was near enough. Occupant decides what is seen, the
 * silhouette or the countdown. Dragging the person off again cancels the pending load and frees
 * the spot.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Spots;

/// <summary>A silhouette on the ground. A person who is dropped on it starts its mini-game, after a countdown.</summary>
internal sealed class SpotMiniGameController : Component
{
    /// <summary>
    /// Measured from this component's own node and exclusive: a drop at exactly 1.9 is refused.
    /// </summary>
    private const float Reach = 1.9f;
    private const float GlowEndSeconds = 0.25f;

    [Authored] internal SpriteRenderer spriteSilhouette;
    [Authored] internal Node positionCharacter;
    [Authored] internal ButtonPlayMiniGame buttonPlayMiniGame;
    [Authored] internal Button buttonPlay;
    [Authored] internal Scenes sceneMiniGame;
    [Authored] internal float delayLoadScene = 2;
    [Authored] internal ParticleEmitter particleGlowLight;
    [Authored] internal float scalePulsation = 1.2f;
    [Authored] internal float durationPulsation = 0.25f;
    [Authored] internal float durationDelayPulsation = 2;
    [Authored] internal float durationGlow = 0.5f;
    [Authored] internal float endFadeGlow = 0.5f;
    [Authored] internal float defaultFadeGlow = 1;
    private MouseDrag? mouseDrag;
    private Tween? pulseSequence;
    private Tween? glowTween;
    private Vector3 defaultSizeSilhouette;

    /// <summary>Who stands in the spot.</summary>
    public LocationPerson? Occupant { get; private set; }

    private Node Silhouette => spriteSilhouette.Node;

    public void PlayEffectSilhouette()
    {
        PlayPulsationSilhouette();
        PlayGlowSilhouette();
    }

    public void StopEffectSilhouette()
    {
        StopPulsationSilhouette();
        StopGlowSilhouette();
    }

    public void PlayAutoEffect() => StartRoutine(IEPlayAutoEffect());

    /// <summary>
    /// A routine cut short never reaches its own Stop for the glow, so the particles are stopped
    /// here too.
    /// </summary>
    public void StopAutoEffect()
    {
        StopAllRoutines();
        particleGlowLight.Stop();
        Silhouette.LocalScale = defaultSizeSilhouette;
    }

    protected override void OnEnable()
    {
        // Taken before any effect of this spot can start, as the size that each stop puts back.
        defaultSizeSilhouette = Silhouette.LocalScale;
        MouseDrag.OnSTouchDown += Beckon;
        MouseDrag.OnSTouchUp += SetCharacterInSpot;
        buttonPlay.Clicked += ClickPlay;
    }

    protected override void OnDisable()
    {
        MouseDrag.OnSTouchDown -= Beckon;
        MouseDrag.OnSTouchUp -= SetCharacterInSpot;
        buttonPlay.Clicked -= ClickPlay;
        StopAllRoutines();
        CancelCalls();
    }

    /// <summary>
    /// A pulse is two legs, out and back, hence the doubling: 3 pulses are 6 legs of 0.25 seconds,
    /// 1.5 in all.
    /// </summary>
    private Tween Pulse(int times) => Silhouette.ScaleTo(scalePulsation, durationPulsation).Yoyo(2 * times);

    private void PlayPulsationSilhouette()
    {
        StopPulsationSilhouette();
        pulseSequence = Tween.Sequence().Append(Pulse(times: 3)).AppendInterval(durationDelayPulsation).Looped().Unscaled().OwnedBy(this);
    }

    private void PlayGlowSilhouette()
    {
        glowTween?.Kill();
        glowTween = spriteSilhouette.FadeTo(endFadeGlow, durationGlow).Yoyo().OwnedBy(this);
    }

    private void StopGlowSilhouette()
    {
        glowTween?.Kill();
        // Fades back to the default instead of jumping. The tween is kept so that the next glow
        // can kill it before it starts its own.
        glowTween = spriteSilhouette.FadeTo(defaultFadeGlow, GlowEndSeconds).OwnedBy(this);
    }

    private void StopPulsationSilhouette()
    {
        pulseSequence?.Kill();
        Silhouette.LocalScale = defaultSizeSilhouette;
    }

    /// <summary>
    /// The glow lasts from 0.2 to 0.6 seconds, around a single pulse of 0.5 that begins with it.
    /// </summary>
    private IEnumerator IEPlayAutoEffect()
    {
        yield return Wait.Seconds(0.2f);
        StopPulsationSilhouette();
        pulseSequence = Pulse(times: 1).Unscaled().OwnedBy(this);
        particleGlowLight.Play();
        yield return Wait.Seconds(0.4f);
        particleGlowLight.Stop();
    }

    private void Beckon(MouseDrag drag) => PlayEffectSilhouette();

    private void SetCharacterInSpot(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        // Comes before the checks, because each spot beckons at a touch and must calm down
        // wherever the drop lands.
        StopEffectSilhouette();
        var isNear = Vector2.Distance(Node.Position2D, drag.Node.Position2D) < Reach;
        // A second person would leave the first one held for good.
        if (!isNear || Occupant is not null || drag.Node.Get<LocationPerson>() is not { } person)
            return;

        person.StopWishUpdate();
        person.Node.Position = positionCharacter.Position;
        // Activates the ring's node before its animation is started on it.
        SetOccupant(person);
        buttonPlayMiniGame.StartAnimation(null, delayLoadScene);
        mouseDrag = drag;
        // Subscribed just for the time of the stay; StopCountdown takes it off again through the
        // remembered mouseDrag.
        drag.OnDragStart += RemoveCharacterFromSpot;
        CallLater(SwitchScene, delayLoadScene);
    }

    /// <summary>
    /// Undoes the drop: the load is cancelled first, then the person's wishes resume while Occupant
    /// still names them, and only then is the spot emptied.
    /// </summary>
    private void RemoveCharacterFromSpot(MouseDrag drag)
    {
        StopCountdown();
        Occupant?.StartWishUpdate();
        SetOccupant(null);
    }

    private void SetOccupant(LocationPerson? person) =>
        (Occupant, spriteSilhouette.Enabled, buttonPlayMiniGame.Node.Active) = (person, person is null, person is not null);

    private void ClickPlay()
    {
        // Cancels the delayed call, or it would ask for the same scene a second time.
        StopCountdown();
        buttonPlayMiniGame.Node.Active = false;
        SwitchScene();
    }

    private void StopCountdown()
    {
        CancelCalls();
        mouseDrag?.OnDragStart -= RemoveCharacterFromSpot;
        mouseDrag = null;
    }

    private void SwitchScene()
    {
        // A load already under way wins, so neither the analytics message nor the switch is
        // repeated.
        if (SceneLoader.IsLoadingLevel())
            return;
        AwakeSceneAnalytics.SendAnalMessageAndScene(sceneMiniGame.ToString(), "SmallGame");
        // Left as it was, this could still name the start menu, where the game would then return to.
        Buffer.PreviewScene = SceneLoader.GetCurrentScene();
        SceneLoader.SwitchToScene(sceneMiniGame);
    }
}
