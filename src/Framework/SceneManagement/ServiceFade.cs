namespace ZMR.SceneManagement;

/// <summary>The full-screen overlay of transitions. It covers by growing opaque or by a wipe, and carries the loading views.</summary>
public class ServiceFade : AgentObject<ServiceFade>
{
    public const string prefab_path = "FadeScreen";

    private const string Catcher = "ServiceFade";
    private const float Covering = 0.9f;
    private const float Gone = 0.01f;
    private const float LongestWipeStep = 0.02f;

    private static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    private CanvasGroup fade_group;
    private Image background;
    private Image imageFillAmount;
    private Color default_color;
    private FadeJob? fadeJob;
    private FadeJob? fadeJobFillAmount;

    static ServiceFade() => GameLoop.WasReset += fade_receivers.Clear;

    /// <summary>Whether anything of the overlay is on screen.</summary>
    public static bool IsVisible => Instance is { Node.Active: true };

    private static ServiceFade? Overlay => CheckUIAgent(prefab_path, beginning: true) ? Instance : null;

    /// <summary>Fades in real time. The default colour means the overlay's own.</summary>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default) =>
        Overlay is { } overlay
            ? overlay.Fade(Scalar.Clamp01(target_alpha), duration, callback, background_color)
            : SkipFade(target_alpha, callback);

    /// <summary>Wipes in half the duration, and stays closed for the other half before it calls back.</summary>
    public static Routine? FadeScreenFillAmount(float target, float duration, Action? callback, bool visible_loading_ui) =>
        Overlay is { } overlay ? overlay.Wipe(Scalar.Clamp01(target), duration, callback, visible_loading_ui) : SkipFade(target, callback);

    public static void SceneTransition(bool open, Action? callback, float fade_time) => FadeScreen(open ? 0 : 1, fade_time, callback);

    public static void SetAlpha(float target_alpha)
    {
        if (Overlay is { } overlay)
        {
            FinishJob();
            overlay.fade_group.Alpha = target_alpha;
        }
    }

    public static void ShowLoadingUI() => Instance?.SwitchChildren(true);

    public static void HideLoadingUI() => Instance?.SwitchChildren(false);

    /// <summary>
    /// Interrupts the running fade where its opacity is; its callback still runs, so no transition is left hanging. A running
    /// wipe goes on to its end.
    /// </summary>
    public static void FinishJob()
    {
        while (Instance is { fadeJob: { } job } overlay)
        {
            ZMRDebug.SceneLoader.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            overlay.fadeJob = null;
            job.Finish();
        }
    }

    public static void AddReceiver(IFadeCallbackReceiver receiver) => Utils.Guard(Catcher, () =>
    {
        if (!fade_receivers.Contains(receiver))
        {
            fade_receivers.Add(receiver);
        }
    });

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() => fade_receivers.OfType<T>().FirstOrDefault();

    public static void CallEventBeganToGetDark() =>
        fade_receivers.CopyList().ForEach(receiver => Utils.Guard(Catcher, receiver.OnScreenBeganToGetDark));

    public static void CallEventBecameFullyVisible() =>
        fade_receivers.CopyList().ForEach(receiver => Utils.Guard(Catcher, receiver.OnScreenBecameFullyVisible));

    protected override void OnRegistered()
    {
        fade_group = Node.Require<CanvasGroup>();
        background = Node.Require<Image>();
        imageFillAmount = Node.Children[0].Require<Image>();
        default_color = background.Color;
        Node.Active = false;
    }

    /// <summary>Without the template nothing is seen, but transitions still run.</summary>
    private static Routine? SkipFade(float target, Action? callback)
    {
        if (target > 0.99f)
        {
            CallEventBeganToGetDark();
        }
        else if (target < 0.1f)
        {
            CallEventBecameFullyVisible();
        }

        callback?.Invoke();
        return null;
    }

    private Routine? Fade(float alpha, float duration, Action? callback, Color color)
    {
        FinishJob();
        fade_group.Enabled = background.Enabled = true;
        imageFillAmount.Fill = 1;
        imageFillAmount.Node.Active = false;
        background.Color = color == default ? default_color : color;
        if (alpha > Covering)
        {
            CallEventBeganToGetDark();
            Node.Active = true;
        }

        var change = new DoSmoothInstruction(fade_group.Alpha, alpha, duration, value => fade_group.Alpha = value);
        var job = fadeJob = new FadeJob(callback);
        job.Routine = CoroutineHandler.Start(RunJob(change.SetUnscaleTime(true), alpha, job, wipe: false));
        return fadeJob == job ? job.Routine : null;
    }

    private Routine? Wipe(float fill, float duration, Action? callback, bool visible_loading_ui)
    {
        FinishJob();
        Node.Active = imageFillAmount.Node.Active = true;
        fade_group.Enabled = background.Enabled = false;
        if (fill > Covering)
        {
            CallEventBeganToGetDark();
            imageFillAmount.Fill = 1 - fill;
        }

        // Two wipes pulling the fill apart would never arrive, so a new wipe ends the one before it.
        if (fadeJobFillAmount is { } earlier)
        {
            fadeJobFillAmount = null;
            earlier.Finish();
        }

        var job = fadeJobFillAmount = new FadeJob(callback);
        job.Routine = CoroutineHandler.Start(RunJob(WipeSteps(fill, duration / 2, visible_loading_ui), fill, job, wipe: true));
        return fadeJobFillAmount == job ? job.Routine : null;
    }

    private IEnumerator WipeSteps(float fill, float halfDuration, bool visible_loading_ui)
    {
        var speed = Utils.CalcMultiplier(imageFillAmount.Fill, fill, halfDuration);
        while (speed > 0 && imageFillAmount.Fill != fill)
        {
            imageFillAmount.Fill = Scalar.MoveTowards(imageFillAmount.Fill, fill, Math.Min(Clock.RealDeltaTime * speed, LongestWipeStep));
            yield return null;
        }

        imageFillAmount.Fill = fill;
        if (visible_loading_ui && fill > 0.5f)
        {
            ShowLoadingUI();
        }

        for (var time = 0f; fill > 0 && time < halfDuration; time += Clock.RealDeltaTime)
        {
            yield return null;
        }
    }

    private IEnumerator RunJob(IEnumerator steps, float target, FadeJob job, bool wipe)
    {
        while (steps.MoveNext())
        {
            yield return null;
        }

        if (wipe)
        {
            fadeJobFillAmount = null;
        }
        else
        {
            fadeJob = null;
        }

        // A fade started during an opening wipe has taken the overlay over; while it covers, the wipe's end leaves it shown.
        var coveredByFade = wipe && fade_group.Enabled && fade_group.Alpha >= Gone;
        if (target < Gone && !coveredByFade)
        {
            fade_group.Alpha = 0;
            Node.Active = false;
            CallEventBecameFullyVisible();
        }

        job.Complete();
    }

    // The wipe is no part of the loading views: a wipe shows it, and showing the views over a fade, whose paper is already
    // whole, would draw a second screen of the same paper.
    private void SwitchChildren(bool active)
    {
        foreach (var child in Node.Children)
        {
            if (!active || child != imageFillAmount.Node)
            {
                child.Active = active;
            }
        }
    }

    private sealed class FadeJob(Action? callback)
    {
        private Action? callback = callback;

        public Routine? Routine { get; set; }

        /// <summary>Calls back once, at the job's end.</summary>
        public void Complete()
        {
            var action = callback;
            callback = null;
            action?.Invoke();
        }

        /// <summary>Stops the job where it is and calls back once; a failing callback is reported and stops nothing else.</summary>
        public void Finish()
        {
            Routine?.Kill();
            var action = callback;
            callback = null;
            Utils.Guard("Service Fade Callback", action);
        }
    }
}
