using ZideridVelora.Park.Selection;

namespace ZideridVelora.Park.Race;

/// <summary>The two steps before a race.</summary>
internal enum ChoiserParkSteps
{
    First = 0,
    Last = 1,
}

/// <summary>One step of the race's picker.</summary>
internal sealed record SelectPart(SelectorHolder _selectorHolder)
{
    public void Show() => _selectorHolder.Show();

    public void Hide() => _selectorHolder.Hide();
}

/// <summary>Shows the track picker, then the car picker, and tells its owner when both are picked. It only moves forward.</summary>
internal sealed class ParkRaceSelector : Component
{
    [Authored] internal SelectPart[] _selectParts = [];
    private int curentPart;
    private Action? _onLast;

    // The part whose pick is awaited. A second press on a picker that is still sliding out counts for nothing, and neither
    // does an unlock that ends after another item was picked.
    private int _awaitedPart = -1;

    public void SetOnLastAction(Action onLast) => _onLast = onLast;

    public void SetOnSelect<T>(Action<T> onSelect, int part) where T : class
    {
        var holder = _selectParts[part]._selectorHolder;
        holder.Init(() =>
        {
            if (part != _awaitedPart)
                return;
            _awaitedPart = -1;
            holder.items.ForEach(static item => item.StopSelected());
            onSelect(holder.LastSelected!.GetPref<T>()!);
            Next();
        });
    }

    public void Next()
    {
        if (curentPart < _selectParts.Length)
        {
            for (var i = 0; i < _selectParts.Length; i++)
            {
                if (i != curentPart)
                    _selectParts[i].Hide();
            }
            _selectParts[curentPart].Show();
            _awaitedPart = curentPart++;
            return;
        }
        _onLast?.Invoke();
        _selectParts.ForEach(static part => part.Hide());
    }
}
