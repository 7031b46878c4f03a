/*
 * Keeps a dollar-sign bubble over a buyer, shown only while the buyer can be talked to and is not
 * in a dialogue. GiveTo hangs the bubble under the buyer's object, switched off, and adds this
 * component beside it; OnLateFrame then switches, places, sizes and turns it. The mesh and the
 * painted material are static, so one copy serves all buyers.
 */
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>A speech bubble that bobs over a buyer who is waiting to be talked to.</summary>
internal sealed class BuyerBubble(AI_manager buyer, SceneObject bubble) : Component
{
    private const float Height = 2.15f;
    private const float Bob = 0.04f;

    // Further away it grows, to be seen from across the forecourt.
    private const float NearestSize = 0.34f;
    private const float GrowthPerMetre = 0.035f;

    private static readonly Mesh sheet = Mesh.Build(mesh =>
        mesh.Picture(Vector3.UnitY * 0.3f, -Vector3.UnitX, Vector3.UnitY, new Finish(Colour.White))
    );

    private static readonly Material face = new()
    {
        Shading = Shading.Unlit,
        Texture = Texture.Paint(
            128,
            128,
            surface =>
            {
                using var painter = new Painter(surface);
                painter.Disc(new Vector2(64, 54), 50, Theme.Money);
                painter.Line(new Vector2(46, 92), new Vector2(64, 118), Theme.Money, 14);
                painter.Line(new Vector2(82, 92), new Vector2(64, 118), Theme.Money, 14);
                painter.Disc(new Vector2(64, 100), 14, Theme.Money);
                painter.Text("$", new Vector2(64, 54), 72, Theme.Ink, Typeface.Bold);
            }
        ),
    };

    public static void GiveTo(AI_manager buyer)
    {
        // A second call for the same buyer keeps the first bubble.
        if (buyer.Owner.Find<BuyerBubble>() is not null)
            return;

        var bubble = new SceneObject("Bubble") { Active = false }.With(new MeshView(sheet, face));
        buyer.Owner.Add(new BuyerBubble(buyer, buyer.Owner.Add(bubble)));
    }

    protected override void OnLateFrame()
    {
        bubble.Active = buyer is { IsCanDialog: true, inDialog: false };
        if (!bubble.Active || Camera.Main is not { } camera)
            return;

        var toCamera = (camera.Owner.Position - Owner.Position).Flat;
        // One bob takes two seconds, between 2.11 and 2.19 above the buyer's origin.
        bubble.LocalPosition = Vector3.Up * (Height + Bob * (float)double.SinPi(Clock.Time));
        // At 10 metres the scale is 0.34 + 0.35 = 0.69; from 40 metres on it stays at 1.74.
        bubble.LocalScale = new Vector3(NearestSize + GrowthPerMetre * Math.Min(toCamera.Length(), 40));
        bubble.Rotation = Quaternion.FromYaw(toCamera.Heading);
    }
}
