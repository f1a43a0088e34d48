/*
 * Holds the parts of one serving and puts on whatever the kitchen's steps choose. Each Set method
 * takes an ingredient asset, passes its sprite or sprites to the matching part and raises
 * OnSetItem, which AddedIceCreamState uses to end its hint. Balls are filled in array order, while
 * the other parts are simply set again by a later call.
 */
namespace ZideridVelora.Pool.IceCream;

internal enum IceCreamType
{
    Cone = 0,
    Cup = 1,
    Waffles = 2,
}

/// <summary>
/// One serving in the kitchen: its container, three balls, a sauce, a spoon and a decoration, each put on by the step that
/// offers it. Every part put on is announced.
/// </summary>
internal sealed class IceCream : Component
{
    [Authored] internal IceCreamType _iceCreamType;
    [Authored] internal IceCreamCreator _iceCreamGenerator;
    [Authored] internal Cone _cone;
    [Authored] internal IceCreamBall[] _balls = [];
    [Authored] internal IceCreamSyrupInIce[] _syrupInInce = [];
    [Authored] internal IceCreamDecor _decor;
    [Authored] internal IceCreamSpoon _spoon;
    [Authored] internal IceCreamStend? _iceScreamStand;
    [Authored] internal IceCreamSouceDrawConteiner _conteiner;
    [Authored] internal ParticleEmitter? _particels;
    [Authored] internal Node _positionForSyrupBootle;
    [Authored] internal Node _positionForSpoon;
    [Authored] internal HelperObject _helperObject;

    /// <summary>
    /// SetIce raises this after handing the sprite to the ball, but the other Set methods raise it
    /// before their part changes, so a listener should not rely on the new look.
    /// </summary>
    public event Action? OnSetItem;

    public IceCreamCreator IceGenerator => _iceCreamGenerator;

    public IceCreamSouceDrawConteiner Container => _conteiner;

    public Node PosForSyrupBootle => _positionForSyrupBootle;

    public Node PositionForSpoon => _positionForSpoon;

    /// <summary>
    /// Turns true before OnSetItem is raised, so listeners to that event already see it.
    /// </summary>
    public bool IsSpoonSet { get; private set; }

    public IReadOnlyList<IceCreamBall> Balls => _balls;

    public IceCreamDecor Decor => _decor;

    /// <summary>The first chosen serving in the scene, if one is.</summary>
    public static IceCream? FirstActive() => Stage.FindAll<IceCream>().FirstOrDefault(serving => serving.IsActiveAndEnabled);

    public void SetCone(IngridientIceCreamSO asset)
    {
        OnSetItem?.Invoke();
        // Replaces the scale that HelperObject chose for the screen's shape.
        _helperObject.SetLocalScaleToVectorOne();
        // Needs a ConeSO; another ingredient type makes the cast throw.
        var cone = (ConeSO)asset;
        _cone.SetCone(cone.IngridientSprite, cone.BackCone);
    }

    public void SetIce(IngridientIceCreamSO asset)
    {
        // With the first ball set, the sprite goes to the second. When none is left the sprite is
        // dropped, yet the event is still raised.
        CheackIsAllSetBalls()?.SetIce(asset.IngridientSprite);
        OnSetItem?.Invoke();
    }

    public void SetSyrup(IngridientIceCreamSO asset)
    {
        OnSetItem?.Invoke();
        var syrup = (SyrupIceCreamSO)asset;
        // Each layer gets the same sprite.
        foreach (var layer in _syrupInInce)
            layer.SetSyrup(syrup.SpriteInIceCream);
    }

    public void SetSpoon(IngridientIceCreamSO asset)
    {
        IsSpoonSet = true;
        OnSetItem?.Invoke();
        _spoon.SetSpoon(asset.IngridientSprite);
    }

    public void SetDecor(IngridientIceCreamSO asset)
    {
        OnSetItem?.Invoke();
        _decor.SetDecor(asset.IngridientSprite);
    }

    /// <summary>
    /// The stand and the finish particles are optional, and a serving without them skips these
    /// calls.
    /// </summary>
    public void ShowStand() => _iceScreamStand?.Show();

    public void PlayFinishParticle() => _particels?.Play();

    public void StopPlayFinishParticle() => _particels?.Stop();

    public SpriteRenderer GetHelperObjectSpriteRenderer() => _helperObject.SpriteRendererOfHelper;

    /// <summary>The first ball not yet set, if any is left.</summary>
    public IceCreamBall? CheackIsAllSetBalls() => Array.Find(_balls, ball => !ball.IsSetIce);
}
