/*
 * Sets the client and guests in their places, keeps them idling, and answers each
 * Progressbar.OnComplete with one blow. A blow is three delayed calls in real time: the client's
 * animation starts almost at once, OnBlowingCandles reaches the candles at 0.6 seconds, and at 2
 * seconds the next round is announced if any blows remain.
 */
using ZideridVelora.Party.Candles.Toys;

namespace ZideridVelora.Party.Candles.Blowing;

/// <summary>Places the party round the cake, and turns each full ring into a blow.</summary>
internal sealed class CandleCharactersController : Component
{
    public const int BlowingOrder = 7;

    private const float IdleStagger = 0.5f;
    private const float InhaleAt = 0.01f;
    private const float BreathAt = 0.6f;
    private const float NextRoundAt = 2;

    [Authored] internal List<Node> _charactersPos = [];
    [Authored] internal Node _mainCharacterPos;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal int numBlowing = BlowingCandlesController.SucessIterationsCount;
    private int countBlowing;
    private Character? _mainCharacter;

    /// <summary>A blow is over, and another is to come.</summary>
    public static event Action? OnCompleteBlowingCandles;

    /// <summary>The breath reaches the candles; true for a good blow.</summary>
    public event Action<bool>? OnBlowingCandles;

    /// <summary>
    /// Falls back on the holder, so it can be read before OnStart has stored the client.
    /// </summary>
    public Character MainCharacter => _mainCharacter ??= _clientHolder.Client;

    public IReadOnlyList<Character> CharacterList { get; private set; } = [];

    /// <summary>
    /// Evaluated afresh at each use, so it holds the client alone until OnStart has fetched the
    /// guests.
    /// </summary>
    private IEnumerable<CharacterAnimations> Everyone => CharacterList.Append(MainCharacter).Select(each => each.CharacterAnimations);

    public void PlayAnimCharacters() => StartRoutine(IEPlayAnimCharacters());

    public void AllPersonHappy()
    {
        ResetAnimCharacters();
        foreach (var person in Everyone)
            person.JoyRandom();
        // Takes back the BlowingOrder that the client was given at the start.
        MainCharacter.SetSortingOrder(0);
    }

    public void AllPersonIdle()
    {
        foreach (var person in Everyone)
            person.IdleRandom(loop: true);
    }

    public void ResetAnimCharacters()
    {
        foreach (var person in Everyone)
            person.ResetToIdleImmediate();
    }

    protected override void OnEnable() => Progressbar.OnComplete += PlayBlowingCandesAnim;

    protected override void OnStart()
    {
        // Comes first, because the guests below are turned towards the place where the client now
        // stands.
        InitMainCharacter();
        CharacterList = _clientHolder.GetGuests(_charactersPos.Count, shuffle: true);
        // Zip stops at the shorter list, so with fewer guests than places the last places stay
        // empty.
        foreach (var (guest, place) in CharacterList.Zip(_charactersPos))
        {
            guest.Node.Position = place.Position;
            guest.CharacterMovement.RefreshRotation(MainCharacter.Node.Position);
        }

        PlayAnimCharacters();
    }

    protected override void OnDisable() => Progressbar.OnComplete -= PlayBlowingCandesAnim;

    private void InitMainCharacter()
    {
        _mainCharacter = _clientHolder.Client;
        var client = _mainCharacter.Node;
        (client.Position, client.Rotation) = (_mainCharacterPos.Position, _mainCharacterPos.Rotation);
        client.LocalScale = _mainCharacterPos.LocalScale;
        MainCharacter.SetSortingOrder(BlowingOrder);
    }

    /// <summary>
    /// The client idles at once and the guests join half a second apart, the third after about 1.5
    /// seconds, so that they do not all move in step.
    /// </summary>
    private IEnumerator IEPlayAnimCharacters()
    {
        LetClientIdle();
        foreach (var guest in CharacterList)
        {
            yield return Wait.Seconds(IdleStagger);
            guest.CharacterAnimations.Play(new AnimRandomOtherIdleLoop());
        }
    }

    private void PlayBlowingCandesAnim()
    {
        AudioController.PlaySound("SFX_blow_candle", StreamGroup.FX, 0.8f);
        CallLater(PlayAnimCharacterBlowing, InhaleAt, realTime: true);
        CallLater(() => OnBlowingCandles?.Invoke(true), BreathAt, realTime: true);
        CallLater(FinishBlow, NextRoundAt, realTime: true);
    }

    private void PlayAnimCharacterBlowing()
    {
        var client = MainCharacter.CharacterAnimations;
        client.ResetToIdleImmediate();
        // PlayAnimation returns the delay after which the client goes back to idling.
        CallLater(LetClientIdle, client.PlayAnimation(AnimType.blow_candles), realTime: true);
    }

    private void LetClientIdle() => MainCharacter.CharacterAnimations.Play(new AnimRandomIdleLoop());

    /// <summary>
    /// Counts the blow just made before comparing: with numBlowing at 3, the first and second
    /// announce another round and the third does not, since 3 &lt; 3 is false.
    /// </summary>
    private void FinishBlow()
    {
        if (++countBlowing < numBlowing)
            OnCompleteBlowingCandles?.Invoke();
    }
}
