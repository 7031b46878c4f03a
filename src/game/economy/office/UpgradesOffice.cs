namespace Game.Economy;

/// <summary>One upgrade of the office, with its row of the panel.</summary>
/// <param name="go">What the upgrade builds.</param>
/// <param name="textFalse">Shown while the upgrade is the next to be bought.</param>
/// <param name="BuiltMark">Takes the button's place once it has been bought.</param>
/// <param name="Bays">The places that it adds, which take the cars that stand in its way.</param>
public sealed record UpgradesOffice(
    SceneObject go,
    Button but,
    SceneObject textFalse,
    SceneObject BuiltMark,
    ParkingRow Bays,
    int price
);
