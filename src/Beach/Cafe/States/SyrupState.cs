/*
 * Runs the syrup step: the bottles slide in one by one, the player pours one, and the step
 * completes. BringBottles keeps the syrups disabled until the last bottle has arrived, whose
 * callback enables them through StartMainLogic. From then on the controller's OnFinishAddedSyrup
 * event leads to DisableSyrups, which completes the state.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The four syrups slide in one after another; one of them pours over the glass.</summary>
internal sealed class SyrupState : BaseCafeState
{
    public const int Bottles = 4;

    [Authored] internal SyrupsController _syrupController;
    [Authored] internal BeachCafeFingerTutorial _finger;
    [Authored] internal MovedItem[] _moveBotles = [];
    [Authored] internal MoveSprite[] _moveSprite = [];
    [Authored] internal BeachCafeCameraController _camera;
    private Routine? _routine;

    public override void StateStartedLogic()
    {
        AudioController.PlayVoice("velora_n_68");
        _finger.PlaySyrupFinger(3);
        _routine = StartRoutine(BringBottles());
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    public override void SkipStateLogic() => _syrupController.DisableSyrups();

    public override void EndState()
    {
        foreach (var bottle in _moveBotles)
            bottle.Hide();
        _finger.StopFinger();
    }

    protected override void OnEnable() => _syrupController.OnFinishAddedSyrup += DisableSyrups;

    protected override void OnDisable() => _syrupController.OnFinishAddedSyrup -= DisableSyrups;

    protected override void OnDestroy() => StopRoutine(_routine);

    private IEnumerator BringBottles()
    {
        _camera.MoveUp(2);
        _syrupController.DisableSyrups();
        yield return Wait.Seconds(0.7f);
        for (var i = 0; i < _moveBotles.Length - 1; i++)
        {
            // A for loop has one shared i, so a callback that runs after the loop would read 3;
            // the local copy keeps each bottle's own index.
            var index = i;
            _moveBotles[index].Show(() => _moveSprite[index].UpdateStartPosition(_moveBotles[index].Node.Position));
            yield return Wait.Seconds(0.2f);
        }

        // The last bottle starts 0.7 + 3 × 0.2 = 1.3 seconds in. Both arrays need exactly four
        // entries, because the loop stops at Length - 1 while this index is fixed at 3.
        const int last = Bottles - 1;
        _moveBotles[last].Show(() =>
        {
            StartMainLogic();
            _moveSprite[last].UpdateStartPosition(_moveBotles[last].Node.Position);
        });
    }

    private void StartMainLogic()
    {
        _finger.PlaySyrupFinger(3);
        _syrupController.EnableSyrups();
    }

    private void DisableSyrups()
    {
        _syrupController.DisableSyrups();
        SetCompleteState();
    }
}
