/*
 * Keeps the scene offers in the per-run state, sorted by ascending priority, and lets them take
 * over a scene switch. The list is built at its first use from the marked classes, and AddOffer
 * and RemoveOffer change it later. GetOfferToShow and CheckAllOffers both search it through
 * FirstOfferThat, which walks from the end and drops invalid offers on the way. For a children's
 * audience GetFadeType has to run before CheckAllOffers, because it stores the priority that
 * IsAsked compares with.
 */
using System.Reflection;
using QEX.ADS.Core;

namespace QEX.SceneManagement;

public abstract partial class SceneLoaderBase
{
    /// <summary>The offers by ascending priority. The marked classes are created at the first use.</summary>
    public static IReadOnlyList<ISceneOffer> OffersList => Offers;

    private static List<ISceneOffer> Offers => Run.offers_list ?? InitializeSceneOffers();

    /// <summary>The real target of the switch that an offer turned aside to its own scene.</summary>
    public static string? GetSuspendedSceneName() => Run.suspended_scene;

    /// <summary>The scene that was last left, never an offer's own.</summary>
    public static string GetPreviousSceneName() => Run.previous_scene;

    public static bool TrySetPreviousSceneName(string scene)
    {
        // An offer without a scene returns null here and so blocks no name. The comparison is
        // case-sensitive.
        if (Offers.Exists(offer => offer.OfferScene() == scene))
            return false;

        Run.previous_scene = scene;
        return true;
    }

    public static void AddOffer(ISceneOffer offer)
    {
        // IsEmpty may act as well as answer: SleeplessSceneBaseOffer sets the sleep timeout in it.
        // Contains goes by Equals, so two instances of one class both stay unless the class
        // overrides it.
        if (offer.IsEmpty() || Offers.Contains(offer))
            return;

        InsertByPriority(offer);
        QEXDebug.SceneLoader.Log($"Add Scene Offer: {Describe(offer)}");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Reads the stored list and not Offers, so that a removal does not create the marked
        // offers.
        if (offer is not null && Run.offers_list?.Remove(offer) == true)
            QEXDebug.SceneLoader.Log($"Remove Scene Offer: {Describe(offer)}");
    }

    /// <summary>
    /// FindAll returns a new list, so RemoveOffer can change the stored one during the loop.
    /// </summary>
    public static void RemoveOffers<T>()
        where T : ISceneOffer => Run.offers_list?.FindAll(offer => offer is T).ForEach(RemoveOffer);

    public static T? FindOffer<T>()
        where T : ISceneOffer => Offers.OfType<T>().FirstOrDefault();

    public static int SortByPriority(ISceneOffer x, ISceneOffer y) => x.priority.CompareTo(y.priority);

    /// <summary>The priority of the first offer that is ready for this switch, or 0 without one.</summary>
    public static int GetOfferToShow(string current_scene, string? target_scene) =>
        FirstOfferThat(offer => offer.type && offer.CanBeShown(current_scene, target_scene))?.priority ?? 0;

    /// <summary>Asks the offers from the highest priority down, until one takes the switch.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        var reply = OfferReply.Skipped;
        // The lambda keeps each answer in reply, so the search ends with the taker's answer there.
        // If an offer throws, reply still holds the Skipped from before.
        var taker = FirstOfferThat(offer =>
            IsAsked(offer, current_scene, target_scene)
            && (reply = offer.TryShow(current_scene, target_scene)) != OfferReply.Skipped
        );

        if (taker is not null)
        {
            string outcome = reply == OfferReply.ShownNoAds ? $"redirect to {GetTargetSceneName()}" : "Shown with Ads";
            QEXDebug.SceneLoader.Log($"Scene Offer {outcome}: {Describe(taker)}");
        }
        // Example: on a switch from Menu to MainMenu an offer redirects to RateMeScene. MainMenu
        // is suspended, for CompleteOffer to resume, and Menu becomes the previous scene. A later
        // check with RateMeScene as the current scene leaves Menu in place.
        Run.suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        return reply;
    }

    // A children's audience gets the very offer that the fade has announced, and no other.
    private static bool IsAsked(ISceneOffer offer, string current_scene, string target_scene) =>
        !offer.type
        || (
            AdsInterop.isChildrenAudience
                ? offer.priority == Run.priority
                : offer.CanBeShown(current_scene, target_scene)
        );

    private static ISceneOffer? FirstOfferThat(Predicate<ISceneOffer> answers)
    {
        if (Offers.Count == 0)
        {
            QEXDebug.SceneLoader.Log("Check Scene Offers skipped, offers not found");
            return null;
        }

        QEXDebug.SceneLoader.Log($"Check Scene Offers found: {Offers.Count}");
        // Over a copy, since an offer may add or remove offers when it is asked.
        foreach (var offer in Enumerable.Reverse(Offers.ToArray()))
        {
            // An offer that throws counts as declining, and the next one is asked.
            try
            {
                if (KeepIfValid(offer) && answers(offer))
                    return offer;
            }
            catch (Exception error)
            {
                QEXDebug.SceneLoader.Exception("offer", error);
            }
        }
        QEXDebug.SceneLoader.Log("All Offers are checked and skipped");
        return null;
    }

    private static bool KeepIfValid(ISceneOffer offer)
    {
        if (offer.IsValid())
            return true;

        QEXDebug.SceneLoader.Log($"Check Scene Offers removed invalid: {Describe(offer)}");
        Offers.Remove(offer);
        return false;
    }

    private static List<ISceneOffer> InitializeSceneOffers()
    {
        // Stored before it is filled, because InsertByPriority reads Offers, which would otherwise
        // start the initialization again.
        Run.offers_list = [];
        foreach (var module in Modules.All)
            QEXDebug.SceneLoader.Guard("create offer", () => InitializeSceneOffers(module));
        QEXDebug.SceneLoader.Log($"Initialize Scene Offers count: {Run.offers_list.Count}");
        return Run.offers_list;
    }

    private static void InitializeSceneOffers(Assembly module)
    {
        foreach (var type in Modules.TypesMarked<InitializeSceneOfferAttribute>(module))
            QEXDebug.SceneLoader.Guard("create offer", () => CreateOffer(type));
    }

    private static void CreateOffer(Type type)
    {
        // The class needs a public parameterless constructor.
        if (Activator.CreateInstance(type) is not ISceneOffer offer)
            QEXDebug.SceneLoader.Error($"Offer {type.FullName} are not ISceneOffer");
        else if (!offer.IsEmpty())
            InsertByPriority(offer);
    }

    /// <summary>
    /// Goes in after the last offer of equal or lower priority: 80 put into 10, 80, 90 lands at
    /// index 2. With none such, FindLastIndex gives -1 and the index is 0. As the walk runs
    /// backwards, the latest of equal priorities is asked first.
    /// </summary>
    private static void InsertByPriority(ISceneOffer offer) =>
        Offers.Insert(Offers.FindLastIndex(listed => SortByPriority(listed, offer) <= 0) + 1, offer);

    private static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
