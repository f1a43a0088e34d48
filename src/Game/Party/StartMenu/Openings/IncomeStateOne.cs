namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>Orvina rejoices, laughs at the cat and goes to her chair.</summary>
internal class IncomeStateOne : IncomeStateBase
{
    private const float CameraSeconds = 2;
    private const float WalkDelay = 0.85f;

    protected virtual void Finish() => LaunchLastPhrase();

    protected override IEnumerator IEProcess()
    {
        Begin();
        yield return Wait.Seconds(Orvina.PlayAnimation(AnimType.Joy_2));
        ShowRoom(CameraSeconds);
        yield return Wait.Seconds(WalkDelay);
        Orvina.PlayAnimation(AnimType.OnCatReact);
        yield return WalkToChair();
        _catWishController.Lauch();
        Finish();
    }
}

/// <summary>The same, with a curtain before what follows.</summary>
internal sealed class IncomeStateFirstLauch : IncomeStateOne
{
    protected override void Finish() => FakeFade.Instance.DoFade(LaunchLastPhrase, duration: 1);
}
