/*
 * Shows a listed car's price on a roof board that is never updated in place. The price is read
 * once, at construction, and OnWake builds the two faces from it. When the car is no longer
 * selling or its price differs, OnFrame destroys the board and removes the component. PriceSigns
 * looks for selling cars without a sign, so a changed price gets a new one.
 */
using Forecourt.Content.Art.Cars;
using Game.Economy;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>A board on a car's roof that shows the asking price, to the front and to the rear. It goes with the listing.</summary>
internal sealed class PriceSign(CarSellManager car) : Component
{
    private const float Width = 0.96f;
    private const float Height = 0.42f;
    private const float Thickness = 0.05f;
    private const float Lift = 0.05f;
    private const float BandHeight = 0.13f;

    private static readonly Mesh board = Mesh.Build(mesh =>
    {
        var ink = new Finish(Theme.Ink);
        var amber = new Finish(Theme.Accent) { Glow = 0.35f };
        // The dark part is 0.42 - 0.13 = 0.29 high and spans 0.05 to 0.34; the amber band
        // continues from there to 0.47.
        float lower = Height - BandHeight;
        mesh.Box(Vector3.Up * (Lift + lower / 2), new Vector3(Width, lower, Thickness), ink);
        mesh.Box(Vector3.Up * (Lift + lower + BandHeight / 2), new Vector3(Width, BandHeight, Thickness), amber);
        // The feet reach from just below the roof line up to the board's lower edge, so no gap
        // shows.
        mesh.Box(new Vector3(-0.3f, 0.01f, 0), new Vector3(0.05f, 0.09f, 0.26f), ink);
        mesh.Box(new Vector3(0.3f, 0.01f, 0), new Vector3(0.05f, 0.09f, 0.26f), ink);
    });

    private readonly int price = car.mySellPrice;
    private readonly SceneObject sign = new SceneObject("Price sign").With(new MeshView(board) { Range = (0, 120) });

    protected override void OnWake()
    {
        // First throws if no catalogue model bears the car's name.
        var shape = CarCatalogue.ProportionsOf(CarCatalogue.Models.First(model => model.Name == car.name));
        AddFace(yaw: 0);
        AddFace(yaw: 180);
        Owner.Add(sign.At(0, shape.Roof, (shape.RoofFront + shape.RoofRear) / 2));
    }

    protected override void OnFrame()
    {
        if (car.Selling && car.mySellPrice == price)
            return;

        sign.Destroy();
        Remove();
    }

    private void AddFace(float yaw)
    {
        // Half the thickness plus a sliver, 0.03 in all, keeps the text in front of the board's
        // surface instead of inside it.
        const float Proud = Thickness / 2 + 0.005f;
        const float TextWidth = Width * 0.92f;

        // Raised by the lift, so the text heights below count from the board's lower edge: 0.355
        // for the heading, 0.145 for the price.
        var face = sign.Add("Face").At(Vector3.Up * Lift, yaw);
        face.Add("Heading")
            .At(0, Height - BandHeight / 2, Proud)
            .Add(
                new WorldText(Term("ForSaleSign"))
                {
                    FontSize = 0.1f,
                    MaxWidth = TextWidth,
                    Colour = Theme.Ink,
                }
            );
        face.Add("Price")
            .At(0, (Height - BandHeight) / 2, Proud)
            .Add(new WorldText(UiManager.MoneyWords(price)) { FontSize = 0.2f, MaxWidth = TextWidth });
    }
}
