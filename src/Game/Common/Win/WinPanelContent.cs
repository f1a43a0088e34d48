namespace ZideridVelora.Common.Win;

/// <summary>The extras of the win panel, at most one of each kind, in the order in which they pop in.</summary>
internal sealed class WinPanelContent : Component
{
    [Authored] internal List<BaseWinPanelElement> _panelElements = [];

    /// <summary>Pops the elements in one after another. Each enabled element takes its pause, shown or not; a disabled one is passed over.</summary>
    public IEnumerator IePlay(float durationBetween)
    {
        foreach (var element in _panelElements.Where(element => element.Enabled))
        {
            element.AnimateAppear();
            yield return Wait.Seconds(durationBetween);
        }
    }

    public void AnimateHideAllImmediate() => _panelElements.ForEach(element => element.AnimateHideImmediate());

    public void ShowContent<T>() where T : BaseWinPanelElement
    {
        var elements = _panelElements.FindAll(element => element.GetType() == typeof(T));
        if (elements.Count == 0)
            Log.Warning($"{this} has no {typeof(T).Name}.");
        foreach (var element in elements)
        {
            element.Node.Active = true;
            element.Show();
        }
    }

    public T? GetContent<T>() where T : BaseWinPanelElement => _panelElements.Find(element => element.GetType() == typeof(T)) as T;
}
