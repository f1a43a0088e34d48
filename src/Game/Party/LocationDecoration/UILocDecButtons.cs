namespace ZideridVelora.Party.LocationDecoration;

/// <summary>While the panel of packs is shown, glitter runs round one of its buttons now and then.</summary>
internal sealed class UILocDecButtons : PanelCompanion
{
    private const float HintInterval = 4;

    [Authored] internal List<UILocationBox> _uILocationBoxes = [];
    private Routine? _hint;

    public void StartInfiniteHintRoutine() => _hint = StartRoutine(HintRoutine());

    public void StopInfiniteHintRoutine() => StopRoutine(_hint);

    protected override void OnShown() => StartInfiniteHintRoutine();

    protected override void OnStartHide() => StopInfiniteHintRoutine();

    private IEnumerator HintRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(HintInterval);
            _uILocationBoxes.GetRandomElement()!.PlayParticle();
        }
    }
}
