namespace ZideridVelora.Common.Tutorials;

/// <summary>A hint: gesture steps that one hand plays one after the other.</summary>
internal sealed class FingerTutorial
{
    private readonly List<Action> OnCompleteCallbacks = [];
    private readonly TutorialPrimitiveBase[] primitiveList;
    private int loops = 1;
    private Finger finger;
    private TutorialPrimitiveBase activePrimitive;
    private Tween? hideFingerTween;
    private Action? onUpdateCallback;
    private bool _holdsFinger;
    private bool _isInterrupting;

    public FingerTutorial(params IEnumerable<TutorialPrimitiveBase> steps)
    {
        primitiveList = [.. steps];
        activePrimitive = primitiveList[0];
        finger = FingerManager.GetAvaliableFinger();
        HandOutFinger();
        // A plain loop: the first hint of a process would otherwise spend half a millisecond setting up the pairing.
        for (var i = 0; i + 1 < primitiveList.Length; i++)
        {
            var next = primitiveList[i + 1];
            primitiveList[i].onCompleteCallbacks.Add(() => MoveOnTo(next));
        }
        primitiveList[^1].onCompleteCallbacks.Add(EndLoop);
    }

    public bool IsPlaying { get; private set; }

    // Once the hand is back in the pool, another hint may be using it.
    private Finger? OwnFinger => _holdsFinger || finger.isAvaliable ? finger.OrNull() : null;

    /// <summary>Starts from the first step.</summary>
    public FingerTutorial Play()
    {
        Interrupt(activePrimitive);
        activePrimitive = primitiveList[0];
        Show();
        return this;
    }

    public void Pause()
    {
        hideFingerTween?.Kill();
        if (_holdsFinger)
            activePrimitive.Pause();
        IsPlaying = false;
    }

    /// <summary>Hides the hand; the update callback goes on, so that it can show the hint again.</summary>
    public void Hide()
    {
        OwnFinger?.Hide();
        Interrupt(activePrimitive);
        hideFingerTween?.Kill();
        if (finger.IsAlive())
            hideFingerTween = Tween.To(0, 1, FingerUtils.INFINITY, _ => { }).Looped().OnUpdate(onUpdateCallback).OwnedBy(finger);
        IsPlaying = false;
    }

    /// <summary>Plays the active step again from its start.</summary>
    public void Show()
    {
        TakeFinger();
        IsPlaying = true;
        activePrimitive.Play();
    }

    public void Stop()
    {
        foreach (var step in primitiveList)
            Interrupt(step);
        ReleaseFinger();
    }

    public void NextStep()
    {
        TakeFinger();
        activePrimitive.Complete();
    }

    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks.Add(callback);
        return this;
    }

    /// <summary>Runs every frame while the hint plays or is hidden.</summary>
    public FingerTutorial OnUpdate(Action callback)
    {
        foreach (var step in primitiveList)
            step.onUpdateCallbacks.Add(callback);
        onUpdateCallback = callback;
        return this;
    }

    /// <summary>How often a chain of several steps plays. A single step repeats by its own loops.</summary>
    public FingerTutorial SetLoops(int count)
    {
        loops = count;
        return this;
    }

    public FingerTutorial ChangeFingerSortingGroup(int sortingOrder) => Change(hand => hand.ChangeSortingGroup(sortingOrder));

    public FingerTutorial ChangeFingerSortingGroup(string sortingLayerName, int sortingOrder) =>
        Change(hand => hand.ChangeSortingGroup(sortingLayerName, sortingOrder));

    public FingerTutorial ChangeScale(Vector3 scale) => Change(hand => hand.Node.LocalScale = scale);

    public FingerTutorial ChangeScale(float scale) => ChangeScale(new Vector3(scale));

    public FingerTutorial ChangeLayer(int layer) => Change(hand => hand.Node.Layer = layer);

    public FingerTutorial SetParent(Node? parent) => Change(hand => hand.Node.SetParent(parent));

    public void ChangePosition(Vector3 position) => OwnFinger?.Node.Position = position;

    public Node GetFingerTransform() => finger.Node;

    private FingerTutorial Change(Action<Finger> change)
    {
        if (OwnFinger is { } hand)
            change(hand);
        return this;
    }

    // Killing a press-drag-release step completes it, which must not set the next step going.
    private void Interrupt(TutorialPrimitiveBase step)
    {
        var wasInterrupting = _isInterrupting;
        _isInterrupting = true;
        step.Kill();
        _isInterrupting = wasInterrupting;
    }

    private void MoveOnTo(TutorialPrimitiveBase step)
    {
        activePrimitive = step;
        if (!_isInterrupting && _holdsFinger)
            Show();
    }

    private void EndLoop()
    {
        if (primitiveList.Length > 1 && --loops >= 1)
        {
            MoveOnTo(primitiveList[0]);
            return;
        }

        ReleaseFinger();
        foreach (var callback in OnCompleteCallbacks.ToArray())
            callback();
    }

    private void TakeFinger()
    {
        hideFingerTween?.Kill();
        if (!_holdsFinger && finger.IsAlive())
        {
            finger = OwnFinger ?? FingerManager.GetAvaliableFinger();
            HandOutFinger();
        }
        finger.Resume();
    }

    private void HandOutFinger()
    {
        finger.Ocupy();
        _holdsFinger = true;
        foreach (var step in primitiveList)
            step.SetFinger(finger);
    }

    private void ReleaseFinger()
    {
        hideFingerTween?.Kill();
        OwnFinger?.Release();
        _holdsFinger = false;
        IsPlaying = false;
    }
}
