namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Swaps the wish of a person who is tapped while standing still for one of their own. It needs a collider.</summary>
internal sealed class CharacterClickWish : Component, IColliderDown, IColliderTap
{
    private const float StillDistance = 0.002f;

    [Authored] internal LocationPerson _locationPerson;
    [Authored] internal List<WishBase> _wishes = [];
    [Authored] internal bool _isEnabled = true;
    private Vector2 _startClickPos;

    // The position is converted as if it were in pixels, so the threshold allows for about a fifth of a unit.
    private Vector2 Whereabouts => Camera.Main!.ScreenToWorld(Node.Position2D);

    public void SetEnableOrDisable(bool enable) => _isEnabled = enable;

    public void OnColliderDown() => _startClickPos = Whereabouts;

    public void OnColliderTap()
    {
        if (!_isEnabled || _wishes.Count == 0 || Vector2.Distance(Whereabouts, _startClickPos) >= StillDistance)
            return;
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.5f);
        _locationPerson.TryAbortWish();
        Dice.Pick(_wishes).HandOverTo(_locationPerson);
    }

    protected override void OnComposed() => _locationPerson ??= Node.Get<LocationPerson>()!;
}
