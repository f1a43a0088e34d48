/*
 * Runs an endless loop that waits a random time, picks a random character and plays a random dance
 * on them. Launching starts the loop, and stopping ends it and halts the looped animation of every
 * character in the list. The list belongs to the caller and is read again at each pick.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.Dressing;

internal interface IRandomCharacterActivity : IService
{
    void StopCountdownForRandomActivity();

    void LaunchCountdownForRandomActivity();
}

/// <summary>Now and then one of the waiting characters dances.</summary>
internal sealed class RandomCharacterActivity(List<Character> characters, ICoroutineRunner coroutineRunner) : IRandomCharacterActivity
{
    public const float MinDelayAmount = 6;
    public const float MaxDelayAmount = 8;

    private readonly IReadOnlyList<AnimType> _randomAnims = RandomAnimHolder.RandomAnims;
    private Routine? _coroutine;

    public void StopCountdownForRandomActivity()
    {
        coroutineRunner.StopCoroutine(_coroutine);
        _coroutine = null;
        characters.ForEach(character => character.CharacterAnimations.StopLoopAction());
    }

    public void LaunchCountdownForRandomActivity()
    {
        // Ends an earlier loop first; otherwise two would run side by side and only the newer
        // could still be stopped.
        coroutineRunner.StopCoroutine(_coroutine);
        _coroutine = coroutineRunner.StartCoroutine(Dancing());
    }

    private IEnumerator Dancing()
    {
        while (true)
        {
            // The wait comes before the dance, so nobody moves straight after a launch.
            yield return Wait.Seconds(Dice.Range(MinDelayAmount, MaxDelayAmount));
            var dancer = Dice.Pick(characters);
            var length = dancer.CharacterAnimations.PlayAnimation(Dice.Pick(_randomAnims));
            // Owned by the dancer, not by the loop's routine.
            Tween.Delay(length, dancer.CharacterAnimations.StopLoopAction).OwnedBy(dancer);
        }
    }
}

/// <summary>The dances that waiting characters break into.</summary>
internal static class RandomAnimHolder
{
    public static readonly IReadOnlyList<AnimType> RandomAnims =
        [AnimType.dance_activity_1, AnimType.dance_activity_2, AnimType.dance_activity_3, AnimType.dance_activity_4];
}
