using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Templates;

/// <summary>The root of a cake's template: its look, its candle holder and the steps that it adds after the plate.</summary>
internal class CakeInitControllerBase : Component
{
    [Authored] internal List<BaseCreatorCakeState> _cakeStates = [];
    [Authored] internal Node _cake;
    [Authored] internal CandleController _candleController;

    /// <summary>Marks that help to lay a template out; they never show in play.</summary>
    [Authored] internal SpriteRenderer[] _hintSprites = [];

    private Node? _cakePlacePoint;

    public CandleController CandleController => _candleController;

    public IReadOnlyList<BaseCreatorCakeState> CakeStates => _cakeStates;

    public Node CakePoint => _cakePlacePoint ?? Node;

    public Node Cake => _cake;

    public void SetCakeStates(IEnumerable<BaseCreatorCakeState> states) => _cakeStates = [.. states];

    public void SetCakeTransform(Node cake) => _cake = cake;

    public void SetCakePlacePoint(Node point) => _cakePlacePoint = point;

    protected override void OnCreate() => Array.ForEach(_hintSprites, hint => hint.Enabled = false);
}
