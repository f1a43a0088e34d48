using ZMR.Audio;

namespace ZMR.Views;

/// <summary>A panel that scales in and out, also during the pause, and closes on a click beside it.</summary>
public class DialoguePanel : Component, IOrderedView
{
    [Authored] public Node pannel;

    /// <summary>Lies behind the panel and catches the clicks beside it.</summary>
    [Authored] public Node blocker;
    [Authored] public float anim_duration = 0.2f;

    /// <summary>Makes the panel an ordered view while it is open.</summary>
    [Authored] public bool contains_external_links;

    /// <summary>Whether a higher view closes the panel for good, rather than hiding it for a while.</summary>
    [Authored] public bool disable_on_overlap_view = true;
    [Authored] public int order_of_view;

    private PointerClickHandler blocker_handler;
    private float timeAllowBlocker;
    private Routine? showRoutine;

    public event Action<bool>? OnVisibleChanged;

    /// <summary>The state last asked for; the panel may still be on its way there.</summary>
    public bool isVisible { get; private set; }

    public void TogglePannel() => ShowPannel(!isVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public virtual void ShowPannel(bool param, bool use_tween = true)
    {
        isVisible = param;

        // The click that opens the panel must not close it again.
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDeltaTime;
        if (IsDestroyed)
        {
            return;
        }

        showRoutine.Kill();
        if (!use_tween || !Node.IsActiveInHierarchy)
        {
            NoTweenAction(param);
        }
        else if (param)
        {
            SetOpen(true);
            if (isVisible)
            {
                TweenAnimation(true, null);
            }
        }
        else
        {
            TweenAnimation(false, () => SetOpen(false));
        }
    }

    public void CreateLink()
    {
        if (contains_external_links)
        {
            this.AddView(order_of_view);
        }
    }

    public void DestroyLink()
    {
        if (contains_external_links)
        {
            this.RemoveView();
        }
    }

    void IOrderedView.OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
        {
            ActivatePanelObjects(visible);
        }
        else if (!visible)
        {
            ShowPannel(false);
        }
    }

    protected override void OnCreate() => blocker_handler = blocker.Get<PointerClickHandler>() ?? blocker.Add(new PointerClickHandler());

    protected override void OnStart() => ShowPannel(false, use_tween: false);

    protected override void OnEnable() => blocker_handler.click += HandleBlockerClick;

    protected override void OnDisable()
    {
        blocker_handler.click -= HandleBlockerClick;
        DestroyLink();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false);

    protected virtual void TweenAnimation(bool show, Action? complete) => showRoutine = StartRoutine(
        new DoSmoothInstruction(pannel.LocalScale, ScaleWhen(show), anim_duration, scale => pannel.LocalScale = scale)
            .SetUnscaleTime(true)
            .OnComplete(complete));

    protected virtual void NoTweenAction(bool show)
    {
        pannel.LocalScale = ScaleWhen(show);
        SetOpen(show);
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.Active = blocker.Active = param;
        OnVisibleChanged?.Invoke(param);
    }

    private static Vector3 ScaleWhen(bool shown) => shown ? Vector3.One : Vector3.Zero;

    private void SetOpen(bool open)
    {
        if (open)
        {
            ActivatePanelObjects(true);
            CreateLink();
        }
        else
        {
            DestroyLink();
            ActivatePanelObjects(false);
        }
    }

    private void HandleBlockerClick(PointerEvent pointer)
    {
        if (timeAllowBlocker < Clock.RealTime)
        {
            ButtonClickSound.Play();
            OnBlockerClick();
        }
    }
}
