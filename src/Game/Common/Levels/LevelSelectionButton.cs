/*
 * Shows one level of the map as a button and reports it when it is picked. InitButton must come
 * first, since it binds the level, its record and the sprites that the other methods read.
 * InitButtonData works out the status from the record, and the Set methods for open, next,
 * completed and closed change it later; all of them end in InitButtonStatus, which redraws the
 * button. Changes to the record stay in the LevelData object, and saving it is left to the caller.
 */
namespace ZideridVelora.Common.Levels;

internal enum ButtonStatusType { closed, open, next, completed, vip }

/// <summary>A level's button on the map. Its status is only a look: a closed level can be picked as well.</summary>
internal sealed class LevelSelectionButton : UIButtonBase, IUsableParamsHandler
{
    private const float PopVolume = 0.8f;
    private const float NextScale = 1.14f;

    [Authored] internal Usable? _iUsable;
    [Authored] internal Image _mainButtonImage;
    [Authored] internal Label _lvlText;
    [Authored] internal Image _bonusBonusImage;
    [Authored] internal Image _bonusTitleImage;
    [Authored] internal UIOneStarAnimation[] _stars = [];
    [Authored] internal ButtonSinglePulse _buttonAnim;
    /// <summary>A closed level still shows its number, small, so that no two locks look alike.</summary>
    [Authored] internal Label? _closedNumber;
    [Authored] internal Node? _closedTag;
    /// <summary>What calls the child to the level to play next.</summary>
    [Authored] internal Node? _nextHalo;
    private ButtonSpriteSettingsSO _looks;

    public event Action<LevelSelectionButton>? OnPlayableLevelSelected;

    public LevelBaseSO LevelBaseSO { get; private set; }

    /// <summary>The level's record, which the button changes in place.</summary>
    public LevelData LevelData { get; private set; }

    public ButtonStatusType ButtonStatus { get; private set; }

    /// <summary>
    /// The next level is not counted as open here, so a test for "not closed" has to ask IsNext as
    /// well.
    /// </summary>
    public bool IsOpen => ButtonStatus is ButtonStatusType.open or ButtonStatusType.completed;

    public bool IsNext => ButtonStatus == ButtonStatusType.next;

    public bool isBonus => LevelBaseSO.IsBonus;

    public IUsableItem GetParams() => LevelBaseSO;

    public void InitButton(LevelBaseSO levelBaseSO, LevelData savedData, ButtonSpriteSettingsSO spriteSettingsSO)
    {
        (LevelBaseSO, LevelData, _looks) = (levelBaseSO, savedData, spriteSettingsSO);
        (Node.Name, _lvlText.Text) = ($"Level {levelBaseSO.Index}", $"{levelBaseSO.IndexInPanel}");
        _closedNumber?.Text = _lvlText.Text;
        InitUsable();
        InitButtonData();
    }

    /// <summary>
    /// Decides whether the button can be pressed. Without a usable it can; with one, Refresh
    /// answers through one of the two callbacks.
    /// </summary>
    public void InitUsable()
    {
        if (_iUsable is null)
            SetUsableButtonOpen();
        else
            _iUsable.Refresh(SetUsableButtonOpen, onCanNotBeUsed: SetUsableNotUsable);
    }

    public void InitButtonData()
    {
        // For a level not yet completed, -1 hides the stars and keeps the record's count. If the
        // status below comes out as open or next, the stars are drawn again from the record.
        AnimatedSetStars(LevelData.Completed ? LevelData.Stars : -1);
        // The first match wins, so a level that is neither opened in its record nor open on start
        // is closed even if it is completed. An opened plain level becomes next, while a bonus
        // becomes open unless it is open on start, which makes it next.
        var status = !LevelBaseSO.OpenOnStart && !LevelData.Open ? ButtonStatusType.closed
            : LevelData.Completed ? ButtonStatusType.completed
            : isBonus && !LevelBaseSO.OpenOnStart ? ButtonStatusType.open
            : ButtonStatusType.next;
        InitButtonStatus(status, animated: false);
    }

    public void SetUsableButtonOpen() => Button.Interactable = true;

    public void SetUsableNotUsable() => Button.Interactable = false;

    /// <summary>
    /// Swaps the record only; the look stays as it was until a call such as InitButtonData redraws
    /// it.
    /// </summary>
    public void SetDataStatus(LevelData savedData) => LevelData = savedData;

    public void SetOpen(bool animated)
    {
        LevelData.Open = true;
        PulseInto(ButtonStatusType.open, animated);
    }

    public void SetNext(bool animated)
    {
        // Tested before the status changes, so the pop is heard only when the level becomes next.
        // A repeated call still pulses, but silently.
        if (!IsNext)
            AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, PopVolume);
        LevelData.Open = true;
        PulseInto(ButtonStatusType.next, animated);
    }

    /// <summary>
    /// Changes the look only. The record's Completed flag and its stars are not set here, and the
    /// stars stay as last drawn.
    /// </summary>
    public void SetComplited() => PulseInto(ButtonStatusType.completed, animated: false);

    public void SetClosed() => InitButtonStatus(ButtonStatusType.closed, animated: false);

    /// <summary>Stars spin in only when they are more than the record had. A negative count hides them and leaves the record alone.</summary>
    public void AnimatedSetStars(int count)
    {
        // Resets every star first, so that stars beyond the new count do not keep an earlier look.
        ShowStars(on: count >= 0, shadow: false, animated: false);
        if (count < 0)
            return;
        // Must be read before the record is overwritten. With 1 star recorded and a count of 3,
        // all three stars spin in; with 3 recorded, they play fast. The count is stored even when
        // it is lower.
        var isNothingNew = LevelData.Stars >= count;
        LevelData.Stars = count;
        _stars.Take(count).ForEach(star => star.Play(fast: isNothingNew));
    }

    public void ShowStars(bool on, bool shadow, bool animated)
    {
        foreach (var star in _stars)
        {
            if (shadow)
                star.ShowShadowSprite(on, animated);
            else
                star.ShowEmptySprite(on);
        }
    }

    public void ShowShadowStars(bool animated) => ShowStars(on: false, shadow: true, animated);

    public void ShowStarsVariation(bool animated)
    {
        // No stars yet are shown as shadows. Otherwise the record's own count is passed back,
        // which is never news, so the stars play fast.
        if (LevelData.Stars == 0)
            ShowShadowStars(animated);
        else
            AnimatedSetStars(LevelData.Stars);
    }

    public void OnSuccessSelectThis() => OnPlayableLevelSelected?.Invoke(this);

    public override void ButtonPressed()
    {
        // A plain level, or a bonus without a usable, is picked at once. Other bonuses are picked
        // only if TryToUse calls back, and the button's usable state is then refreshed, after the
        // listeners have run.
        if (!isBonus || _iUsable is null)
        {
            OnSuccessSelectThis();
            return;
        }
        _iUsable.TryToUse(() =>
        {
            OnSuccessSelectThis();
            InitUsable();
        });
    }

    private void PulseInto(ButtonStatusType status, bool animated)
    {
        InitButtonStatus(status, animated);
        _buttonAnim.Play();
    }

    private void InitButtonStatus(ButtonStatusType status, bool animated)
    {
        ButtonStatus = status;
        // Whatever is not open, completed or next is drawn as closed, and that includes vip.
        var isClosed = !IsOpen && !IsNext;
        // A bonus can be open and already have stars, in which case it gets the won look without
        // the completed status.
        var looksWon = status == ButtonStatusType.completed || (status == ButtonStatusType.open && isBonus && LevelData.Stars > 0);
        _mainButtonImage.Sprite = isClosed ? _looks.closed
            : isBonus ? looksWon ? _looks.bonusComplited : _looks.bonusOpen
            : looksWon ? _looks.complited : _looks.next;
        _lvlText.Node.Active = !isClosed && !isBonus;
        _closedTag?.Active = isClosed && !isBonus;
        _nextHalo?.Active = status == ButtonStatusType.next;
        // Written on each redraw, so a level that stops being next shrinks back to 1.
        _mainButtonImage.Node.LocalScale = new(status == ButtonStatusType.next && _nextHalo is not null ? NextScale : 1);
        _lvlText.Style = _lvlText.Style with { Color = looksWon ? _looks.completedColor : _looks.nextColor };
        _bonusBonusImage.Node.Active = _bonusTitleImage.Node.Active = !isClosed && isBonus;
        (_bonusBonusImage.Sprite, _bonusTitleImage.Sprite) = (LevelBaseSO.BonusSprite ?? _bonusBonusImage.Sprite, _looks.bonusTitle);
        // Open and next levels redraw their stars here; completed and closed ones keep what was
        // last drawn.
        if (status is ButtonStatusType.open or ButtonStatusType.next)
            ShowStarsVariation(animated);
    }
}
