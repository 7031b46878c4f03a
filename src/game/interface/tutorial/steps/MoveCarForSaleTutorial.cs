/*
 * Opens the map when the driver is first advised, and points at it until a click, a key or
 * movement closes it. The state runs from None through ShowMinimap to MoveCar. Only Prepare takes
 * it back, so the map opens once per run.
 */
namespace Game.Scripts.Tutorials;

/// <summary>The first drive, into the sale zone. It begins with a look at the map.</summary>
public sealed class MoveCarForSaleTutorial : DrivingTutorial
{
    public enum State
    {
        None,
        ShowMinimap,
        MoveCar,
    }

    /// <summary>In km/h.</summary>
    private const float UnderWay = 3;

    private State _state;

    public required OpenClouseCarMap _openClouseCarMap { private get; init; }

    /// <summary>
    /// A speed of -4 counts as 4, so going backwards will do too; without a controller it is 0.
    /// </summary>
    private static bool HasSeenMap =>
        Pointer.WentDown(PointerButton.Primary)
        || Keyboard.WentDown(Key.N)
        || Math.Abs(Player.currentController?.Speed ?? 0) > UnderWay;

    protected override void Prepare() => _state = State.None;

    protected override Cue AdviseDriver()
    {
        if (_state == State.None)
            ShowMap();
        else if (_state == State.ShowMinimap && HasSeenMap)
            HideMap();

        var cue = Cue.GoTo(_saleZoneDestination, "TutorialDriveToSaleZone");
        // Only the sentence and the target are swapped, and a cue without a sentence stays as it
        // is.
        return _state == State.ShowMinimap && cue.Term is not null
            ? cue with
            {
                Term = "TutorialSeeMap",
                Target = _openClouseCarMap._minimap,
            }
            : cue;
    }

    protected override void End()
    {
        base.End();
        // The step can end with the map still showing, if the car has crept in at 3 km/h or less.
        HideMap();
    }

    private void ShowMap()
    {
        _state = State.ShowMinimap;
        _openClouseCarMap._minimap.Owner.Active = _openClouseCarMap._fader.Owner.Active = true;
    }

    private void HideMap()
    {
        _state = State.MoveCar;
        _openClouseCarMap.HideMap();
    }
}
