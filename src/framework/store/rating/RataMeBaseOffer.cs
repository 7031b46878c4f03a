/*
 * Connects the rating dialogue to the scene offers, as a base for an application's own offer.
 * CanBeShown checks the rating limits and then the conditions of the base class and of derived
 * classes. OnShow claims the dialogue state and listens for its closing, and OnCloseDialog then
 * completes the offer. A separate static method describes the application's offer in the hidden
 * menu.
 */
using System.Text;
using QEX;

namespace RateMePlugin;

/// <summary>Asks for a rating, in a scene of its own, when one of the listed scenes is left.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    /// <summary>The name that an application gives its own offer.</summary>
    private const string ApplicationOffer = "RateMeOffer";

    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;
    public override bool type => true;

    public override bool IsEmpty() => !RateMeModule.IsSupported || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        // The rating limits come first, so when they are used up the warning is logged and no
        // other condition is evaluated.
        if (RateMeModule.IsValidEvaluation())
            return base.CanBeShown(current_scene)
                && ExtraConditions(current_scene, target_scene)
                && IsCanBeShown(current_scene);

        Log.Warning("Rate me dialogue display limits exceeded. Clear Player prefs to reset limits.");
        return false;
    }

    protected override OfferReply OnShow(string current_scene)
    {
        // If the state is refused, the offer is skipped before anything is subscribed, so there is
        // nothing to undo.
        if (!RateMeModule.SetDialogueState(DialogState.ShowWithScene))
            return OfferReply.Skipped;

        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    protected virtual bool IsCanBeShown(string current_scene) => true;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    private static void AddRateMeInfoToHiddenMenu(StringBuilder builder)
    {
        // The offer is found by its class name alone, so a class with another name is reported as
        // not defined.
        var offer = Modules.Create<RataMeBaseOffer>(type => type.Name == ApplicationOffer);
        builder.Append($"Rate Me {offer?.Describe() ?? "is <b>not defined!</b>"}\n");
    }

    private string Describe()
    {
        if (IsEmpty())
            return "is <b>disabled!</b>";

        // An interval of float.MaxValue stands for once per session; any other is shown as seconds
        // without the fraction, so 90.7 reads 90. A null scene list is shown as no scenes.
        float interval = Interval("");
        string scenes = string.Concat(ScenesList()?.Select(scene => scene + " ") ?? []);
        return $"after: <b>{scenes}</b>scenes. "
            + (
                interval == float.MaxValue
                    ? "<b>Once per session</b>"
                    : $"With interval: <b>{Maths.Truncate(interval)}</b> sec"
            );
    }

    private void OnCloseDialog(bool positive)
    {
        // OnCloseDialogue is not tied to one showing, so without this removal a second showing
        // would complete the offer twice.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }
}
