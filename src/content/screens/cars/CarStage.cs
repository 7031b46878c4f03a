/*
 * Sets a car's portrait in a painted studio. The image is made once, empty and at its final size;
 * Show then swaps its sprite, so the layout around Root stays as it is when the car or paint
 * changes.
 */
using Game.Economy;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>A car's portrait before a studio's pale wall and floor, against which any paint shows.</summary>
internal sealed class CarStage
{
    private static readonly Colour wall = Colour.Hex(0x66758F);
    private static readonly Colour floor = Colour.Hex(0x4A566C);

    private readonly Image portrait;

    public CarStage(float carWidth)
    {
        portrait = CarPortrait.Frame(carWidth);
        Root = Painted(PaintStudio).Padded(Theme.SmallGap).Containing(portrait);
    }

    public Element Root { get; }

    public void Show(string modelName, Colour paint) => portrait.Sprite = CarPortrait.Of(modelName, paint);

    public void Show(CarSellManager car) => Show(car.name, car.carColor);

    private static void PaintStudio(Painter painter, Vector2 size)
    {
        const float Radius = Theme.SmallGap;
        float horizon = 0.66f * size.Y;
        painter.Fill(new Rect(Vector2.Zero, size), wall, Radius);
        painter.Fill(new Rect(0, horizon, size.X, size.Y - horizon), floor, Radius);
        // Rounding the floor's fill also rounds its upper corners. This square strip fills them
        // in, so that the horizon runs straight from side to side.
        painter.Fill(new Rect(0, horizon, size.X, Radius), floor);
    }
}
