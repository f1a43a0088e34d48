namespace ZMR.Localization;

/// <summary>Slides the list of languages out and in, and scrolls it to the current one.</summary>
public class SlidingPanel : UiComponent
{
    private const float ArrowTurn = 180;

    [Authored] public bool default_hidden = true;

    /// <summary>An arrow that is turned over while the list is out.</summary>
    [Authored] public Node? Rotator;
    [Authored] public ScrollView? scroller;

    /// <summary>Where the list slides to, in multiples of its own size.</summary>
    [Authored] public Vector2 slide_direction;
    [Authored] public float sliderDeuration = 0.5f;

    private List<LangToggle> children = [];
    private float _arrowAngle;

    public bool sliderShown { get; private set; }

    public bool isMoving { get; private set; }

    public virtual void Init()
    {
        if (scroller is null)
        {
            ZMRDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        }

        children = [.. scroller?.Content.GetAllInChildren<LangToggle>().Where(toggle => toggle.Node.Active) ?? []];
        TurnArrow(0);
        isMoving = false;
        sliderShown = !default_hidden;
        if (default_hidden)
        {
            Node.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Slides the other way, from wherever the list is now.</summary>
    public void ShowMenu()
    {
        StopAllRoutines();
        sliderShown = !sliderShown;
        if (sliderShown)
        {
            NextFrameCall.Add(ScrollToCurrentLanguage);
        }

        isMoving = true;
        var target = sliderShown ? new Vector3(RectNode.Rect.Size * slide_direction, 0) : Vector3.Zero;
        StartRoutine(new DoSmoothInstruction(_arrowAngle, sliderShown ? ArrowTurn : 0, sliderDeuration, TurnArrow));
        StartRoutine(new DoSmoothInstruction(Node.LocalPosition, target, sliderDeuration, position => Node.LocalPosition = position)
            .OnComplete(() => isMoving = false));
    }

    protected override void OnCreate() => scroller ??= Node.GetInChildren<ScrollView>();

    protected override void OnStart() => Init();

    /// <summary>Switching the object off stops its routines, which would leave the list half way.</summary>
    protected override void OnEnable()
    {
        if (isMoving)
        {
            Init();
        }
    }

    private void TurnArrow(float angle)
    {
        _arrowAngle = angle;
        Rotator?.LocalAngle = angle;
    }

    private void ScrollToCurrentLanguage()
    {
        var index = children.FindIndex(toggle => toggle.lang == Languages.GetLanguage());
        if (index < 0 || !scroller.IsAlive())
        {
            return;
        }

        var place = children.Count < 2 ? 1 : (float)index / (children.Count - 1);
        if (scroller.Vertical)
        {
            scroller.VerticalPosition = 1 - place;
        }
        else
        {
            scroller.HorizontalPosition = place;
        }
    }
}
