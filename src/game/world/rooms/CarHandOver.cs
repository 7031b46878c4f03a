using System.Globalization;

namespace Game.World;

/// <summary>A car as it is handed to the drag race and to other players: "model#wheel#RRGGBB".</summary>
/// <param name="Colour">Clear where the text's colour could not be read.</param>
public sealed record CarHandOver(string Model, byte Wheel, Colour Colour)
{
    public const string Preference = "car_mp";

    private const int ColourDigits = 6;

    public static CarHandOver Of(CarSellManager car) => new(car.controll.resName, car.idWheel, car.carColor);

    /// <summary>Another player may have written the text, so it names a catalogue car and wheel, or else is null.</summary>
    public static CarHandOver? Parse(string text)
    {
        var catalogue = CarAllList.instance;
        if (
            text.Split('#') is not [var model, var wheelDigits, var colourDigits]
            || catalogue.FindIndexCarWithName(model) < 0
            || !byte.TryParse(wheelDigits, NumberStyles.None, CultureInfo.InvariantCulture, out byte wheel)
            || wheel >= catalogue.wheelsResName.Count
        )
            return null;

        return colourDigits.Length == ColourDigits && Colour.TryParse(colourDigits, out var colour)
            ? new CarHandOver(model, wheel, colour)
            : new CarHandOver(model, wheel, Colour.Clear);
    }

    /// <summary>Puts a spotless body of this description into the scene.</summary>
    public CarSellManager Place(Pose pose)
    {
        var car = CarAllList.Place(Model, pose);
        car.PaintCar(0, damage: true, null);
        car.ChangeColor(Colour);
        car.SetupWheels(Wheel);
        return car;
    }

    public override string ToString() => $"{Model}#{Wheel}#{Colour.ToHex()}";
}
