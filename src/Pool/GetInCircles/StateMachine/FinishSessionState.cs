/*
 * Closes the session: entering it has the result handler deal with the results, then asks for the
 * closing phrase; both services are taken from the container when the state is made, so they must
 * be registered by then.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.GetInCircles.StateMachine;

/// <summary>The result: saved, shown on the win panel, whose confirm opens the game afresh.</summary>
internal sealed class FinishSessionState : IState
{
    private readonly GameResultHandler _gameResultHandler = AllServices.Container.Single<GameResultHandler>();
    private readonly ISoundRegistry _sounds = AllServices.Container.Single<ISoundRegistry>();

    public void Enter()
    {
        _gameResultHandler.HandleCurrentGameResults();
        _sounds.TryToPlaySound(SoundKeys.GameEndPhraseSoundKey);
        _sounds.StopDuplicatedSounds();
    }

    /// <summary>
    /// Empty because Enter attaches no handler that would have to be removed.
    /// </summary>
    public void Exit()
    {
    }
}
