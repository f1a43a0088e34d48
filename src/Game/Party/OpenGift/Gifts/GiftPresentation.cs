namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Shows an unpacked gift off in the middle of the screen.</summary>
internal sealed class GiftPresentation : Component
{
    /// <summary>The sorting order of whatever is in the limelight, above the dimmed scene.</summary>
    public const int FrontOrder = 120;

    public const float ShowSeconds = 3;

    private const float MoveSeconds = 0.5f;

    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal Node _presentationPosition;

    public event Action? OnCompleted;

    public void Present(Gift gift)
    {
        gift.SetSorting(FrontOrder);
        var growth = gift.PresentationScale.X / gift.Node.LocalScale.X;
        var target = _presentationPosition.Position - growth * gift.GetOffsetToGiftCenter();
        Tween.Sequence().OwnedBy(this)
            .AppendCallback(() => _particleSystem.Play())
            .Append(gift.Node.MoveTo(target, MoveSeconds)).Join(gift.Node.ScaleTo(gift.PresentationScale, MoveSeconds))
            .AppendCallback(gift.PlayPresentationAnimation)
            .AppendInterval(ShowSeconds)
            .OnComplete(Finish);
    }

    private void Finish()
    {
        _particleSystem.Stop();
        _particleSystem.Clear();
        OnCompleted?.Invoke();
    }
}
