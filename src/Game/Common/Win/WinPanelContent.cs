namespace ZideridVelora.Common.Win;

/// <summary>The extras of the win panel, at most one of each kind, in the order in which they pop in.</summary>
internal sealed class WinPanelContent : Component
{
    [Authored] internal List<BaseWinPanelElement> _panelElements = [];

    public IEnumerator IePlay(float durationBetween)
    {
        foreach (var element in _panelElements.Where(element => element.Enabled))
        {
            element.AnimateAppear();
            if (element.Node.Active)
                yield return Wait.Seconds(durationBetween);
        }
    }

    public void AnimateHideAllImmediate() => _panelElements.ForEach(element => element.AnimateHideImmediate());

    public void ShowContent<T>() where T : BaseWinPanelElement
    {
        if (GetContent<T>() is not { } element)
        {
            Log.Warning($"{this} has no {typeof(T).Name}.");
            return;
        }
        element.Node.Active = true;
        element.Show();
    }

    public T? GetContent<T>() where T : BaseWinPanelElement => _panelElements.Find(element => element.GetType() == typeof(T)) as T;
}
