/*
 * Seat places the rider under the jet ski and links its animations and skin controller. InitJetSki
 * then runs a routine that copies the chosen jet ski's effects into place, hands the nitro to the
 * driver, moves the node to the spawn point and prepares the animator. After the end of that frame
 * it equips the props and starts the riding clip. Seat has to come before this last part, because
 * props and clip are skipped while no rider is seated.
 */
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.JetSkis;

namespace ZideridVelora.Beach.Race.Driver;

/// <summary>Assembles a fresh racer: the chosen jet ski's effects, the nitro meter, its place, and the jet ski under the rider.</summary>
internal sealed class JetSkiPlayerInitializer : Component
{
    [Authored] internal JetSkiAnimator _jetSkiAnimator;
    [Authored] internal PlayerDriver _driver;

    /// <summary>The point that the camera follows.</summary>
    [Authored] internal Node _myTransform;

    /// <summary>The point that the shadows follow.</summary>
    [Authored] internal Node _jetSkiBoneTr;
    [Authored] internal Node _pfxSpawnPoint;

    /// <summary>Where the rider sits, inside the part that rises and falls.</summary>
    [Authored] internal Node _seat;

    private CharacterSkinController? _characterSkinController;

    public CharacterSkinController? CharacterSkinController => _characterSkinController;

    public JetSkiAnimator jetSkiAnimator => _jetSkiAnimator;

    public Node CameraPivot => _myTransform;

    public Node ShadowPivot => _jetSkiBoneTr;

    public Character? Rider { get; private set; }

    /// <summary>Seats the rider and hands its moves to the animator.</summary>
    public void Seat(Character rider)
    {
        Rider = rider;
        rider.Node.SetParent(_seat, keepWorldPose: false);
        rider.Node.LocalPosition = Vector3.Zero;
        // As a child of the seat the rider is carried along, so its own movement is switched off
        // or the two would compete for its position.
        rider.CharacterMovement.Enabled = false;
        _characterSkinController = rider.CharacterSkinController;
        _jetSkiAnimator.characterAnimator = rider.CharacterAnimations;
        rider.CharacterAnimations.SetRequiredSubState(AnimSubState.JetSki, true);
    }

    public void InitJetSki(JetSki_Preference jetSki, Node waterPoint, Node spawnPoint, PlayerNitro nitro) =>
        StartRoutine(InitJetSkiCoroutine(jetSki, waterPoint, spawnPoint, nitro));

    public Node GetPFXSpawnPoint() => _pfxSpawnPoint;

    public Node GetCameraPivot() => _myTransform;

    public Node GetShadowPivot() => _jetSkiBoneTr;

    public Node GetShadowFXPivot() => _jetSkiBoneTr;

    public void InitProps(PropsParams prop) => _characterSkinController?.EquipProps(prop);

    public void InitAnimator() => _jetSkiAnimator.InitAnimator();

    /// <summary>
    /// Gives null when the jet ski has no such effect: the null-conditional skips both the copy and
    /// the search through the copy's children.
    /// </summary>
    public static JetSkiPFX? LoadPFX(Node? template, Node point) => template?.Copy(point).GetInChildren<JetSkiPFX>();

    public IEnumerator InitJetSkiCoroutine(JetSki_Preference jetSki, Node waterPoint, Node spawnPoint, PlayerNitro nitro)
    {
        var inWater = LoadPFX(jetSki.pfxScrewTraceInWater, waterPoint);
        var onBoard = LoadPFX(jetSki.pfxScrewTraceOnBoard, _pfxSpawnPoint);
        // OfType drops the nulls, so a jet ski with just one trace effect gives the animator one
        // entry, and one with neither gives an empty list.
        _jetSkiAnimator.SetPFX_Trace([.. new[] { inWater, onBoard }.OfType<JetSkiPFX>()]);
        _jetSkiAnimator.SetPFX_Splash(LoadPFX(jetSki.pfxSplash, waterPoint));
        _jetSkiAnimator.SetPFX_SpeedBoost(LoadPFX(jetSki.pfxSpeedBoost, _pfxSpawnPoint));
        _driver.SetPlayerNitro(nitro);
        Node.Position = spawnPoint.Position;
        InitAnimator();
        yield return Wait.EndOfFrame;
        InitProps(jetSki.jetSkiPops);
        Rider?.CharacterAnimations.SetRequiredSubState(AnimSubState.JetSki, true);
        Rider?.CharacterAnimations.PlayAnimation(AnimType.JetSki_Move);
    }
}
