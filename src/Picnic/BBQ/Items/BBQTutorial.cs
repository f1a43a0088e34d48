namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>The older flow's hand: a looping tap on the brazier or the coal, or a looping drag of food to the brazier or the table.</summary>
internal sealed class BBQTutorial : Component
{
    [Authored] internal Node? _mangalTapPos;
    [Authored] internal Node? _CoalTapPos;
    [Authored] internal Node[] _meatDragPos = [];
    [Authored] internal Node[] _meetTableDragPos = [];
    private FingerTutorial? _finger;

    public void ShowMangalFinger() => TapOn(_mangalTapPos);

    public void ShowCoalFinger() => TapOn(_CoalTapPos);

    public void DragMeetFinger() => DragAlong(_meatDragPos);

    public void DragMeetInTableFinger() => DragAlong(_meetTableDragPos);

    public void StopFinger()
    {
        _finger?.Stop();
        _finger = null;
    }

    private void TapOn(Node? point)
    {
        StopFinger();
        if (point is not null)
            _finger = new FingerTutorial(new Common.Tutorials.Steps.Tap(point)).SetLoops(-1).Play();
    }

    private void DragAlong(Node[] points)
    {
        StopFinger();
        if (points.Length >= 2)
            _finger = new FingerTutorial(new Common.Tutorials.Steps.Drag(points[0], points[1], 1)).SetLoops(-1).Play();
    }
}
