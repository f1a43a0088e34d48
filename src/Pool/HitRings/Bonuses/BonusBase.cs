using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>
/// A bonus button: it shows how many uses are saved, slides in while a level is played and some are left, and arms or uses
/// its bonus when tapped. While one bonus is armed or acts, the other buttons keep away.
/// </summary>
internal abstract class BonusBase : Component
{
    public const string SAVE_PREFIX = "PoolGameBonusCount_";
    private const int DebugGift = 5;

    [Authored] internal BonusType _bonusType;
    [Authored] internal int _bonusCount = 1;

    /// <summary>The ring state the bonus puts rings in; its name also names the saved count.</summary>
    [Authored] internal StateType _bonusState = StateType.rainbow;
    [Authored] internal Label _textCount;
    [Authored] internal Button _myButton;
    [Authored] internal FadeOnBonusUse _fadeOnBonusUse;
    [Authored] internal LaucherController _LaucherController;
    [Authored] internal UIPanelBase _panelToShow;
    [Authored] internal BonusBase[] _buttonOthers = [];
    [Authored] internal HitPFXPool _pool;
    [Authored] internal GameTouchRingInput _gameTouchRingInput;

    protected bool _inBonusAction;
    protected bool _inSelectMode;
    protected bool _inGame;

    public BonusType BonusType => _bonusType;

    public int Count => _bonusCount;

    public bool InBonusAction => _inBonusAction;

    public bool InSelectMode => _inSelectMode;

    private string SaveKey => SAVE_PREFIX + _bonusState;

    public void Init()
    {
        LoadCount();
        _myButton.Interactable = false;
        _inGame = true;
        ResetInteractable();
        _LaucherController.OnLvlStart -= Init;
    }

    public void LoadCount() => _bonusCount = Prefs.GetInt(SaveKey);

    public void SaveCount() => Prefs.SetInt(SaveKey, _bonusCount);

    public void AddBonusCount(int count)
    {
        _bonusCount += count;
        SaveCount();
        ResetInteractable();
    }

    public void ResetInteractable()
    {
        _textCount.Text = $"{_bonusCount}";
        if (_bonusCount < 1 || !_inGame)
        {
            Hide();
            return;
        }

        _panelToShow.Show(() => _myButton.Interactable = true);
    }

    public void Hide()
    {
        _panelToShow.Hide();
        _myButton.Interactable = false;
    }

    public void HideOther()
    {
        foreach (var other in _buttonOthers)
            other.Hide();
    }

    public void ResetOthersInteractable()
    {
        foreach (var other in _buttonOthers)
            other.ResetInteractable();
    }

    /// <summary>The level is over: every flag is cleared, and a replay of the level brings the button back.</summary>
    public virtual void OnLvlEnd(int stars)
    {
        (_inBonusAction, _inSelectMode, _inGame) = (false, false, false);
        _fadeOnBonusUse.Show(false);
        Hide();
        _LaucherController.OnLvlStart -= Init;
        _LaucherController.OnLvlStart += Init;
    }

    /// <summary>A tap arms the bonus, or disarms it when armed; arming spends nothing.</summary>
    public virtual void OnTryUseBonus()
    {
        if (_inBonusAction)
            return;
        if (_inSelectMode)
        {
            CanseledSelectedMode();
            ResetOthersInteractable();
        }
        else if (_bonusCount > 0)
        {
            EnterInSelectedMode();
            HideOther();
        }

        SaveCount();
    }

    public abstract void EnterInSelectedMode();

    public abstract void CanseledSelectedMode();

    protected override void OnCreate() => _myButton.Action ??= OnTryUseBonus;

    protected override void OnEnable() => _LaucherController.OnAllRingsHited += OnLvlEnd;

    protected override void OnDisable()
    {
        _LaucherController.OnAllRingsHited -= OnLvlEnd;
        _LaucherController.OnLvlStart -= Init;
    }

    protected override void OnUpdate()
    {
        if (Buffer.DebugEnabled && Keyboard.WasPressed(Key.Q))
        {
            _bonusCount += DebugGift;
            SaveCount();
            ResetInteractable();
        }
    }
}
