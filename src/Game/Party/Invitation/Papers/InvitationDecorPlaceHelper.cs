/*
 * Flashes the sprites of a place's outline one after another, in list order and without end.
 * Enabling the place starts the loop, and a decoration put there stops it.
 */
namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>A light that runs round a place's outline until something is put there.</summary>
internal sealed class InvitationDecorPlaceHelper : Component
{
    private const float FadeSeconds = 0.5f;

    [Authored] internal InvitationDecorPlace _invitationDecorPlace;
    [Authored] internal List<SpriteRenderer> _sprites = [];
    [Authored] internal float _delay = 0.1f;

    private Routine? _blinking;

    public void Play()
    {
        // Without this, a second Play would lose the handle of the first loop, which could then
        // not be stopped.
        Stop();
        _blinking = StartRoutine(Blink());
    }

    /// <summary>
    /// Ends only the loop; a flash already begun plays out.
    /// </summary>
    public void Stop() => StopRoutine(_blinking);

    protected override void OnComposed() => _sprites = Node.GetAllInChildren<SpriteRenderer>();

    protected override void OnCreate()
    {
        _sprites.ForEach(sprite => sprite.Alpha = 0);
        _invitationDecorPlace.OnPlaceEnabled += _ => Play();
        _invitationDecorPlace.DecorPlace.OnDecorationPlaced += (_, _, _) => Stop();
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            foreach (var sprite in _sprites)
            {
                sprite.FadeTo(1, FadeSeconds).Yoyo(2).OwnedBy(this);
                yield return Wait.Seconds(_delay);
            }
            // Also keeps an empty sprite list from looping without a yield.
            yield return Wait.Seconds(_delay);
        }
    }
}
