/*
 * Offers one cake config for use: a press asks the node's IUsable, and the static event carries
 * the config out only when that runs the callback. A caller of TryCreate can pass onRefused for
 * the other outcome.
 */
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Starts a new cake, own or ready-made, unlocking it first if need be.</summary>
internal sealed class UINewCakeCreateItem : UIButtonBase, IUsableParamsHandler
{
    [Authored] internal CakeConfigSO _cakeConfig;

    static UINewCakeCreateItem() => GameLoop.WasReset += () => OnNewCakeCreate = null;

    public static event Action<CakeConfigSO>? OnNewCakeCreate;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    public IUsableItem GetParams() => _cakeConfig;

    public override void ButtonPressed() => TryCreate();

    public void TryCreate(Action? onRefused = null) => Usable.TryToUse(() => OnNewCakeCreate?.Invoke(_cakeConfig), onRefused);

    protected override void OnStart() => Usable.Refresh();
}
