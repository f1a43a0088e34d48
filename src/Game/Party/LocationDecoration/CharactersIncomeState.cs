/*
 * Runs the arrival as one coroutine, while the walks of the client, Orvina and Papa go on beside
 * it. The coroutine waits for the first greeting and some fixed pauses, but not for anybody to
 * reach their place. It opens the pack panel before it completes, so the state that handles the
 * picks finds the panel already shown.
 */
namespace ZideridVelora.Party.LocationDecoration;

/// <summary>The client and Orvina walk in, Papa brings the cart, and the packs are offered.</summary>
internal sealed class CharactersIncomeState : LevelStateBase
{
    private const float PapaPace = 1.5f;
    private const float FollowSeconds = 3;
    private const float WidenSeconds = 2;

    private static readonly string[] _greetings = ["velora_n_110", "velora_n_83"];

    [Authored] internal Character _papa;
    [Authored] internal Character _orvina;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _clientPos;
    [Authored] internal Node _clientIncomePos;
    [Authored] internal Node _orvinaPos;
    [Authored] internal Node _papaPos;
    [Authored] internal CamParam _camPosFirst;
    [Authored] internal SpriteRenderer _sizeSprite;
    [Authored] internal LocationCart _locationCart;
    [Authored] internal UILocationBoxHolder _uILocationBoxHolder;

    /// <summary>
    /// The pack panel stays open here, because SelectDecorTypeState works with it and hides it.
    /// </summary>
    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        Pin(_orvina);
        StartRoutine(IeProcess());
    }

    /// <summary>
    /// Switches off dragging, so that the player can't pull a walking character away. A character
    /// without MouseDrag is left as it is.
    /// </summary>
    private static void Pin(Character character) => character.Node.Get<MouseDrag>()?.Enabled = false;

    private IEnumerator IeProcess()
    {
        yield return Wait.EndOfFrame;
        BringClient(_clientHolder.Client);
        _orvina.CharacterMovement.MoveToBySpeed(_orvinaPos);
        BringCart();
        yield return Wait.Seconds(1);

        var camera = CameraController.Instance;
        camera.MoveTo(_camPosFirst.Node, FollowSeconds).Size(_camPosFirst.OrtoSize, FollowSeconds);
        yield return AudioController.PlayVoice(_greetings.GetRandomElement()!);
        // Unlike the greeting, this line is not waited for, so the panel opens while it plays.
        AudioController.PlayVoice("velora_n_84");
        _uILocationBoxHolder.Show();
        yield return Wait.Seconds(1);

        camera.FitToSprite(_sizeSprite, CameraController.FitType.Horizontal, WidenSeconds).MoveTo(_sizeSprite.Node, WidenSeconds);
        // The camera move above takes 2 s and is not waited for, so the next state starts while
        // the view still widens.
        SetCompleteState();
    }

    private void BringClient(Character client)
    {
        client.Node.Position = _clientPos.Position;
        Pin(client);
        client.CharacterMovement.MoveToBySpeed(_clientIncomePos, onComplete: () => client.CharacterAnimations.JoyRandom());
    }

    private void BringCart()
    {
        // As Papa's child at local zero, the cart travels with him without any movement of its
        // own.
        _locationCart.Node.SetParent(_papa.Node);
        _locationCart.Node.LocalPosition = Vector3.Zero;
        _locationCart.Init(_papa);
        _papa.CharacterAnimations.PlayAnimation(AnimType.PushingCart);
        _papa.CharacterMovement.MoveToBySpeed(_papaPos, PapaPace, () =>
        {
            _papa.CharacterAnimations.StopLoopAction();
            // On arrival the cart is released, so that it no longer follows Papa, and ReadyToUse
            // ends the rattle that Init began.
            _locationCart.Node.SetParent(null);
            _locationCart.ReadyToUse();
        });
    }
}
