/*
 * Puts the rate-me dialogue between two scenes as an offer. CanBeShown checks the module's answer
 * limits first, then the base offer and the hooks for subclasses. OnShow sets the dialogue's state
 * and subscribes to its answer; when that comes, the offer unsubscribes and completes.
 */
using System.Text;
using ZMR.SceneManagement;

namespace ZMR.RateMe;

/// <summary>Leads a transition through the rate-me scene, and on to its target when the dialogue has been answered.</summary>
[Discoverable]
public abstract class RataMeBaseOffer : SceneOfferBase
{
    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    public override bool type => true;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddRateMeInfoToHiddenMenu(StringBuilder infoBuilder)
    {
        var summary = "is <b>not defined!</b>";
        // The first type that discovery yields is the one described; with none the summary stays
        // "not defined".
        if (Discovery.TypesOf<RataMeBaseOffer>().FirstOrDefault() is { } gameOffer)
            Utils.Guard("Rate Me", () => summary = (Discovery.Make(gameOffer) as RataMeBaseOffer)?.Describe());
        infoBuilder.Append($"Rate Me {summary}\n");
    }

    /// <summary>
    /// Uses the same platform test as RateMeModule.SetDialogueState, which refuses to show the
    /// dialogue elsewhere.
    /// </summary>
    public override bool IsEmpty() => (!DeviceInfo.IsMobile && !DeviceInfo.IsEditor) || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        if (RateMeModule.IsValidEvaluation())
            return base.CanBeShown(current_scene) && ExtraConditions(current_scene, target_scene) && IsCanBeShown(current_scene);
        Log.Warning("Rate me dialogue display limits exceeded. Clearing the saved settings resets the limits.");
        return false;
    }

    protected override OfferReply OnShow(string current_scene)
    {
        // Setting the state before subscribing means that a refusal leaves no handler behind on
        // the static event.
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene))
            return OfferReply.Skipped;
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    protected virtual bool ExtraConditions(string current_scene, string target) => true;

    protected virtual bool IsCanBeShown(string current_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target) { }

    private void OnCloseDialog(bool positive)
    {
        // The event is static and would keep this offer: without the removal, the next dialogue's
        // answer would complete it again.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }

    private string Describe()
    {
        if (IsEmpty())
            return "is <b>disabled!</b>";
        // An interval of float.MaxValue reads as once per session; one of 90.5 is shown as 90 sec.
        var interval = Interval("");
        return $"after: <b>{string.Join(' ', ScenesList() ?? [])} </b>scenes. "
            + (interval == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{(int)interval}</b> sec");
    }
}
