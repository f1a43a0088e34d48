namespace ZideridVelora.Common.Components;

/// <summary>Sweeps a bright band across the image on its node every few seconds, until it is first disabled.</summary>
internal class ShineForUIElements : Component
{
    public const string AnimMaterialPath = "ShineForUI";

    [Authored] internal int _minTimeForDelay = 2;
    [Authored] internal int _maxTimeForDelay = 4;
    [Authored] internal float _minShineSpeed = 0.45f;
    [Authored] internal float _maxShineSpeed = 0.65f;
    [Authored] internal float _minShineWidth = 0.015f;
    [Authored] internal float _maxShineWidth = 0.025f;
    private Material _animMaterial;

    [Asset(AnimMaterialPath)]
    private static Material ShineMaterial() => new Material().Enable(Effects.Shine);

    protected override void OnCreate()
    {
        _animMaterial = Catalog.Require<Material>(AnimMaterialPath).Copy().SetFloat(Effects.ShineWidth, Dice.Range(_minShineWidth, _maxShineWidth));
        Node.Require<Image>().Material = _animMaterial;
    }

    protected override void OnStart() => StartRoutine(IeShine());

    protected override void OnDisable() => StopAllRoutines();

    // The pause is counted from the start of a sweep, in real time. Between sweeps the band is off the picture, and the effect
    // is switched off with it, so that the image draws as a plain one.
    private IEnumerator IeShine()
    {
        while (true)
        {
            var speed = Dice.Range(_minShineSpeed, _maxShineSpeed);
            var nextSweep = Clock.RealTime + Dice.Range(_minTimeForDelay, _maxTimeForDelay);
            _animMaterial.Enable(Effects.Shine);
            for (var location = 0f; location < 1;)
            {
                _animMaterial.SetFloat(Effects.ShineLocation, location += speed * Clock.DeltaTime);
                yield return null;
            }
            _animMaterial.Disable(Effects.Shine);
            yield return Wait.RealSeconds(nextSweep - Clock.RealTime);
        }
    }
}
