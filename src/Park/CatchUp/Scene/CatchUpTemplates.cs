using ZideridVelora.Park.CatchUp.Chase;
using ZideridVelora.Park.CatchUp.Flags;
using ZideridVelora.Park.CatchUp.View;
using ZideridVelora.Party.Hub.Carrying;
using static ZideridVelora.Park.CatchUp.Scene.CatchUpLayout;

namespace ZideridVelora.Park.CatchUp.Scene;

/// <summary>The runners, and how fast and how wary they are.</summary>
internal static class CatchUpTemplates
{
    private const float CatcherSpeed = 4.6f;
    private const float GuestSpeed = 3.4f;
    private const float FrightDistance = 5.2f;
    private const float CatchDistance = 2.1f;
    private const float CheerSeconds = 1.3f;

    private static readonly ParticleEffect HeelDust = Bursts.Dust with
    {
        Loops = true,
        Burst = 0,
        Rate = 10,
        Area = new(0.5f, 0.1f),
        Speed = (0.3f, 0.9f),
    };

    public static CharacterRecipe Runner => new CharacterRecipe { Navigates = true, Extend = MakeRunner }.Running();

    private static void MakeRunner(Character character)
    {
        var (node, feet) = (character.Node, new Vector2(0, -WaistHeight));
        character.CharacterAnimations.Node.LocalPosition2D = feet;
        character.GetItemHolder(ItemHolderType.RightHand)!.With(new HandToCharAdress { _character = character });
        node.Add(new Footing());
        node.Add(new Scaler { _minSize = FarScale, _maxSize = NearScale, _maxAttitude = Walkable.Top, _minAttitude = Walkable.Bottom });
        var marker = node.AddNode("Marker");
        var ring = marker.AddSprite("Park/CatchUp/marker", feet, order: -1);
        ring.Alpha = 0;
        node.Add(new CatchUpCharacterLogic
        {
            _character = node.Add(new CatchUpCharacter
            {
                _characterAnimator = character.CharacterAnimations,
                _particles = node.AddParticles(HeelDust, feet, order: -1).Waiting(),
            }),
            _navMeshAgent = node.Require<NavAgent>(),
            _catchUpAI = node.Add(new CatchUpAI
            {
                _runawayDistance = FrightDistance * FrightDistance,
                _defaultCaptureDistance = CatchDistance * CatchDistance,
            }),
            _input = node.Add(new CatchUpInputPosition { Enabled = false }),
            _shadowPointer = marker.Add(new ShadowPointSequence { _sprite = ring, _animationTime = 0.8f }),
            _speed = GuestSpeed,
            _playerSpeed = CatcherSpeed,
            _catchDelay = CheerSeconds,
        });
    }
}
