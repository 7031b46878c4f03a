using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>Shows the running step's cue: the finger, the pulse, the dimmer, the markers and the standstill.</summary>
public sealed class TutorialGuide : Component
{
    // A panel has dimmed the world already, and must stay easy to read.
    private const float DimmingOverPanels = 0.3f;
    private const float PulseGrowth = 0.05f;

    // From above, unless another control lies there, as a button does above the lower of two.
    private static readonly FingerHelper.Side[] fingerSides =
    [
        FingerHelper.Side.Above,
        FingerHelper.Side.Right,
        FingerHelper.Side.Left,
    ];

    private readonly List<Control> controls = [];
    private AtentionObject? pulse;
    private Destination? place;
    private Button? hasEnterOnLoan;
    private bool isFrozen;

    public required FingerHelper _finger { private get; init; }
    public required Spotlight _background { private get; init; }
    public required PathHelper GroundMarkers { private get; init; }

    public void Show(Cue cue)
    {
        PointAt(cue.Target);
        LendEnterTo(cue.Target as Button);
        LeadTo(cue.Place);
        Freeze(cue.Freezes);
        _background.Owner.Active = cue.Dims;
        _background.Target = cue.Target;
        _background.Strength = UserInterface.OwnsKeys ? DimmingOverPanels : 1;
    }

    protected override void OnWake() => Singleton<TutorialGuide>.Register(this);

    protected override void OnDisable() => Freeze(false);

    private void PointAt(Element? target)
    {
        if (target?.Owner != pulse?.Owner)
        {
            pulse?.Deactivate();
            pulse = target is null
                ? null
                : target.Owner.Find<AtentionObject>()
                    ?? target.Owner.Add(new AtentionObject { _pulsingStrength = new Vector3(PulseGrowth) });
            pulse?.Activate();
        }

        if (target is null)
        {
            _finger.Hide();
            return;
        }
        foreach (var side in fingerSides)
        {
            _finger.Show(TipOn(target.ScreenRect, side), side);
            if (!HidesMore(target))
                return;
        }
        _finger.Show(TipOn(target.ScreenRect, FingerHelper.Side.Above));
    }

    // Over a wide button the finger keeps to the right, where it hides the least text.
    private static Vector2 TipOn(Rect rect, FingerHelper.Side side) =>
        side switch
        {
            FingerHelper.Side.Right => new(rect.End.X, rect.Centre.Y),
            FingerHelper.Side.Left => new(rect.Position.X, rect.Centre.Y),
            _ => new(Math.Max(rect.Centre.X, rect.End.X - rect.Size.Y), rect.Position.Y),
        };

    // Whether the finger lies over another control, or runs off the window.
    private bool HidesMore(Element target)
    {
        if (target.Canvas is not { } canvas)
            return false;

        var covered = _finger.Covered;
        if (Area(canvas.ScreenRect.Overlap(covered)) < Area(covered) * 0.99f)
            return true;

        controls.Clear();
        foreach (var control in canvas.Owner.AllBeneath(controls))
        {
            bool isAnother = !control.Owner.IsWithin(target.Owner) && !target.Owner.IsWithin(control.Owner);
            if (isAnother && control.IsVisible && Area(control.ScreenRect.Overlap(covered)) > 0)
                return true;
        }
        return false;
    }

    private static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    // The whole tutorial can be played by keys, also where a button has none of its own.
    private void LendEnterTo(Button? button)
    {
        hasEnterOnLoan?.Key = Key.None;
        hasEnterOnLoan = button is { Key: Key.None } ? button : null;
        hasEnterOnLoan?.Key = Key.Enter;
    }

    // A destination's object carries its marker.
    private void LeadTo(Destination? next)
    {
        if (next != place)
        {
            place?.Owner.Active = false;
            place = next;
            DestinationsManager.Instance.SetDestination(next);
        }

        var player = PlayerManager.instance;
        bool isFar = place is not null && !place.IsClose(player.PlayerPosition);
        place?.Owner.Active = isFar;
        if (isFar && !player.enterCar)
            GroundMarkers.Activate();
        else
            GroundMarkers.Deactivate();
    }

    // Freezing is repeated, because coming back from the background sets the clock going.
    private void Freeze(bool frozen)
    {
        if (frozen)
            TutorialPause.Activate();
        else if (isFrozen)
            TutorialPause.Deactivate();
        isFrozen = frozen;
    }
}
