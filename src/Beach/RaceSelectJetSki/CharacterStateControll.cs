/*
 * Moves a selectable character by the outcome of the choice: the picked one goes to _targetPoint
 * and is reported through OnMoveEnd, while the others go to _notSelectPoin without a report.
 */
namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>A character standing in the scene to be picked by a tap: the picked one walks forward, the others step aside.</summary>
internal sealed class CharacterStateControll : Component
{
    private const float Settle = 0.1f;

    [Authored] internal Character _character;
    [Authored] internal ClothesParams? _defaultStartupClothes;
    [Authored] internal bool _isRandomGirl;
    [Authored] internal Node _targetPoint;
    [Authored] internal Node _notSelectPoin;
    [Authored] internal float _moveTime = 1;

    public event Action<CharacterStateControll>? OnMoveEnd;

    public Character Character => _character;

    public void Init()
    {
        // With the flag set the character keeps what it wears, and the default clothes are
        // equipped over that.
        if (!_isRandomGirl)
            _character.CharacterSkinController.SetMeNaked();
        if (_defaultStartupClothes is not null)
            _character.CharacterSkinController.Equip(_defaultStartupClothes);
    }

    public void OnSelected()
    {
        _character.CharacterMovement.MoveTo(_targetPoint, _moveTime);
        // Timed rather than tied to the mover: a _moveTime of 1 raises the event after 1.1
        // seconds.
        CallLater(() => OnMoveEnd?.Invoke(this), _moveTime + Settle);
    }

    public void OnSelected(bool selected)
    {
        if (selected)
            OnSelected();
        else
            _character.CharacterMovement.MoveTo(_notSelectPoin, _moveTime);
    }
}
