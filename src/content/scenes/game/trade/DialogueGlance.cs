using Game.Interface;

namespace Forecourt.Content.Scenes;

/// <summary>Turns the walker's eyes during a dialogue, so that the other person is seen beside its panel and keypad.</summary>
internal sealed class DialogueGlance : Component
{
    private const float FaceHeight = 1.58f;
    private const float SecondsToTurn = 0.45f;
    private const float SecondsToReturn = 0.2f;

    // Looking below the face and to its right puts it in the upper left of the view.
    private static readonly Vector3 anglesOffFace = new(8, 20, 0);

    private Quaternion aside = Quaternion.Identity;
    private float share;

    protected override void OnLateFrame()
    {
        if (UiManager.instance.buyer is { IsAlive: true } person && Owner.Parent is { } head)
        {
            var face = person.Owner.Position + Vector3.Up * FaceHeight;
            var wanted = Quaternion.FromAngles(Quaternion.Facing(face - head.Position).Angles + anglesOffFace);
            aside = Quaternion.Inverse(head.Rotation) * wanted;
            share = Maths.MoveTowards(share, 1, Clock.RealDelta / SecondsToTurn);
        }
        else
            share = Maths.MoveTowards(share, 0, Clock.RealDelta / SecondsToReturn);
        Owner.LocalRotation = Quaternion.Slerp(Quaternion.Identity, aside, Maths.SmoothStep(0, 1, share));
    }
}
