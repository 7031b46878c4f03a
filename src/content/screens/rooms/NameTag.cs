using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>Shows a player's name where its object appears on the screen, behind all the rest of the interface.</summary>
internal sealed class NameTag(Element tag) : Component
{
    private const float Nearest = 3;

    public static SceneObject Build(string name)
    {
        var tag = Pill(Label(name).Font(Theme.CaptionSize).Bold().Literal().OneLine()).Padded(Theme.Gap, 5);
        var anchor = new SceneObject("Name tag").With(new NameTag(tag));
        anchor.Add(new Canvas("Name", order: -1).Containing(tag.Pin(Anchors.Centre).Hidden()).Owner);
        return anchor;
    }

    protected override void OnLateFrame()
    {
        var place = Camera.Main?.ToScreen(Owner.Position) ?? Vector3.Zero;
        tag.Owner.Active = place.Z > Nearest;
        if (tag.Owner.Active)
            tag.ScreenPosition = new Vector2(place.X, place.Y);
    }
}
