/*
 * Runs the sauce step from StateStartedLogic to EndState. Starting shows the bottles and
 * subscribes to them; a choice reaches ChooseSauce, which hides the other bottles, and OnShowSyrup
 * completes the state. EndState relies on _currentSauce to know which lines to fade and which
 * sauce to hand to the serving.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The sauce step: bottles come in, one is poured over the ice cream, and its lines melt into a layer.</summary>
internal sealed class IceCreamSaucesState : IceCreamState
{
    private const float HintDelay = 1;
    private const float LineFadeSeconds = 0.6f;

    [Authored] internal IceCreamSauce[] _sauces = [];
    [Authored] internal IceCreamController _iceCreamController;
    [Authored] internal FingerDragNDrop _tutorial;
    private IceCreamSauce? _currentSauce;
    private IceCream? _serving;

    public override void StateStartedLogic()
    {
        AudioLauncher.PlayGoodActionPhrase();
        _serving = _iceCreamController.IceCream;
        foreach (var sauce in _sauces)
        {
            sauce.Show();
            sauce.OnChooseSyrup += ChooseSauce;
            sauce.OnShowSyrup += SetCompleteState;
            sauce.SetPosToIceCream(_serving!.PosForSyrupBootle.Position);
        }
        // The condition is checked when the delay ends, not when it starts, so a bottle chosen
        // within the first second suppresses the hint.
        this.Wait(HintDelay, () =>
        {
            if (_currentSauce is null && _sauces.Length > 0 && _serving is not null)
                _tutorial.Play(_sauces[0].Node, _serving.Node);
        });
    }

    public override void EndState()
    {
        _tutorial.Stop();
        // With no bottle chosen there is nothing to fade or set, but the handlers below are still
        // removed.
        if (_currentSauce is { } sauce && _serving is not null)
        {
            var lines = sauce.Line.SpanwedLines;
            foreach (var line in lines)
                line.LineRenderer.Material.FadeTo(0, LineFadeSeconds).OwnedBy(line);
            if (sauce.IngridientSO is { } asset)
                _serving.SetSyrup(asset);
        }
        foreach (var each in _sauces)
        {
            each.OnChooseSyrup -= ChooseSauce;
            each.OnShowSyrup -= SetCompleteState;
        }
    }

    private void ChooseSauce(IceCreamSauce chosen)
    {
        _tutorial.Stop();
        _currentSauce = chosen;
        foreach (var sauce in _sauces)
        {
            if (sauce != chosen)
                sauce.Hide();
        }
    }
}
