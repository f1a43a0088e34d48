/*
 * Runs party characters in the safari: SceneCharacter decides what its character does,
 * PhotoAnimator plays the moves, and Equipper handles clothes and props. Jet ski riders and divers
 * repeat a cycle: a start method picks a side and hands over to CharacterMover, ActivityFinished
 * leads to a random pause, and the pause calls _completedAction to start the next run. Clearing
 * that delegate ends the cycle. ICoroutineRunner and IAssetProvider must be in AllServices before
 * a SceneCharacter is built.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Character;

/// <summary>A party character in the safari: the photographer in the boat, its driver, or a guest who rides a jet ski or dives.</summary>
internal sealed class SceneCharacter
{
    private readonly Characters.Character _character;
    private readonly MovementData _movementData;
    private readonly ICameraService _cameraService;
    private readonly Node _characterTransform;
    private readonly PhotoAnimator _animator;
    private readonly Equipper _equipper;
    private readonly CharacterMover _characterMover;
    private readonly ICoroutineRunner _coroutineRunner;
    private readonly RandomDataGenerator _randomDataGenerator;
    private readonly float _minDelay = 1;
    private readonly float _maxDelay = 2;
    private readonly Vector3 _diverScaleVector = Vector3.One;
    private readonly Vector3 _jetSkiScaleVector = new(0.45f);
    /// <summary>
    /// Given in the character's own units, so the 0.45 jet ski scale shrinks it too: -1.6 and -1.4
    /// come to -0.72 and -0.63 in the units of the character's parent.
    /// </summary>
    private readonly Vector3 _localPosForJetSkiParticle = new(-1.6f, -1.4f, 0);
    private ParticleEmitter? _jetSkiParticle;
    /// <summary>
    /// Holds StartJetSkiActivity or StartDiverActivity, whichever was launched; null for a
    /// character that does not repeat or has been stopped.
    /// </summary>
    private Action? _completedAction;

    public SceneCharacter(Characters.Character character, MovementData movementData, ICameraService cameraService)
    {
        (_character, _movementData, _cameraService) = (character, movementData, cameraService);
        _characterTransform = character.Node;
        _coroutineRunner = AllServices.Container.Single<ICoroutineRunner>();
        _randomDataGenerator = new RandomDataGenerator(movementData);
        _animator = new PhotoAnimator(character);
        _equipper = new Equipper(character);
        _characterMover = new CharacterMover(cameraService, _characterTransform, _randomDataGenerator);
    }

    public CharacterType CharacterType => _character.CharacterType;

    public CharacterGenderType GenderType => _character.CharacterGenderType;

    public void Activate(bool active) => _character.Activate(active);

    /// <summary>
    /// The position and scale are written after the boat becomes the parent, so they count in the
    /// boat's frame; the rotation is not set here.
    /// </summary>
    public void AttachToBoat(Node boat, Vector3 localPosition, Vector3 localScale)
    {
        _characterTransform.SetParent(boat, keepWorldPose: false);
        _characterTransform.LocalPosition = localPosition;
        _characterTransform.LocalScale = localScale;
    }

    /// <summary>The driver sits down once the figure is up and about.</summary>
    public void LaunchBoatDriverActivity()
    {
        Activate(true);
        // The shared runner hosts this wait rather than the character, since the wait covers the
        // time before the character is active and enabled.
        _coroutineRunner.StartCoroutine(SitWhenReady());
    }

    public void LaunchJetSkiActivity(ParticleEmitter wake)
    {
        Activate(true);
        _equipper.EquipJetSkiProps();
        _jetSkiParticle = wake;
        // Hidden while it is moved under the character; StartJetSkiActivity shows it again as each
        // run begins.
        wake.Node.Active = false;
        wake.Node.SetParent(_characterTransform, keepWorldPose: false);
        wake.Node.LocalPosition = _localPosForJetSkiParticle;
        wake.Node.LocalRotation = Quaternion.Identity;
        ChangeLocalScale(_jetSkiScaleVector);
        _animator.AnimateJetSkiRide();
        // Set before the first run starts, since PauseAndGoOn reads it after that run to begin the
        // next one.
        _completedAction = StartJetSkiActivity;
        StartJetSkiActivity();
    }

    public void LaunchDiverActivity()
    {
        Activate(true);
        _animator.AnimateSwim();
        _equipper.TakeOutProps();
        ChangeLocalScale(_diverScaleVector);
        _completedAction = StartDiverActivity;
        StartDiverActivity();
    }

    public void AnimateIdlePhoto() => _animator.AnimateIdlePhoto();

    public void AnimateReaction(bool isRight) => _animator.AnimateReaction(isRight);

    public void Dress(ClothesParams item) => _equipper.Dress(item);

    public void Dress(List<ClothesParams?> items) => _equipper.Dress(items);

    public void ChangeLocalScale(Vector3 scale) => _characterTransform.LocalScale = scale;

    /// <summary>
    /// Stops the mover and breaks the cycle; a pause already under way that reaches its end finds
    /// null and starts nothing.
    /// </summary>
    public void Disable()
    {
        _characterMover.Disable();
        _completedAction = null;
    }

    /// <summary>
    /// Unlike Disable, this leaves the mover alone, so the present run can finish but no other
    /// follows its pause.
    /// </summary>
    public void SetCompletedActionToNull() => _completedAction = null;

    public float GetRandomDelayTime() => Dice.Range(_minDelay, _maxDelay);

    private IEnumerator SitWhenReady()
    {
        yield return Wait.EndOfFrame;
        while (!_character.IsActiveAndEnabled)
            yield return null;
        _character.CharacterAnimations.PlayAnimation(AnimType.sitOnChair_start);
    }

    private void StartJetSkiActivity()
    {
        if (_jetSkiParticle is not null)
            _jetSkiParticle.Node.Active = true;
        var (side, x) = PickSide();
        _characterMover.SetToGameAsJetSki(x, side);
        _characterMover.ActivityFinished += HandleFinishActivity;
    }

    private void StartDiverActivity()
    {
        var (side, x) = PickSide();
        _characterMover.SetToGameAsDiver(x, side);
        _characterMover.ActivityFinished += HandleFinishActivity;
    }

    /// <summary>
    /// Picks left or right with even odds for each run, turns the character by that side's look
    /// angles and returns the camera's boundary there as x; Side.Right, for example, gives
    /// RightLook and GetBoundary(Side.Right).
    /// </summary>
    private (Side Side, float X) PickSide()
    {
        var side = Dice.Chance(0.5f) ? Side.Left : Side.Right;
        _characterTransform.Rotation = Rotations.Euler(side == Side.Right ? _movementData.RightLook : _movementData.LeftLook);
        return (side, _cameraService.GetBoundary(side));
    }

    private void HandleFinishActivity()
    {
        // Each start subscribes again, so without this line the second finish would call the
        // handler twice and begin two pauses.
        _characterMover.ActivityFinished -= HandleFinishActivity;
        _character.StartRoutine(PauseAndGoOn());
    }

    private IEnumerator PauseAndGoOn()
    {
        // A diver has no wake. A rider's wake stays hidden for the pause of 1 to 2 seconds, until
        // StartJetSkiActivity shows it.
        if (_jetSkiParticle is not null)
            _jetSkiParticle.Node.Active = false;
        yield return Wait.Seconds(GetRandomDelayTime());
        _completedAction?.Invoke();
    }
}

/// <summary>The safari's moves of one character.</summary>
internal sealed class PhotoAnimator(Characters.Character character)
{
    private readonly CharacterAnimations _characterAnimations = character.CharacterAnimations;

    public void AnimateIdlePhoto()
    {
        _characterAnimations.SetRequiredSubState(AnimSubState.BeachPhoto, true);
        _characterAnimations.PlayAnimation(AnimType.BeachPhoto_Watch_For_Fishes, loop: true);
    }

    public void AnimateJetSkiRide()
    {
        _characterAnimations.SetRequiredSubState(AnimSubState.JetSki, true);
        // The sub-state is set at once, but the clip itself is played only at the end of the
        // frame.
        character.StartRoutine(RideAtTheEndOfTheFrame());
    }

    public void AnimateSwim()
    {
        _characterAnimations.SetRequiredSubState(AnimSubState.InWater, true);
        _characterAnimations.PlayAnimation(AnimType.DiverSwim);
    }

    public void AnimateSit() => _characterAnimations.PlayAnimation(AnimType.sitOnChair_start);

    /// <summary>A cheer for a dolphin, a frame of the hands for anything else; then back to watching. Each reaction returns on its own.</summary>
    public float AnimateReaction(bool isRight)
    {
        // Both calls return a length in seconds, which decides when ReturnToWatching resumes the
        // idle clip.
        var length = isRight ? _characterAnimations.JoyRandom() : _characterAnimations.PlayAnimation(AnimType.BeachPhoto_Make_Frame);
        character.StartRoutine(ReturnToWatching(length));
        return length;
    }

    private IEnumerator RideAtTheEndOfTheFrame()
    {
        yield return Wait.EndOfFrame;
        _characterAnimations.PlayAnimation(AnimType.JetSki_Move);
    }

    private IEnumerator ReturnToWatching(float seconds)
    {
        yield return Wait.Seconds(seconds);
        AnimateIdlePhoto();
    }
}

/// <summary>Puts clothes and props on one character.</summary>
internal sealed class Equipper(Characters.Character character)
{
    private readonly CharacterSkinController _skinController = character.CharacterSkinController;
    private readonly List<PropsParams> _jetSkiProps = AllServices.Container.Single<IAssetProvider>().GetAll<PropsParams>(AssetPath.JetSkiPropsPath);

    /// <summary>Undresses, then puts on each item in order, leaving out the empty ones.</summary>
    public void Dress(List<ClothesParams?> items)
    {
        _skinController.SetMeNaked();
        foreach (var item in items)
        {
            if (item is not null)
                _skinController.Equip(item);
        }
    }

    /// <summary>
    /// Puts the item on without the undressing that the list overload begins with.
    /// </summary>
    public void Dress(ClothesParams item) => _skinController.Equip(item);

    public void TakeOutProps() => _skinController.RemoveAllProps();

    /// <summary>
    /// The prop is picked during the call but put on at the end of the frame, so it is not yet worn
    /// when this returns.
    /// </summary>
    public void EquipJetSkiProps() => character.StartRoutine(EquipAtTheEndOfTheFrame(Dice.Pick(_jetSkiProps)));

    private IEnumerator EquipAtTheEndOfTheFrame(PropsParams prop)
    {
        yield return Wait.EndOfFrame;
        _skinController.EquipProps(prop);
    }
}
