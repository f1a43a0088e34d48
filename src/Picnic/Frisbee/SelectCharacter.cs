/*
 * Turns a chosen character record into the thrower standing at _pointCharacter. The record comes
 * from a selector button or, at start, from Buffer when the saver reports a saved character; both
 * ways go through ChangeCharacter, which creates the thrower, makes it current and confirms after
 * a short wait. Listeners of OnChoiceConfirmed can therefore read GetCurrentCharacter, which is
 * null before the first choice.
 */
namespace ZideridVelora.Picnic.Frisbee;

/// <summary>The thrower's choice: the panel, or the thrower of the last throw again; a choice stands a tenth of a second later.</summary>
internal sealed class SelectCharacter : Component
{
    private const float ConfirmSeconds = 0.1f;

    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _pointCharacter;
    [Authored] internal FrisbeeSaver _frisbeeSaver;
    [Authored] internal UIPanelBase _characterSelectorPanel;
    private readonly List<CharacterFrisbee> _characterAcitveted = [];
    private CharacterFrisbee? _currentCharacter;

    public event Action? OnChoiceConfirmed;

    public CharacterFrisbee? GetCurrentCharacter() => _currentCharacter;

    public void ChangeCharacter(RandomCharParam record)
    {
        Buffer.selecdedFrisbeePlayer = record;
        var thrower = _clientHolder.CreateOverridedInstanceSync<CharacterFrisbee>(record);
        ActivateCharacter(thrower);
        _characterAcitveted.Add(thrower);
        this.Wait(ConfirmSeconds, ConfirmChoice);
    }

    public void ActivateCharacter(CharacterFrisbee thrower)
    {
        // Picking the type already on stage keeps the standing thrower and hides the new instance;
        // the choice is still confirmed, since ChangeCharacter schedules that regardless.
        if (_currentCharacter is not null && _currentCharacter.CharacterType == thrower.CharacterType)
        {
            thrower.Node.Active = false;
            return;
        }

        _currentCharacter?.Node.Active = false;
        _currentCharacter = thrower;
        thrower.Node.Position = _pointCharacter.Position;
        thrower.Node.Active = true;
    }

    public void ConfirmChoice()
    {
        PanelCharacterSelector.Instance.Hide();
        OnChoiceConfirmed?.Invoke();
    }

    /// <summary>
    /// The button event is static and outlives this component, so the subscription must be dropped
    /// on disable.
    /// </summary>
    protected override void OnEnable() => ButtonSelectCharacter.OnSICharSelected += Chosen;

    protected override void OnDisable() => ButtonSelectCharacter.OnSICharSelected -= Chosen;

    protected override void OnStart()
    {
        if (_frisbeeSaver.CheckSaveCharacter())
        {
            Log.Info("CheckSaveCharacter TRUE");
            // Relies on Buffer holding a record whenever CheckSaveCharacter returns true.
            ChangeCharacter(Buffer.selecdedFrisbeePlayer!);
        }
        else
        {
            _characterSelectorPanel.Show();
            Log.Info("CheckSaveCharacter FALSE");
        }
    }

    private void Chosen(ICharSelectHandler button) => ChangeCharacter(button.RandomCharParam);
}
