/*
 * Keeps the decoration states under one node and links them to the saver through the static events
 * of DecorStateBase. A started state hides the start button of each state in the list; a completed
 * one shows them again and triggers a save. Loading and saving both use the name of the location
 * type as their key.
 */
namespace ZideridVelora.Party.Decoration.InPlace;

/// <summary>Lets a location be decorated where it stands, one state at a time, and saves after each.</summary>
internal sealed class DecorStatesController : Component
{
    [Authored] internal LocationType _locationType;
    [Authored] internal List<DecorStateBase> _decorStates = [];
    [Authored] internal LocationDecorationSaver _locationDecorationSaver;
    private DecorStateBase? _currentDecorState;

    public void Load() => _locationDecorationSaver.Load(_locationType.ToString(), allowEdit: false);

    public void Save() => _locationDecorationSaver.Save(_locationType.ToString());

    public List<DecorPlace> GetAllDecorPlaces() => [.. _decorStates.SelectMany(state => state.DecorPlaces)];

    /// <summary>
    /// Replaces whatever list was authored with the states found among the children.
    /// </summary>
    protected override void OnComposed() => _decorStates = Node.GetAllInChildren<DecorStateBase>();

    protected override void OnStart()
    {
        // Restored items complete their states, which is no reason to save.
        Load();
        DecorStateBase.OnStateStarted += StateStarted;
        DecorStateBase.OnStateCompleted += StateCompleted;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling this controller, and saving, after it
    /// is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        DecorStateBase.OnStateStarted -= StateStarted;
        DecorStateBase.OnStateCompleted -= StateCompleted;
    }

    private void StateStarted(DecorStateBase state)
    {
        ShowButtons(false);
        _currentDecorState = state;
    }

    private void StateCompleted(DecorStateBase state)
    {
        ShowButtons(true);
        Save();
    }

    private void ShowButtons(bool show) => _decorStates.ForEach(state => state.ButtonStartDecoration.ShowButton(show));
}
