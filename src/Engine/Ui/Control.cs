namespace Engine.Ui;

/// <summary>Something that a player operates. It shrinks a little while held, without its transform changing.</summary>
public abstract class Control : UiComponent, IPointerDown, IPointerUp
{
    private const float SquashSeconds = 0.07f;

    private int _presses;
    private float _squash;

    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>The size it is drawn at while held; 1 for a control that shouldn't move.</summary>
    [Authored] public float PressedScale { get; set; } = 1;

    /// <summary>Multiplies the colours of everything on and below it while it isn't interactable.</summary>
    [Authored] public Color DisabledTint { get; set; } = Color.White;

    /// <summary>The graphic on the control's own node.</summary>
    public Image? Image => Node.Get<Image>();

    public bool IsPressed => _presses > 0;

    /// <summary>Whether it would act on a press now, going by its own switch and those of the groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    internal float DrawnScale => Scalar.Lerp(1, PressedScale, _squash);

    public virtual void OnPointerDown(PointerEvent pointer) => _presses++;

    public virtual void OnPointerUp(PointerEvent pointer) => _presses = Math.Max(0, _presses - 1);

    protected internal override void OnUpdate() =>
        _squash = Scalar.MoveTowards(_squash, IsPressed && IsUsable ? 1 : 0, Clock.RealDeltaTime / SquashSeconds);

    protected override void OnDisable()
    {
        _presses = 0;
        _squash = 0;
    }
}
