/*
 * Grows level buttons to full size, in turn or together. UIPanelItemsAnimate sets them to scale 0
 * when its panel starts to show, and runs IeShow once the panel has arrived; without a playback on
 * the node it uses IePopInTurn itself, with a sound for each button.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>Another way for the <see cref="UIPanelItemsAnimate"/> on its node to pop its buttons in.</summary>
internal abstract class UIAnimatePlayback : Component
{
    protected const float PopSeconds = 0.75f;
    protected const float PauseSeconds = 0.1f;

    public abstract IEnumerator IeShow(List<LevelButton> uILocationBoxes);
}

/// <summary>One after another, in silence.</summary>
internal sealed class UIAnimatePlaybackSequence : UIAnimatePlayback
{
    public static IEnumerator IePopInTurn(List<LevelButton> buttons, Component owner, Action? onEach = null)
    {
        foreach (var button in buttons)
        {
            onEach?.Invoke();
            // Not waited for, so the pops overlap: with five buttons the last starts after 0.4
            // seconds and ends at 1.15.
            button.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic).OwnedBy(owner);
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    public override IEnumerator IeShow(List<LevelButton> uILocationBoxes) => IePopInTurn(uILocationBoxes, this);
}

/// <summary>All at once.</summary>
internal sealed class UIAnimatePlaybackTogether : UIAnimatePlayback
{
    [Authored] internal Curve _animationCurve = Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1));
    [Authored] internal float _scaleTime = PopSeconds;

    public override IEnumerator IeShow(List<LevelButton> uILocationBoxes)
    {
        uILocationBoxes.ForEach(button => button.Node.ScaleTo(1, _scaleTime).Eased(_animationCurve).OwnedBy(this));
        // The routine ends long before the buttons are full-grown.
        yield return Wait.Seconds(PauseSeconds);
    }
}
