/*
 * Plays the client's drinking scene as one timed routine. InitCup supplies the cup node and the
 * glass holder, then Drink starts the routine, which moves the cup to the hand, poses the glass,
 * plays the drink and puts everything back. The caller's callback runs once the cup is back, and
 * OnFinishDrink follows a second later, after the client has begun to rejoice.
 */
using ZideridVelora.Characters.Kinds;
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Client;

/// <summary>The client at the bar: takes the finished glass, drinks from it and puts it back.</summary>
internal sealed class BeachCafeCharacter : Player
{
    /// <summary>
    /// Time into the Take animation at which the cup jumps to the hand; the routine subtracts it
    /// from the clip's length later.
    /// </summary>
    private const float TakeBeginsSeconds = 0.8f;
    private static readonly Vector3 CupInHand = new(-0.02f, 0.45f, 0);

    [Authored] internal Node? _handAttachment;
    [Authored] internal ParamsPersonGlass _paramsGlass = new();
    [Authored] internal Node? _cup;
    [Authored] internal MainGlass? _glass;

    public event Action? OnFinishDrink;

    public void InitCup(Node cup, MainGlass glass) => (_cup, _glass) = (cup, glass);

    public void Drink(Action? onPutBack = null) => StartRoutine(Drinking(onPutBack));

    protected override void OnStart()
    {
        base.OnStart();
        // An authored hand wins; otherwise the right-hand holder is looked up, and Drinking falls
        // back to the client's own node if that is missing too.
        _handAttachment ??= GetItemHolder(ItemHolderType.RightHand)?.Node;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CharacterAnimations.SetRequiredSubState(AnimSubState.BeachCafe, true);
    }

    private IEnumerator Drinking(Action? onPutBack)
    {
        var animations = CharacterAnimations;
        // Needs a cup from InitCup or the authored field before Drink is called.
        var cup = _cup!;
        cup.SetParent(Node.Parent, keepWorldPose: true);
        // Recorded before the hand takes the cup, so the same pose can be restored at the end.
        var (wasAt, wasTurned) = (cup.Position, cup.Rotation);
        yield return Wait.Seconds(0.5f);
        animations.PlayAnimation(AnimType.Take);
        yield return Wait.Seconds(TakeBeginsSeconds);
        cup.SetParent(_handAttachment ?? Node, keepWorldPose: false);
        cup.LocalPosition = CupInHand;
        cup.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -15 * (MathF.PI / 180));
        _glass?.SetGlassPosition(_paramsGlass);
        animations.ResetTrigger();
        // Waits out the rest of Take: a 2-second clip leaves 1.2 seconds, and one shorter than 0.8
        // leaves zero rather than a negative wait.
        yield return Wait.Seconds(Math.Max(0, animations.GetAnimDuration(AnimType.Take) - TakeBeginsSeconds));
        animations.PlayAnimation(AnimType.Drink_2, loop: true);
        yield return Wait.Seconds(0.1f);
        animations.ResetTrigger();
        yield return Wait.Seconds(3);
        animations.PlayAnimation(AnimType.Take);
        yield return Wait.Seconds(0.2f);
        cup.SetParent(Node.Parent, keepWorldPose: true);
        // Undoes the in-hand pose that SetGlassPosition gave the glass; the cup's own pose is
        // restored separately.
        _glass?.CurrentGlass?.ReternStartPosition();
        (cup.Position, cup.Rotation) = (wasAt, wasTurned);
        cup.Active = true;
        yield return Wait.Seconds(0.2f);
        onPutBack?.Invoke();
        animations.JoyRandom();
        CharacterSkinController.RemoveAllProps();
        yield return Wait.Seconds(1);
        OnFinishDrink?.Invoke();
    }
}
