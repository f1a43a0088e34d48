namespace ZideridVelora.Park.Race.Tutorial;

internal enum TutType
{
    DOWN = 0,
    UP = 1,
}

/// <summary>Zones to be pressed or let go of, one after another, each dimming the rest of the screen until it is used.</summary>
internal sealed class TutorialController : Component
{
    [Authored] internal TutParth[] _tutParths = [];

    public void CallTutorial(int part, TutType type, Action onDone)
    {
        if (type == TutType.UP)
            _tutParths[part].CallUp(onDone);
        else
            _tutParths[part].CallDown(onDone);
    }

    public void ClearTutorial(int part) => _tutParths[part].Clear();
}

/// <summary>One zone of a <see cref="TutorialController"/>: its button and the veil around it.</summary>
internal sealed record TutParth(TutorialButton _button, Image _fade)
{
    public void CallDown(Action onDown)
    {
        _fade.Enabled = true;
        _button.SetDownAction(onDown + (() => _fade.Enabled = false));
    }

    public void CallUp(Action onUp)
    {
        _fade.Enabled = true;
        _button.SetUpAction(onUp + (() => _fade.Enabled = false));
    }

    public void Clear() => _button.RemoveAllActions();
}

/// <summary>A zone that runs one action when pressed and another when let go.</summary>
internal class TutorialButton : Component, IPointerDown, IPointerUp
{
    private Action? _downAction;
    private Action? _upAction;

    public void SetDownAction(Action action) => _downAction = action;

    public void SetUpAction(Action action) => _upAction = action;

    public void RemoveAllActions() => (_downAction, _upAction) = (null, null);

    public virtual void OnPointerDown(PointerEvent pointer) => _downAction?.Invoke();

    public virtual void OnPointerUp(PointerEvent pointer) => _upAction?.Invoke();
}

/// <summary>Marks a place that a tutorial waits for.</summary>
internal sealed class TutorialTriger : Component;
