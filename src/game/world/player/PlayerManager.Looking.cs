using Game.Scripts;

namespace Game.World;

// What the player looks at decides which context buttons are on offer.
public sealed partial class PlayerManager
{
    private const float DownwardGlance = 0.35f;

    // Short of a place, so that the look's end does not count as what stands in the way.
    private const float Leeway = 0.05f;

    public float interactDistance = 3;

    private readonly List<(SceneObject Button, Func<Collider, bool> IsOffered)> contextButtons = [];
    private readonly List<Collider> withinReach = [];
    private CarSellManager? carOfCurrentBody;
    private bool hasFreeTowPoint;

    /// <summary>The car of the seller or buyer who is looked at.</summary>
    public CarSellManager? car { get; private set; }

    /// <summary>The buyer who is looked at.</summary>
    public AI_manager? aiDialog { get; private set; }

    /// <summary>The body that was last looked at. It is kept until the look meets a person or nothing at all.</summary>
    public SceneObject? currentCar { get; private set; }

    private bool IsCurrentCarFree => carOfCurrentBody is { IsAlive: true, CanBeEntered: true };

    /// <summary>Shows a button for as long as the player, on foot, looks at something for which a rule holds.</summary>
    public void Offer(Button button, Func<Collider, bool> isOffered) => contextButtons.Add((button.Owner, isOffered));

    public void StartDialog()
    {
        if (car is not { IsAlive: true })
            return;

        aiDialog?.StartDialogue(playerObj);
        Screen.OpenCarInfo(car, aiDialog);
    }

    private void StartLooking()
    {
        Offer(Screen.dialog, _ => car is not null);
        Offer(Screen.enterCar, _ => IsCurrentCarFree);
        Offer(Screen.evacuateCar, _ => IsCurrentCarFree && hasFreeTowPoint);
        Screen.dialog.Clicked += StartDialog;
        Screen.evacuateCar.Clicked += () => Screen.evacuationPanel.Active = true;
        Screen.evacuateCarInPanel.Clicked += TowCurrentCar;
    }

    // Each button is set once a step. Switching it off and on again would lose a press that is under way.
    private void Look()
    {
        var seen = enterCar ? null : LookAhead();
        if (!enterCar && !IsOfUse(seen))
            seen = PlaceWithinReach() ?? seen;
        foreach (var (button, isOffered) in contextButtons)
            button.Active = seen is not null && isOffered(seen);
        NoticeBusStop(seen);
    }

    private bool IsOfUse(Collider? seen)
    {
        if (seen is null)
            return false;
        if (IsPlaceOfOneUse(seen))
            return true;
        foreach (var (_, isOffered) in contextButtons)
            if (isOffered(seen))
                return true;
        return false;
    }

    // A bus stop or the computer has only one use, so it is offered to a player who stands within reach of it wherever
    // he looks, as one who waits in a shelter or sits at the desk would expect, though not through a wall or the glass.
    // Cars and people are chosen by the look.
    private Collider? PlaceWithinReach()
    {
        var reach = _cheackActionItem.Owner;
        var eye = (Camera.Main ?? playerCamera).CentreRay.Origin;
        withinReach.Clear();
        Probe.Sphere(reach.Position, reach.Get<SphereCollider>().Radius, Layers.AllButPlayer, withinReach);
        foreach (var collider in withinReach)
            if (IsPlaceOfOneUse(collider) && IsInPlainReach(eye, collider))
                return collider;
        return null;
    }

    // Nothing solid stands between the eye and the nearest of the place, but what belongs to the place itself.
    private static bool IsInPlainReach(Vector3 eye, Collider place)
    {
        var way = place.Bounds.ClosestPoint(eye) - eye;
        float length = way.Length();
        if (
            length < Leeway
            || !Probe.SolidRay(new Ray(eye, way / length), length - Leeway, out var hit, Layers.AllButPlayer)
        )
            return true;
        return hit.Collider.Owner.IsWithin(place.Owner) || place.Owner.IsWithin(hit.Collider.Owner);
    }

    private static bool IsPlaceOfOneUse(Collider collider) =>
        collider.Owner.Tag == Tags.Computer || collider.Owner.Find<BusStopTravel>() is not null;

    private Collider? LookAhead()
    {
        (car, aiDialog) = (null, null);
        var ray = (Camera.Main ?? playerCamera).CentreRay;
        if (!Probe.Ray(ray, interactDistance, out var hit, Layers.AllButPlayer) && !FindsCarBelow(ray, out hit))
        {
            ForgetCar();
            return null;
        }

        if (hit.Collider.Body is { } body && body.Owner != currentCar)
            NoticeBody(body.Owner);
        if (hit.Collider.Owner.Tag is Tags.Seller or Tags.Buyer && !IsInDialogue)
            NoticePerson(hit.Collider.Owner.Find<AI_manager>());
        return hit.Collider;
    }

    // A level look passes over the roof of most cars, yet whoever walks up to one expects to be let in.
    private bool FindsCarBelow(Ray look, out RayHit hit)
    {
        var glance = new Ray(look.Origin, (look.Direction - Vector3.Up * DownwardGlance).Unit);
        return Probe.Ray(glance, interactDistance, out hit, Layers.AllButPlayer)
            && hit.Collider.Body?.Owner.Find<Vehicle>() is not null;
    }

    private void NoticeBody(SceneObject body)
    {
        currentCar = body;
        carOfCurrentBody = body.FindBeneath<CarSellManager>();
        hasFreeTowPoint = IsCurrentCarFree && SellManager.instance.GetEvacuationPoints();
    }

    private void NoticePerson(AI_manager? person)
    {
        if (person is { buyer: true, walkingState: false, IsCanDialog: true })
            (car, aiDialog) = (person.car, person);
        else if (person is { Seller: true })
            car = person.car;
        ForgetCar();
    }

    private void ForgetCar()
    {
        (currentCar, carOfCurrentBody) = (null, null);
        Screen.evacuationPanel.Active = false;
    }

    private void TowCurrentCar()
    {
        SellManager.instance.EvacuateCar(currentCar);
        ForgetCar();
    }
}
