/*
 * Applies each choice to the layer at _currentPhase and raises two separate events:
 * OnStepCompleted tells what was chosen for which layer, and OnFinishAction tells the running step
 * that it may end. Jam finishes when the drawing surface reports it drawn, glaze at once, and the
 * topping after a delay. While this is enabled, the layers' own finish events are passed on as
 * well. The jam handlers sit on the current layer, so LeaveJam has to run before the index moves
 * on.
 */
using ZideridVelora.Party.Cake.Steps;
using ZideridVelora.Party.Cake.Tiers;

namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>Decorates the own cake tier by tier: applies each choice to the current layer and reports it.</summary>
internal sealed class Phase_3 : Component
{
    private const float DecorationSeconds = 1.5f;

    [Authored] internal Node _cake;
    [Authored] internal List<BaseCreatorCakeState> _states = [];
    [Authored] internal CakeLayer[] _cakeLayers = [];
    private int _currentPhase;

    public delegate void DelAction(CakePartType cakePartType, int currentPhase, int index);

    /// <summary>A choice was applied.</summary>
    public event DelAction? OnStepCompleted;

    /// <summary>The work of the running step is done.</summary>
    public event Action? OnFinishAction;

    public Node Cake => _cake;

    public IReadOnlyList<BaseCreatorCakeState> States => _states;

    public CakeLayer CurrentLayer => _cakeLayers[_currentPhase];

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    public void ShowCakeLayer() => CurrentLayer.ShowCakeLayer();

    /// <summary>
    /// The index stops at the last layer: with 3 layers it goes 0, 1, 2 and then stays at 2.
    /// </summary>
    public void UpdateCurrentCakeLayer() => _currentPhase = Math.Min(_currentPhase + 1, _cakeLayers.Length - 1);

    public void ResetWaitingTutorial() => CurrentLayer.ResetTutorial();

    public void OnCompliteState() => OnFinishAction?.Invoke();

    public void OnSelectedJamSkin(int index)
    {
        ResetWaitingTutorial();
        CurrentLayer.SetDriwerSprite(index);
        // Each drawing movement restarts the wait for the hint, and both handlers stay until
        // LeaveJam.
        CurrentLayer.DrawingSprite.OnDrawing += ResetWaitingTutorial;
        CurrentLayer.DrawingSprite.OnDrawed += FinishJam;
        Report(CakePartType.JamSkin, index);
    }

    /// <summary>Stops listening to the current layer's jam, spread or not.</summary>
    public void LeaveJam()
    {
        // Removing a handler that is no longer there does nothing, so this can run from FinishJam
        // and again when the jam step ends.
        CurrentLayer.DrawingSprite.OnDrawing -= ResetWaitingTutorial;
        CurrentLayer.DrawingSprite.OnDrawed -= FinishJam;
        CurrentLayer.HideTutorial();
    }

    public void SelectedFruit(int index)
    {
        CakeSounds.Chime();
        CurrentLayer.SetFruit(index);
        Report(CakePartType.FruitSkin, index);
    }

    public void SetGlaze(int index)
    {
        // The step is told to end first, so its listeners run before the glaze is shown and
        // reported.
        OnCompliteState();
        CakeSounds.Chime();
        CurrentLayer.ShowGlaze(index);
        Report(CakePartType.GlazeSkin, index);
    }

    public void SetTopDecorCream(int index)
    {
        CakeSounds.Chime();
        CurrentLayer.ShowTopCreamDecor(index);
        Report(CakePartType.TopDecorSkin, index);
    }

    /// <summary>The last choice for a layer: the next ones go on the layer above.</summary>
    public void OnCompeteSelectingTop(int index)
    {
        CakeSounds.Chime();
        CurrentLayer.ShowDecoration(index);
        CurrentLayer.ShowParticlesDecoration(index);
        // The report carries _currentPhase, so it has to go out before the index moves: the first
        // layer reports 0, and only then do choices go to layer 1.
        Report(CakePartType.TopSkin, index);
        UpdateCurrentCakeLayer();
        CallLater(OnCompliteState, DecorationSeconds, realTime: true);
    }

    protected override void OnEnable()
    {
        foreach (var layer in _cakeLayers)
            layer.OnFinishAction += OnCompliteState;
    }

    protected override void OnDisable()
    {
        foreach (var layer in _cakeLayers)
            layer.OnFinishAction -= OnCompliteState;
    }

    private void FinishJam()
    {
        CakeSounds.Chime();
        LeaveJam();
        OnCompliteState();
    }

    private void Report(CakePartType part, int index) => OnStepCompleted?.Invoke(part, _currentPhase, index);
}
