using Ambler;

namespace Forecourt.Content.Scenes;

/// <summary>A steel ladder that the player climbs by walking into it.</summary>
public static class Ladder
{
    private const float Width = 0.6f;
    private const float RungGap = 0.3f;
    private const float HandHold = 1;
    private const float VolumeDepth = 0.35f;

    /// <summary>How far above the landing the climber lets go, so as to come down on it.</summary>
    private const float Overshoot = 0.4f;

    /// <summary>A ladder whose foot is against a wall at the pose, which faces the wall, up to a landing.</summary>
    public static SceneObject Build(Pose foot, float landingHeight)
    {
        var ladder = new SceneObject("Ladder")
            .At(foot)
            .With(new MeshView(Mesh.Build(mesh => AddRungs(mesh, landingHeight))));
        float top = landingHeight + Overshoot;
        var volume = new SceneObject("Climb")
        {
            Layer = Layers.Volume,
            LocalScale = new Vector3(VolumeDepth, top, Width),
        };
        ladder
            .Add(volume.At(0, top / 2, -VolumeDepth / 2, yaw: 90))
            .With(new BoxCollider { Size = Vector3.One, IsTrigger = true }, new LadderArea());
        return ladder;
    }

    private static void AddRungs(MeshBuilder mesh, float landingHeight)
    {
        var (left, right) = (new Vector3(-Width / 2, 0, -0.1f), new Vector3(Width / 2, 0, -0.1f));
        foreach (var rail in new[] { left, right })
            mesh.Tube(rail, rail with { Y = landingHeight + HandHold }, 0.03f, Finish.Gloss(0xFFB020));
        for (float height = RungGap; height <= landingHeight; height += RungGap)
            mesh.Rod(left with { Y = height }, right with { Y = height }, 0.018f, Finish.Metal(0xB8BEC6), sides: 6);
    }
}
