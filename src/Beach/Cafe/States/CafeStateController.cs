using ZideridVelora.Party.Decoration.Places;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>Runs the bar's steps one after another, and shows the win panel after the last.</summary>
internal sealed class CafeStateController : BaseGameController
{
    public const int Stars = 3;

    [Authored] internal List<BaseCafeState> _cafeStates = [];
    [Authored] internal LocationType _locationType = LocationType.Beach;
    [Authored] internal LocationDecorationSaver? _locationDecorationSaver;
    private BaseCafeState? _cafeState;
    private Action? _backToTheBeach;

    /// <summary>None once the last step is over.</summary>
    public BaseCafeState? CurrentState => _cafeState;

    protected override void OnEnable() => BaseCafeState.OnStateCompleted += SetNextStateAfter;

    protected override void OnDisable() => BaseCafeState.OnStateCompleted -= SetNextStateAfter;

    protected override void OnStart()
    {
        Touches.MultiTouchEnabled = false;
        _cafeState = _cafeStates[0];
        _cafeState.StateStartedLogic();
        _locationDecorationSaver?.Load(_locationType.ToString(), allowEdit: false);
    }

    protected override void OnDestroy() => Touches.MultiTouchEnabled = true;

    private void SetNextStateAfter(BaseCafeState completed)
    {
        // A step may report again while its panel slides out (a second glass, a second decoration):
        // only the step that is running moves the chain on, so nothing after it runs twice.
        if (completed != _cafeState)
            return;
        completed.EndState();
        _cafeState = ((IReadOnlyList<BaseCafeState>)_cafeStates).NextThan(completed);
        if (_cafeState is not null)
            _cafeState.StateStartedLogic();
        else
            UIPanelWin.Instance.ShowPanel(_backToTheBeach ??= () => SceneLoader.SwitchToScene(Scenes.BeachMainLocation, -1)).SetStarsAndCoinsAuto(Stars);
    }
}
