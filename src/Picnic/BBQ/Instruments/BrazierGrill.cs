/*
 * Turns a click on the Button of its own node into OnClickBBQ carrying the authored kind; the
 * click is hooked only while the component is enabled, so a disabled tool stays silent.
 */
namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>The older flow's tool button: a click names its instrument.</summary>
internal sealed class BrazierGrill : Component
{
    [Authored] internal BBQType _bbqT = BBQType.Brazier;

    public event Action<BBQType>? OnClickBBQ;

    public Button Button => field ??= Node.Require<Button>();

    public void InitCondition() { }

    public void DisableButton() => Button.Interactable = false;

    protected override void OnEnable() => Button.Clicked += Click;

    protected override void OnDisable() => Button.Clicked -= Click;

    private void Click() => OnClickBBQ?.Invoke(_bbqT);
}
