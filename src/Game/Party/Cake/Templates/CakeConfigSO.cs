namespace ZideridVelora.Party.Cake.Templates;

/// <summary>A cake that can be chosen: its icon, its price, its template and its slices.</summary>
internal sealed class CakeConfigSO : UsableParams
{
    [Authored] internal Sprite UIIcon;
    [Authored] internal string TemplatePath = "";
    [Authored] internal string ConfigPath = "";
    [Authored] internal List<Sprite> Pieces = [];

    public CakeInitControllerBase Template => Catalog.Require<CakeInitControllerBase>(TemplatePath);

    protected override void OnValidation() => SetId(ConfigPath[(ConfigPath.LastIndexOf('/') + 1)..]);
}
