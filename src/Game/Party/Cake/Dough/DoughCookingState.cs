/*
 * Runs the dough step as one coroutine: flour, sugar, salt and milk, the first mixer, then oil,
 * egg and the second mixer. Use and UseMixer each hold it until their item reports IsComplete, so
 * the order of the lines in StartLogic is the order of play. The bowl stands aside at -3 while
 * things are added and at 0 for mixing. Tweens that are not yielded run on beside the coroutine.
 */
using ZideridVelora.Party.Cake.Ingredients;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Dough;

/// <summary>Makes the batter: brings the ingredients and mixers one at a time, and waits for the player to use each.</summary>
internal sealed class DoughCookingState : CookingState
{
    private const float BowlAside = -3;
    private const float FarWings = 20;

    private static readonly Vector3 MixerPlace = new(1.51f, 2, -4);

    [Authored] internal Plate _plateCS;
    [Authored] internal FlourIngradient _flour;
    [Authored] internal Node _flourPlate;
    [Authored] internal SugarIngradient _sugar;
    [Authored] internal Node _sugarPlate;
    [Authored] internal SaltIngradient _salt;
    [Authored] internal MilkIngradient _milk;
    [Authored] internal OilIngradient _oil;
    [Authored] internal EggIngradient _egg;
    [Authored] internal FirstMixer _firstMixer;
    [Authored] internal SecondMixer _secondMixer;
    [Authored] internal CamParam _bowlCamParam;
    [Authored] internal CamParam _milkCamParam;
    [Authored] internal CamParam _mixerCamParam;

    private Node Bowl => _plateCS.Node;

    protected override IEnumerator StartLogic()
    {
        _bowlCamParam.Focus();
        yield return Wait.Seconds(1);
        yield return MoveIngradientsBeforeLogic();
        yield return UseSpoon(_flour, _flourPlate, "velora_n_41", y: -1.5f);
        yield return UseSpoon(_sugar, _sugarPlate, "velora_n_42", y: -1);

        // Letting go of a spoon switches the bowl's colliders off, so they are turned on here,
        // after the last spoon and before the salt is dropped in.
        _plateCS.EnableCollider();
        yield return UseDropped(_salt, "velora_n_43", from: new(FarWings, -1.5f), stopX: 7);

        // These handlers have to be in place before UseDropped, which returns only after the milk
        // is complete and its holder has left.
        _milk.OnSuccesDragged += () => _milkCamParam.Focus();
        _milk.OnComplete += () => _bowlCamParam.Focus();
        yield return UseDropped(_milk, "velora_n_44", from: new(Wings, -1.5f), stopX: 5.5f);

        yield return UseMixer(_firstMixer, "velora_n_45");
        yield return Wait.Seconds(0.5f);
        // UseMixer left the bowl at 0, so it goes aside again to make room for the oil and the
        // egg.
        yield return Slide(Bowl, BowlAside);
        _bowlCamParam.Focus();
        yield return UseDropped(_oil, "velora_n_46", from: new(Wings, -1.5f), stopX: 5.5f);
        yield return UseDropped(_egg, "velora_n_47", from: new(Wings, -1), stopX: 6);
        yield return UseMixer(_secondMixer, "velora_n_48");
        yield return Wait.Seconds(1);

        Bowl.MoveXTo(FarWings, SlideSeconds).Eased(Ease.Linear).OwnedBy(this);
        Say("velora_n_49");
        yield return Wait.Seconds(1.5f);
    }

    /// <summary>The dry things leave to the left and the wet ones to the right, and the bowl makes room.</summary>
    private Tween MoveIngradientsBeforeLogic()
    {
        foreach (var left in new Ingradient[] { _flour, _sugar, _salt })
            Slide(left.Holder, -Wings);
        foreach (var right in new Ingradient[] { _milk, _oil, _egg })
            Slide(right.Holder, Wings);
        // Only the bowl's slide is returned, so the caller waits for that one while the holders
        // move beside it.
        return Slide(Bowl, BowlAside);
    }

    private IEnumerator UseSpoon(SpoonIngradient spoon, Node sack, string line, float y) =>
        Use(spoon, line, new(Wings, y), stopX: 4.5f, exitX: FarWings, () => Tutorial.PlayDragNDropByArray(spoon.Center, sack, Bowl),
            spoon.ActivateSpoon);

    private IEnumerator UseDropped(Ingradient item, string line, Vector2 from, float stopX) =>
        Use(item, line, from, stopX, exitX: Wings, () => Tutorial.PlayDragNDrop(item.Center, Bowl));

    /// <summary>Brings a holder in from where it waits, lets its ingredient be used, and sends it off again.</summary>
    private IEnumerator Use(Ingradient item, string line, Vector2 from, float stopX, float exitX, Action showHint, Action? beforeEntering = null)
    {
        Say(line);
        beforeEntering?.Invoke();
        item.OnAnimationStart += Tutorial.StopAll;
        // The holder jumps to its entry point, wherever it was sent before: the flour went to
        // -Wings, but enters from Wings at height -1.5, stops at 4.5 and leaves for 20.
        item.Holder.LocalPosition2D = from;
        yield return Slide(item.Holder, stopX);
        showHint();
        // Dragging is allowed only once the holder has stopped, and the wait after it has no time
        // limit.
        item.SetDraggable(true);
        yield return Wait.Until(() => item.IsComplete);
        yield return Slide(item.Holder, exitX);
    }

    private IEnumerator UseMixer(Mixer mixer, string line)
    {
        _mixerCamParam.Focus();
        Slide(Bowl, 0);
        Say(line);
        yield return Wait.Seconds(0.5f);
        // The mask follows the mixer from here until Activate, so it has to be on before the mixer
        // moves in.
        mixer.ActivateMask();
        yield return mixer.Node.MoveTo(MixerPlace, SlideSeconds).Eased(Ease.Linear).OwnedBy(this);
        Tutorial.PlayTap(mixer.Center, shouldFollowTarget: true);
        // Activate lets dragging count as work and ends the mask's tracking, so it waits until the
        // mixer stands in place.
        mixer.Activate();
        yield return Wait.Until(() => mixer.IsComplete);
        Tutorial.StopTap();
        _bowlCamParam.Focus();
        // This jump is not waited for, so the next action starts while the mixer is still leaving.
        mixer.Node.LocalJumpTo(new Vector3(FarWings, 30, 0), 1, 1, SlideSeconds).Eased(Ease.InOutSine).OwnedBy(this);
    }
}
