/*
 * Builds the square maps pinned to the bottom left corner, one for walking and a folding pair for
 * driving. Framed wraps a MapView of the city sheet, centred on the player's object, in a button,
 * and both entry points go through it. For driving, a small and a large map share the corner over
 * a dark fade, and an OpenClouseCarMap holds what it needs to swap them. A click on either map, or
 * its N key, runs ShowClouseMap.
 */
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The maps in the bottom left corner, which keep the player in their middle.</summary>
internal static class Minimaps
{
    private const float SmallSize = 172;
    private const float UnfoldedSize = 400;
    private const float WalkingScale = 1.1f;
    private const float DrivingScale = 0.8f;
    /// <summary>
    /// Taken off the panel's corner radius as well as used for padding, so the map's rounded
    /// corners run parallel to the frame's.
    /// </summary>
    private const float Frame = 4;

    public static Element OnFoot(SceneObject player, Action clicked) =>
        Framed(player, SmallSize, WalkingScale, clicked);

    /// <summary>A minimap that unfolds to show much of the city, and leaves the pedals and the road ahead free.</summary>
    public static OpenClouseCarMap AddDriving(Element layer, SceneObject player)
    {
        var (small, unfolded) = (Framed(player, SmallSize, DrivingScale), Framed(player, UnfoldedSize, DrivingScale));
        var fader = Stack()
            .Width(1.6f * UnfoldedSize)
            .Coloured(Theme.Ink.WithAlpha(0.55f))
            .Set(shade => shade.Gradient = new Gradient(Theme.Ink.WithAlpha(0)))
            .Pin(Anchors.LeftEdge);
        // Made before the maps are wired, because Switching subscribes to it. The large map and
        // the fade start hidden, so driving begins with the small one.
        var switcher = new OpenClouseCarMap
        {
            _minimap = unfolded.Hidden(),
            _fader = fader.Hidden(),
            _hidePoint = layer.Add(Corner(inset: SmallSize / 2)),
            _showPoint = layer.Add(Corner(inset: 0)),
            _duration = 0.25f,
        };
        // The fade is listed first so that it lies beneath both maps.
        layer.Containing(fader, Switching(small, switcher), Switching(unfolded, switcher)).With(switcher);
        return switcher;
    }

    private static Button Framed(SceneObject player, float size, float scale, Action? clicked = null) =>
        Button(
                clicked,
                new MapView(CityChart.Sheet, player, scale).Sized(size, size).Rounded(Theme.PanelRadius - Frame)
            )
            .Named("Minimap")
            .Padded(Frame)
            .Floating(Theme.PanelRadius)
            .Pin(Anchors.BottomLeft, Hud.Margin, Hud.Margin);

    private static Button Switching(Button map, OpenClouseCarMap switcher)
    {
        map.Key = Key.N;
        map.Clicked += switcher.ShowClouseMap;
        return map.Containing(KeyCap(Key.N).Coloured(Theme.Ink).Pin(Anchors.TopRight, 10, 10));
    }

    private static Element Corner(float inset) =>
        Stack().Pin(Anchors.BottomLeft, Hud.Margin + inset, Hud.Margin + inset);
}
