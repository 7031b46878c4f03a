/*
 * Builds the driving controls as one hidden layer, in which every button also answers to a key.
 * The five buttons are kept in a single DrivingInput, which is attached to the layer and also
 * given to the speedometer, so the pedals and the dial work from the same object.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The speedometer and the pedals, in the bottom right corner. The driving keys press these buttons.</summary>
public static class DrivingOverlay
{
    private const float PedalSize = 52;

    /// <summary>A layer over the whole screen, switched off until someone drives.</summary>
    public static Element Build()
    {
        var input = new DrivingInput
        {
            Throttle = Pedal(Icons.ArrowUp, Key.W, Key.Up),
            Brake = Pedal(Icons.ArrowDown, Key.S, Key.Down),
            Left = Pedal(Icons.ArrowLeft, Key.A, Key.Left),
            Right = Pedal(Icons.ArrowRight, Key.D, Key.Right),
            Handbrake = Held(Caption(Term("Handbrake")).Bold().OneLine().Coloured(Theme.Text), Key.Space).Width(110),
        };
        // The throttle is centred above the brake, as the arrow keys lie on a keyboard.
        var pedals = Column(Row(input.Throttle).Gathered(Align.Centre), Row(input.Left, input.Brake, input.Right));
        return Layer(
                Row(input.Handbrake, pedals, Speedometer.Build(input))
                    .Aligning(Align.End)
                    .Spaced(Theme.Gap)
                    .Pin(Anchors.BottomRight, Theme.LargeGap, Theme.LargeGap)
            )
            .Named("Driving")
            .With(input)
            .Hidden();
    }

    /// <summary>
    /// A pedal takes two keys but shows only the first: the throttle reads W and also answers to
    /// Up.
    /// </summary>
    private static Button Pedal(Sprite arrow, Key key, Key otherKey) =>
        Held(Icon(arrow, 16), key).Width(PedalSize).Set(pedal => pedal.OtherKey = otherKey);

    /// <summary>
    /// There is no click handler, because DrivingInput holds the buttons themselves. The key gives
    /// both the object's name and the lower caption, so the handbrake reads "Space".
    /// </summary>
    private static Button Held(Element face, Key key) =>
        Button(
                clicked: null,
                Column(face, Caption(key.ToString()).Font(12).Bold().OneLine()).Aligning(Align.Centre).Spaced(2)
            )
            .Named(key.ToString())
            .Height(PedalSize)
            .Padded(0)
            .Floating(Theme.ControlRadius)
            .Set(button => (button.Key, button.IsSilent) = (key, true));
}
