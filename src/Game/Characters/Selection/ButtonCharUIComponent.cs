namespace ZideridVelora.Characters.Selection;

/// <summary>The character on a button: a live figure, its kind's picture or its portrait.</summary>
internal sealed class ButtonCharUIComponent : Component, IUICharFreezerHandler
{
    /// <summary>Room above the head for hair and hats, in units.</summary>
    private const float Headroom = 0.8f;

    /// <summary>A live figure stands on its pivot, and is scaled to its height.</summary>
    [Authored] internal RectNode _holder;
    [Authored] internal Image _uiImage;
    [Authored] internal CharPanelUIDeltaShift? _charPanelUIDeltaShift;

    public CharacterUIFreezeController? CharacterUIFreezeController { get; private set; }

    /// <summary>A character whose picture is missing is shown alive.</summary>
    public void Show(CharacterParamsSO profile, RandomCharParam record)
    {
        if (profile.UICharVisibleType != UICharVisibleType.GameObject && profile.GetUISprite(record) is { } picture)
            InitUIImage(picture, profile);
        else
            InitUI(profile.GetCharacterUIInstance<CharacterUIFreezeController>(record));
    }

    /// <summary>As <see cref="Show"/>, on a button that is asleep: a live figure freezes once the button wakes.</summary>
    public void ShowAsleep(CharacterParamsSO profile, RandomCharParam record)
    {
        if (profile.UICharVisibleType != UICharVisibleType.GameObject && profile.GetUISprite(record) is { } picture)
            InitUIImage(picture, profile);
        else
            Hold(profile.GetCharacterUIInstanceAsleep<CharacterUIFreezeController>(record));
    }

    public void InitUI(CharacterUIFreezeController figure)
    {
        Hold(figure);
        figure.FreezeNextFrame();
    }

    /// <summary>
    /// Takes a figure that is asleep, on a button that is asleep too; it takes a pose and freezes once the button wakes
    /// (<see cref="FreezeFigure"/>).
    /// </summary>
    public void Hold(CharacterUIFreezeController figure)
    {
        var (type, gender) = (figure.Character.CharacterType, figure.Character.CharacterGenderType);
        CharacterUIFreezeController = figure;
        figure.Node.SetParent(_holder, keepWorldPose: false);
        figure.Scaled(_holder.Size.Y / (100 * (Cast.Of(type, gender).Height + Headroom))).At(0, 0);
        if (_charPanelUIDeltaShift?.Find(type, gender) is { } shift)
            _holder.LocalPosition2D = shift.Delta;
    }

    /// <summary>For a button that has just woken with its figure.</summary>
    public void FreezeFigure() => CharacterUIFreezeController?.FreezeNextFrame();

    /// <summary>Shows the record's character alive, from the end of the frame.</summary>
    public void InitUI(RandomCharParam record) => StartRoutine(SpawnAtEndOfFrame(record));

    public void InitUIImageFromSO(RandomCharParam record)
    {
        var profile = CharacterProfiles.Of(record);
        InitUIImage(profile.UISprite, profile);
    }

    public void InitUIImage(Sprite? sprite, CharacterParamsSO profile)
    {
        _uiImage.Sprite = sprite;
        _uiImage.Enabled = sprite is not null;
        if (_charPanelUIDeltaShift?.Find(profile.CharacterType, profile.CharacterGenderType) is { } shift)
            (_uiImage.RectNode.AnchoredPosition, _uiImage.RectNode.SizeDelta) = (shift.SpriteDeltaPos, shift.WidthHeight);
    }

    private IEnumerator SpawnAtEndOfFrame(RandomCharParam record)
    {
        yield return Wait.EndOfFrame;
        InitUI(CharacterProfiles.Of(record).GetCharacterUIInstance<CharacterUIFreezeController>(record));
    }
}
