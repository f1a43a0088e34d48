using ZideridVelora.Park.Clown.Guessing;
using ZideridVelora.Park.Clown.Tricks;

namespace ZideridVelora.Park.Clown;

/// <summary>Papa in costume: he hides things in his hat, and does the trick that a button asks for.</summary>
internal sealed class Clown : Characters.Kinds.Player, IColliderDown
{
    private const float IntoHatSeconds = 2;
    private const float LetGoSeconds = 0.1f;
    private const string HonkSound = "SFX_clown_honk";
    private const float HonkVolume = 0.7f;

    [Authored] internal Collider _collider;
    [Authored] internal ClownsButtonController _buttonsController;
    [Authored] internal ParticleEmitter _particles;
    [Authored] internal ParticleEmitter _cluppersParticle;
    [Authored] internal ClownAnimationEventListener _eventListener;
    private FingerTutorial? _finger;
    private Routine? _coroutine;

    public static event Action? OnStartTrickAnimation;

    public static event Action? OnFinishTrickAnimation;

    /// <summary>Scaled to nothing while the thing is still in the hat.</summary>
    public Node ItemHolder => Hand.Node;

    private ItemHolder Hand => GetItemHolder(ItemHolderType.LeftHand)!;

    public void SetItem(ClownItem item)
    {
        CloudWish.InitItemInCloud(item.HelperStrite);
        this.DelayedCall(IntoHatSeconds, () =>
        {
            CloudWish.ShowCloud();
            ItemHolder.SetLocalScale(0);
            Hand.Take(item.Prefab.Copy());
        });
    }

    public void RevealItem() => this.DelayedCall(LetGoSeconds, Hand.Untake);

    public void HideClouds() => CloudWish.HideCloud();

    public void PlayFinger() => _finger ??= Hints.Tap(_collider.Bounds.Center.XY);

    /// <summary>A press on him squeezes his nose, whatever he is doing, and ends the hand's hint.</summary>
    public void OnColliderDown()
    {
        _finger?.Stop();
        _finger = null;
        if (!AudioController.IsSoundPlaying(HonkSound, StreamGroup.FX))
            AudioController.PlaySound(HonkSound, StreamGroup.FX, HonkVolume);
    }

    public void PlayTrick(AnimType trick, PropsType[] props)
    {
        OnStartTrickAnimation?.Invoke();
        StopRoutine(_coroutine);
        props.ForEach(CharacterSkinController.EquipProps);
        _coroutine = this.DelayedCall(CharacterAnimations.PlayAnimation(trick), EndTrickAnimation);
    }

    protected override void OnEnable()
    {
        _eventListener.OnUsedCluppers += PlayCluppersParticle;
        ButtonClown.OnClickTrickButton += PlayTrick;
        BaseGameController.OnGameOver += DisableCollider;
    }

    protected override void OnDisable()
    {
        _eventListener.OnUsedCluppers -= PlayCluppersParticle;
        ButtonClown.OnClickTrickButton -= PlayTrick;
        BaseGameController.OnGameOver -= DisableCollider;
    }

    private void EndTrickAnimation()
    {
        CharacterSkinController.RemoveAllProps();
        _particles.Play();
        _buttonsController.ShowButtons();
        _collider.Enabled = true;
        OnFinishTrickAnimation?.Invoke();
    }

    private void DisableCollider() => _collider.Enabled = false;

    private void PlayCluppersParticle()
    {
        AudioController.PlaySound("hlopushka", StreamGroup.FX, ClownAnimationEventListener.Volume);
        _cluppersParticle.Play();
    }
}
