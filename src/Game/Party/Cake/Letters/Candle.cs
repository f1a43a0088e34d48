namespace ZideridVelora.Party.Cake.Letters;

/// <summary>A stick that carries one letter of the greeting.</summary>
internal sealed class Candle : Component
{
    private const float DropSeconds = 0.7f;

    [Authored] internal Node _candleCharSpawnPoint;
    [Authored] internal Curve _moveCurve;
    [Authored] internal ParticleEmitter _psFxOnSetMissing;
    private CandleOnCake? _myCandleChar;

    public event Action<int>? OnHidenCandle;

    public event Action? OnAddedMissingCandle;

    public Node CandleCharParent => _candleCharSpawnPoint;

    /// <summary>The candle's place in the greeting, once the candles step has numbered it.</summary>
    public int Index { get; private set; }

    public Sprite? Sprite => Letter.SpriteRenderer.Sprite;

    public Vector2 FireParticlePosition => Letter.Flame.Position2D;

    public bool IsLit => Letter.Flame.Active;

    public bool IsMissing { get; private set; }

    private CandleOnCake Letter => _myCandleChar ?? throw new InvalidOperationException($"{this} has no letter.");

    public void InitCandle(CandleOnCake letter) => _myCandleChar = letter;

    public void SetIndex(int index) => Index = index;

    /// <summary>Drops onto the cake.</summary>
    public void MoveToPosition()
    {
        AudioController.PlaySound("SFX_whoosh_1", StreamGroup.FX, 0.3f);
        Node.LocalMoveTo(Vector3.Zero, DropSeconds).Eased(_moveCurve).OwnedBy(this);
        CallLater(() => AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.5f), DropSeconds, realTime: true);
    }

    public void HideCandel()
    {
        IsMissing = true;
        Letter.GhostColor();
        OnHidenCandle?.Invoke(Index);
    }

    public void SetMissingCandle()
    {
        IsMissing = false;
        Letter.ShowColor();
        OnAddedMissingCandle?.Invoke();
        _psFxOnSetMissing.Play();
    }

    public void ShowHelper()
    {
        if (IsMissing)
            Letter.HelperColor();
    }

    /// <summary>Back to the faint shadow of the letter, which stays until the letter is put back.</summary>
    public void HideHelper()
    {
        if (IsMissing)
            Letter.GhostColor();
    }

    public void ShowParticles() => Letter.PlayParticle();

    public void HideFireParticles() => Letter.HideParticle();
}
