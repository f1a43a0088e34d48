/*
 * Shows, hides and pops in the extra entries of the win panel, while the derived classes fill in
 * their own labels. For a pop from nothing, AnimateHideImmediate has to come before AnimateAppear,
 * which grows the content from whatever scale it has.
 */
namespace ZideridVelora.Common.Win;

/// <summary>Something that a game reports on the win panel besides its stars.</summary>
internal abstract class BaseWinPanelElement : Component
{
    private const float PopSeconds = 1;

    /// <summary>The visible part, which pops in.</summary>
    [Authored] internal Node _content;

    /// <summary>
    /// Returns the element itself, so that a call can be chained.
    /// </summary>
    public virtual BaseWinPanelElement Show()
    {
        _content.Active = true;
        return this;
    }

    /// <summary>
    /// Switches off the element's own node too, whereas Show switches on the content alone.
    /// </summary>
    public virtual void Hide() => _content.Active = Node.Active = false;

    /// <summary>
    /// The elastic easing swings past full size before it settles at 1.
    /// </summary>
    public void AnimateAppear() => _content.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic).OwnedBy(this);

    public void AnimateHideImmediate() => _content.SetLocalScale(0);
}

/// <summary>The reward, which is always there.</summary>
internal sealed class CoinsWinPanelElement : BaseWinPanelElement
{
    public override BaseWinPanelElement Show() => this;

    /// <summary>
    /// Empty on purpose of the override: hiding the elements through the base type leaves the
    /// reward in place.
    /// </summary>
    public override void Hide() { }
}

internal sealed class CrystalCountsWinPanel : BaseWinPanelElement
{
    [Authored] internal Label _text;

    public void SetCountCrystals(int count) => _text.Text = $"x {count}";
}

internal sealed class CurrentBestScore : BaseWinPanelElement
{
    [Authored] internal Label _textCurrentScore;
    [Authored] internal Label _textBestScore;

    public void SetScores(int current, int best) =>
        (_textCurrentScore.Text, _textBestScore.Text) = ($"Current score : {current}", $"Best score : {best}");
}

internal sealed class TimerWinPanelElement : BaseWinPanelElement
{
    [Authored] internal Label _timerText;
    [Authored] internal string _textStart = "x";

    /// <summary>
    /// The prefix comes from the scene data; with the default, a time of 01:20 reads x01:20.
    /// </summary>
    public void SetTime(string time) => _timerText.Text = _textStart + time;
}
