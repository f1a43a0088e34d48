using ZideridVelora.Beach.Diver.Creation;
using ZideridVelora.Beach.Diver.Sound;

namespace ZideridVelora.Beach.Diver.Boat;

/// <summary>
/// Brings the diver to the dive and takes it home: waits out of sight with the diver aboard, stands at the level's start, comes
/// alongside when the diver surfaces at the end, and sails off with it.
/// </summary>
internal sealed class Boat : Component
{
    public const float FinalMoveOffset = 20;
    public const float ClimbingAnimOffset = 3;
    public const int SortingOrderUponClimbing = 13;
    public const float MaxDurationOfLastMove = 2.5f;
    public const float MinDurationOfLastMove = 0.7f;
    public const float XLimitForChangingPosition = 15;

    /// <summary>Where the boat waits, out of sight, before the level places it.</summary>
    public const float HiddenX = 30;

    private const int LogoOrderUponClimbing = 14;
    private const float FinalMoveSeconds = 3;

    [Authored] internal BoatClimbingOffset _boatClimbingOffset;
    [Authored] internal DiverBoatData _boatData;
    [Authored] internal Node _transform;
    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal List<CharacterDress> _characterDresses = [];
    [Authored] internal Node _characterPosition;
    [Authored] internal SpriteRenderer _topLogoSpriteRenderer;
    [Authored] internal SpriteRenderer _bodyLogoSpriteRenderer;
    [Authored] internal List<Sprite> _boatSprites = [];

    private SpriteRenderer? _spriteRenderer;
    private Node? _diverTransform;
    private BoatCharacter? _boatCharacter;
    private float _durationOfLastMove;

    /// <summary>True when the boat stands at the level's start, false when it has sailed off at the end.</summary>
    public event Action<bool>? OnMovementCompleted;

    public BoatClimbingOffset BoatClimbingOffset => _boatClimbingOffset;

    public BoatCharacter? BoatCharacter => _boatCharacter;

    public float DurationOfLastMove => _durationOfLastMove;

    /// <summary>Seats the diver, paints the hull and takes a friend aboard.</summary>
    public void Construct(Node diverTransform, ICharacterFactory characterFactory)
    {
        _diverTransform = diverTransform;
        _spriteRenderer = Node.Require<SpriteRenderer>();
        diverTransform.SetParent(_transform, keepWorldPose: false);
        diverTransform.LocalPosition = characterFactory.DiverCharacterType is CharacterType.Pelly or CharacterType.Papa
            ? _boatData.SittingPapaDiverPosition
            : _boatData.SittingDiverPosition;
        if (_boatSprites.Count > 0)
            _spriteRenderer.Sprite = _boatSprites[Dice.Range(0, _boatSprites.Count)];
        _boatCharacter = new BoatCharacter(characterFactory, _characterDresses, _characterPosition, _transform);
    }

    public void SetToPosition(float x)
    {
        _transform.Position = new(x, _boatData.YSpawnPosition, _transform.Position.Z);
        Launch();
    }

    public void Launch()
    {
        OnMovementCompleted?.Invoke(true);
        BeachDiverAudioManager.PlayMotorBoatSound(false);
    }

    public void HideFromCamera() => _transform.Position = _transform.Position with { X = HiddenX };

    /// <summary>Comes alongside the surfaced diver, from its right; from farther than a screen, it first jumps nearer.</summary>
    public void MoveToClimbingPosition(Action? onArrived)
    {
        var diverX = _diverTransform?.Position.X ?? 0;
        var distance = _transform.Position.X - diverX;
        if (MathF.Abs(distance) > XLimitForChangingPosition)
        {
            _transform.Position = _transform.Position with { X = diverX + FinalMoveOffset };
            _durationOfLastMove = MaxDurationOfLastMove;
        }
        else
        {
            _durationOfLastMove = Math.Clamp(distance * MaxDurationOfLastMove / XLimitForChangingPosition,
                MinDurationOfLastMove, MaxDurationOfLastMove);
        }

        _transform.LocalScale = Vector3.One;
        _transform.MoveXTo(diverX - ClimbingAnimOffset, _durationOfLastMove).OnComplete(onArrived).CacheTween(this);
    }

    /// <summary>The climbing diver goes between the hull and the logos on it.</summary>
    public void PrepareSortingLayerUponDiverClimbing()
    {
        _topLogoSpriteRenderer.SortingOrder = LogoOrderUponClimbing;
        _bodyLogoSpriteRenderer.SortingOrder = LogoOrderUponClimbing;
        _sortingGroup.SortingOrder = SortingOrderUponClimbing;
    }

    public void MoveToFinalPosition()
    {
        _boatCharacter?.AnimateJoy();
        BeachDiverAudioManager.PlayMotorBoatSound(true);
        _transform.MoveXTo(_transform.Position.X - FinalMoveOffset, FinalMoveSeconds).OnComplete(() =>
        {
            OnMovementCompleted?.Invoke(false);
            BeachDiverAudioManager.PlayMotorBoatSound(false);
        }).CacheTween(this);
    }

    protected override void OnStart() => _boatCharacter?.GetDressed();
}
