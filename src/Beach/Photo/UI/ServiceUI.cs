/*
 * Leads from the choice of boat and camera to the game's own display. ShowSelectionUI starts a
 * routine in UISelectionHandler that shows one panel after the other and waits until the shared
 * pack holds both choices. The finished pack comes back through Selection to OnSelection, which
 * swaps the coin panel for the progress bar and hands the pack on through OnSelectionPackReady.
 * HideInGameUI makes the opposite swap and also hides the stopwatch.
 */
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Stopwatch;

namespace ZideridVelora.Beach.Photo.UI;

/// <summary>The safari's interface: the boat and camera choice, then the star bar and the stopwatch, and the coins after the game.</summary>
internal sealed class ServiceUI : RoutineHost
{
    [Authored] internal UIProgressbar _progressBar;
    [Authored] internal StopwatchView _stopwatchView;
    [Authored] internal PanelScroller _boatPanel;
    [Authored] internal Panel _cameraPanel;
    private UISelectionHandler _selectionHandler;
    /// <summary>
    /// Null means that the player chooses; a pack here skips both panels.
    /// </summary>
    private SelectionPack? _selectionPack;

    public event Action<SelectionPack>? OnSelectionPackReady;

    public UIProgressbar ProgressBar => _progressBar;

    public StopwatchView StopwatchView => _stopwatchView;

    /// <summary>The boat panel, then the camera panel; or, with a pack set beforehand, that pack at once.</summary>
    public void ShowSelectionUI()
    {
        if (_selectionPack is not null)
        {
            OnSelection(_selectionPack);
            return;
        }
        _selectionHandler.LaunchSelection();
        _selectionHandler.Selection += OnSelection;
    }

    public void HideInGameUI()
    {
        _progressBar.Hide();
        _stopwatchView.Hide();
        ShowCoinPanel(true);
    }

    /// <summary>
    /// Takes effect only if called before ShowSelectionUI, which checks the pack once. The chained
    /// calls fill the same pack with the boat and the camera.
    /// </summary>
    public void SetPackForTest(BoatData boatData, PhotoCameraData cameraData) =>
        _selectionPack = new SelectionPack().SetData(boatData).SetData(cameraData);

    /// <summary>
    /// Does nothing while there is no coin panel instance.
    /// </summary>
    public static void ShowCoinPanel(bool show) => PanelCoinsSystem.Instance?.ShowHide(show);

    protected override void OnCreate() => _selectionHandler = new UISelectionHandler(_boatPanel, _cameraPanel, this);

    protected override void OnDisable()
    {
        _selectionHandler.Selection -= OnSelection;
        _selectionHandler.Unsubscribe();
    }

    private void OnSelection(SelectionPack pack)
    {
        // The display is switched before the event, so listeners start with the progress bar
        // already shown.
        _progressBar.Show();
        ShowCoinPanel(false);
        OnSelectionPackReady?.Invoke(pack);
    }
}

/// <summary>Runs the two choices in turn: a boat, then a camera; a later choice of a kind replaces the earlier.</summary>
internal sealed class UISelectionHandler
{
    private readonly PanelScroller _boatPanel;
    private readonly Panel _cameraPanel;
    private readonly ICoroutineRunner _coroutineRunner;
    /// <summary>
    /// Both panels write to this one pack, and the routine reads it to see how far the choice has
    /// come. Listeners of Selection receive this same object.
    /// </summary>
    private readonly SelectionPack _selectionPack = new();
    private Routine? _selectionRoutine;

    public UISelectionHandler(PanelScroller boatPanel, Panel cameraPanel, ICoroutineRunner coroutineRunner)
    {
        (_boatPanel, _cameraPanel, _coroutineRunner) = (boatPanel, cameraPanel, coroutineRunner);
        Subscribe();
    }

    public event Action<SelectionPack>? Selection;

    public void LaunchSelection() => _selectionRoutine = _coroutineRunner.StartCoroutine(WaitUntilSelection());

    public void HandleSelection(SelectionData data) => _selectionPack.SetData(data);

    public void Subscribe()
    {
        _boatPanel.OnDataWasChosen += HandleSelection;
        _cameraPanel.OnDataWasChosen += HandleSelection;
    }

    public void Unsubscribe()
    {
        _boatPanel.OnDataWasChosen -= HandleSelection;
        _cameraPanel.OnDataWasChosen -= HandleSelection;
    }

    private void ShowCameraPanel()
    {
        _boatPanel.Hide();
        _cameraPanel.Show();
    }

    /// <summary>
    /// A null BoatData or CameraData means that choice is still open, so the routine checks again
    /// after each yield. The boat panel gives way to the camera panel only once a boat is set, and
    /// Selection is raised only with both set.
    /// </summary>
    private IEnumerator WaitUntilSelection()
    {
        _boatPanel.Show();
        while (_selectionPack.BoatData is null)
            yield return null;
        ShowCameraPanel();
        while (_selectionPack.CameraData is null)
            yield return null;
        _cameraPanel.Hide();
        Selection?.Invoke(_selectionPack);
        _coroutineRunner.StopCoroutine(_selectionRoutine);
    }
}
