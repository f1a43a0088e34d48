/*
 * Plays a short visit by Orvina on the tablet. ShownLogic places the page and puts her and the
 * cloud out of sight, IeShowOrvina brings both in and speaks the lines one by one, and HideOrvina
 * sends them off and then hides the page.
 */
namespace ZideridVelora.Party.TabletInform.Notes;

/// <summary>Brings Orvina in at the lower left corner, with a speech cloud, to say a few lines.</summary>
internal sealed class TabletOrvinaCloudPage : TabletPage
{
    private const float MoveSeconds = 0.5f;

    [Authored] internal Node _cloud;
    [Authored] internal Character _orvina;
    [Authored] internal Node _incomePos;
    [Authored] internal Node _awayPos;

    public IEnumerator IeShowOrvina(params string[] phrase)
    {
        // Not waited for: the cloud grows while Orvina moves, and both take MoveSeconds.
        _cloud.ScaleTo(1, MoveSeconds).Eased(Ease.Linear);
        yield return _orvina.CharacterMovement.MoveTo(_incomePos.Position, MoveSeconds);
        foreach (var line in phrase)
            yield return _orvina.Voice.Talk(line).Wait();
    }

    public void HideOrvina()
    {
        // A call that arrives after the page is destroyed does nothing.
        if (!IsDestroyed)
            StartRoutine(SendAway());
    }

    protected override void ShownLogic()
    {
        if (TabletGroup.Instance is { } group)
            Node.Position2D = group.Camera.ScreenToWorld(Vector2.Zero);
        _cloud.LocalScale = Vector3.Zero;
        // Set after the page has moved, and in local terms, so she starts from the away point
        // beside the page's new place.
        _orvina.Node.LocalPosition = _awayPos.LocalPosition;
    }

    private IEnumerator SendAway()
    {
        _orvina.Node.MoveTo(_awayPos.Position, MoveSeconds);
        // The move takes just as long, so waiting for the cloud covers both before the page hides.
        yield return _cloud.ScaleTo(0, MoveSeconds).Eased(Ease.Linear);
        Hide();
    }
}
