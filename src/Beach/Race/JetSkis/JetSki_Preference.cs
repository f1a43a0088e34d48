/*
 * Holds one jet ski's authored data behind read-only properties. JetSki_Selection shows its sprite
 * and stores the asset in Buffer, where JetSki_Loader picks it up for the race.
 */
namespace ZideridVelora.Beach.Race.JetSkis;

/// <summary>One jet ski to choose: its picture, its model as the rider's prop, its effects and what it costs.</summary>
internal sealed class JetSki_Preference : ConfigAsset
{
    [Authored] internal string name_to_save = "";
    /// <summary>
    /// The picture, model and effects may be left unset, so code that reads them must allow for
    /// null.
    /// </summary>
    [Authored] internal Sprite? jetSkiSprite;
    [Authored] internal Node? _jetSkiModel;
    [Authored] internal Node? _pfxSplash;
    [Authored] internal Node? _pfxSpeedBoost;
    [Authored] internal Node? _pfxScrewTraceOnBoard;
    [Authored] internal Node? _pfxScrewTraceInWater;
    [Authored] internal PropsParams _jetSkiPops = new(PropsType.PropsJetSki_0);
    [Authored] internal UsableParams _usableParams = UsableParams.Free();

    public Node? jetSkiModel => _jetSkiModel;

    public Node? pfxSplash => _pfxSplash;

    public Node? pfxSpeedBoost => _pfxSpeedBoost;

    public Node? pfxScrewTraceOnBoard => _pfxScrewTraceOnBoard;

    public Node? pfxScrewTraceInWater => _pfxScrewTraceInWater;

    public PropsParams jetSkiPops => _jetSkiPops;

    /// <summary>
    /// JetSki_Selection returns this as an IUsableItem, so the type must keep implementing that
    /// interface.
    /// </summary>
    public UsableParams GetParams() => _usableParams;
}
