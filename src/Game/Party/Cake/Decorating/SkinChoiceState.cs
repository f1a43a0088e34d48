/*
 * Starting the step subscribes to the shelf's buttons and shows the shelf; the first choice
 * withdraws both and then goes to the subclass's Apply. EndState withdraws too, for a step that
 * ends without a choice.
 */
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>A step that offers a shelf of skins and takes the first choice alone.</summary>
internal abstract class SkinChoiceState : BaseCreatorCakeState
{
    [Authored] internal CakeDecorSkinSelectPanel _movePanel;

    public override void EndState() => Withdraw();

    protected abstract void Apply(int index);

    protected override void StateStartedLogic()
    {
        foreach (var button in _movePanel.SkinButtons)
            button.OnSelectedSkin += Choose;
        _movePanel.Show();
    }

    private void Choose(int index)
    {
        Withdraw();
        Apply(index);
    }

    private void Withdraw()
    {
        foreach (var button in _movePanel.SkinButtons)
            button.OnSelectedSkin -= Choose;
        // After a choice the shelf is already on its way out when EndState comes here.
        if (_movePanel.IsShown)
            _movePanel.Hide();
    }
}
