/*
 * Once at its start it looks for the first InputCarControl on the stage and keeps the Vehicle
 * beside it, then reads that car afresh in each frame to turn the needles and write the labels.
 * The player's car must therefore be lined up before this starts: with no such car found, the
 * field stays null and the instruments stand still.
 */
namespace Game.World;

/// <summary>The instruments of the player's racer: two needles, their figures, the gear and the shift light.</summary>
public sealed class Dashboard : Component
{
    /// <summary>
    /// The rev needle turns one degree for 40 revs, so 6000 revs put it at 150 degrees.
    /// </summary>
    public const float RevsPerDegree = 40;
    public const float ShiftLightRevs = Vehicle.MaximumRevs - 500;

    private const float MilesPerKilometre = 0.62f;

    public required SceneObject RPMNeedle;
    public required SceneObject KMHNeedle;
    public required Label RPMLabel;
    public required Label KMHLabel;
    public required Label GearLabel;
    public required SceneObject rpmIndicator;

    private Vehicle? car;
    /// <summary>
    /// Null until a speed has been shown, so that even a first speed of 0 writes the label.
    /// </summary>
    private int? shownSpeed;

    protected override void OnStart() => car = Stage.All<InputCarControl>().FirstOrDefault()?.Owner.Get<Vehicle>();

    protected override void OnFrame()
    {
        if (car is null)
            return;

        Turn(RPMNeedle, car.Revs / RevsPerDegree);
        RPMLabel.Text = Numerals.Of((int)MathF.Round(car.Revs));
        rpmIndicator.Active = car.Revs >= ShiftLightRevs;
        ShowSpeed(car.Speed, inMiles: car.SpeedUnit == SpeedUnit.MilesPerHour);
        // Neutral and a shift under way come before reverse, so both show N whatever gear is
        // engaged. Gears count from zero: gear 0 reads as 1.
        GearLabel.Text = car.Gearbox switch
        {
            { InNeutral: true } or { IsShifting: true } => "N",
            { InReverse: true } => "R",
            var gearbox => Numerals.Of(gearbox.Gear + 1),
        };
    }

    // The interface's y points down, so a positive roll is clockwise.
    private static void Turn(SceneObject needle, float degrees) =>
        needle.LocalRotation = Quaternion.FromAngles(0, 0, degrees);

    private void ShowSpeed(float kilometresAnHour, bool inMiles)
    {
        // The needle turns one degree for each unit shown: 100 km/h stands at 100 degrees, or at
        // 62 when shown in miles.
        float speed = inMiles ? kilometresAnHour * MilesPerKilometre : kilometresAnHour;
        Turn(KMHNeedle, speed);

        int whole = (int)MathF.Round(speed);
        if (whole != shownSpeed)
            KMHLabel.Text = Terms.Format(inMiles ? "DragMph" : "DragKmh", whole);
        shownSpeed = whole;
    }
}
