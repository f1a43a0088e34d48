namespace ZideridVelora.Party.Cake.Letters;

/// <summary>Shows a drag from one of the remaining letters to its own candle, until a letter is pressed.</summary>
internal sealed class AddedMissingCandlesTutorial : Component
{
    [Authored] internal MissingCandlePanel _candlePanel;
    [Authored] internal Node _fingerPointObject;
    [Authored] internal Vector2 _size = Vector2.One;
    [Authored] internal float _delayShow = 2;
    private FingerTutorial? _fingerTutorial;

    protected override void OnEnable()
    {
        _candlePanel.OnEnableCandles += Schedule;
        _candlePanel.OnDisableCandles += Dismiss;
    }

    protected override void OnDisable()
    {
        _candlePanel.OnEnableCandles -= Schedule;
        _candlePanel.OnDisableCandles -= Dismiss;
    }

    private void Schedule(List<MissingCandleUI> letters)
    {
        Dismiss(letters);
        if (letters.Count > 0)
            CallLater(() => Show(Dice.Pick(letters)), _delayShow, realTime: true);
    }

    private void Show(MissingCandleUI letter)
    {
        var candle = Stage.FindAll<Candle>().Find(candle => candle.Index == letter.Index && candle.IsMissing);
        // The letter lies on the screen's canvas, the hand among the cake's sprites.
        var from = letter.Node is RectNode rect ? Camera.Main!.ScreenToWorld(rect.ScreenCenter) : letter.Node.Position2D;
        _fingerTutorial = Hints.Drag(from, candle?.CandleCharParent.Position2D ?? _fingerPointObject.Position2D);
        _fingerTutorial.ChangeScale(new Vector3(_size, 1));
    }

    private void Dismiss(List<MissingCandleUI> letters)
    {
        CancelCalls();
        _fingerTutorial?.Stop();
    }
}
