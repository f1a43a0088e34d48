using ZideridVelora.Party.Cake.Dragging;

namespace ZideridVelora.Party.Cake.Ingredients;

/// <summary>Something that is poured once, after its step has let the player take it.</summary>
internal abstract class Ingradient : DragableObject
{
    /// <summary>The tag of what ingredients are poured into.</summary>
    public const string PlateTag = "Plate";

    /// <summary>Behind the front of the bowl.</summary>
    public const int InBowlOrder = 45;

    public const int CarriedOrder = 100;

    protected const float ApproachSeconds = 0.5f;
    protected const float ReturnSeconds = 0.75f;

    /// <summary>What the ingredient leaves in the bowl.</summary>
    [Authored] internal Node _onPlate;

    private bool _isUsed;

    /// <summary>Raised once, when the pour is over.</summary>
    public event Action? OnComplete;

    /// <summary>Where the hint takes hold.</summary>
    [Authored] public Node Center { get; set; }

    /// <summary>Carries the ingredient, with its sack or shadow, along the counter.</summary>
    public Node Holder => Node.Parent!;

    public bool IsUsed => _isUsed;

    public bool IsComplete { get; private set; }

    public void UsingAnim()
    {
        if (_isUsed)
            return;
        _isUsed = true;
        SetAnimationStart();
        SetDraggable(false);
        StartRoutine(Use());
    }

    protected static void Play(string sound, float volume) => AudioController.PlaySound(sound, StreamGroup.FX, volume);

    protected abstract IEnumerator Pour();

    protected Tween MoveTo(float x, float y, float seconds) => Node.LocalMoveTo(new Vector3(x, y, 0), seconds).OwnedBy(this);

    protected Tween TurnTo(float degrees) => Node.LocalRotateTo(degrees, ApproachSeconds).OwnedBy(this);

    protected Tween FillPlate(float seconds) => _onPlate.ScaleTo(1, seconds).OwnedBy(this);

    protected void After(float realSeconds, Action action) => CallLater(action, realSeconds, realTime: true);

    protected override void OnComposed() => Center ??= Node;

    protected override void OnCreate()
    {
        SetDraggable(false);
        _onPlate.SetLocalScale(0);
    }

    private IEnumerator Use()
    {
        yield return Pour();
        IsComplete = true;
        OnComplete?.Invoke();
    }
}
