using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>Five splashes that the sea animals share. With all five busy a splash is left out, never queued.</summary>
internal sealed class SplashPlayer
{
    private readonly List<WaterSplash> _splashes = [];
    private readonly int _amountForSpalshes = 5;

    public SplashPlayer()
    {
        var container = Stage.ActiveScene.AddNode("Water2DSplashFX");
        var factory = AllServices.Container.Single<IParticleFactory>();
        for (var i = 0; i < _amountForSpalshes; i++)
            _splashes.Add(factory.GetSplashFX(container));
    }

    public void PlaySplash(Vector3 position, float scale) => _splashes.Find(splash => splash.IsFree)?.Play(position, scale);
}

/// <summary>One splash of the pool: busy for half a second after it plays.</summary>
internal sealed class WaterSplash : Component
{
    public const float DelayBeforeBecomeFree = 0.5f;

    [Authored] internal ParticleEmitter _waterSplashFX;

    public bool IsFree { get; private set; } = true;

    public void Play(Vector3 position, float scale)
    {
        IsFree = false;
        Node.Position = position;
        Node.LocalScale = new(scale);
        _waterSplashFX.Play();
        StartRoutine(BecomeFree());
    }

    private IEnumerator BecomeFree()
    {
        yield return Wait.Seconds(DelayBeforeBecomeFree);
        IsFree = true;
    }
}
