/*
 * Builds a person's joints as a tree of scene objects under the figure, wraps them in a Skeleton,
 * and poses them from the channels that a Posture fills. The constructor sets the rest positions;
 * Apply then overwrites each joint's rotation and the places of the hips and eyelids, so no pose
 * builds on the last. The array is indexed by Joint, and the channels follow the same order.
 */
namespace Forecourt.Content.Art.People;

/// <summary>The joints of one person, as objects beneath its figure.</summary>
internal sealed class Rig
{
    private static readonly Vector3 hips = new(0, Physique.HipLevel, 0);
    private static readonly Vector3 eyelids = new(0, Physique.EyeLevel - Physique.NeckLevel, 0);

    private readonly SceneObject[] joints = new SceneObject[Posture.JointCount];

    public Rig(SceneObject figure, Physique physique)
    {
        joints[(int)Joint.Hips] = figure.Add(nameof(Joint.Hips)).At(hips);
        // A parent must be hung before its children, because Hang reads it from the array. Places
        // are given in the figure's space.
        Hang(Joint.Waist, Joint.Hips, new Vector3(0, 1.05f, 0));
        Hang(Joint.Chest, Joint.Waist, new Vector3(0, 1.22f, 0));
        Hang(Joint.Head, Joint.Chest, new Vector3(0, Physique.NeckLevel, 0));
        Hang(Joint.Eyelids, Joint.Head, new Vector3(0, Physique.EyeLevel, 0));
        HangPair(Joint.Shoulder, Joint.Chest, physique.ArmAt(Physique.ShoulderLevel));
        HangPair(Joint.Elbow, Joint.Shoulder, physique.ArmAt(Physique.ElbowLevel));
        HangPair(Joint.Wrist, Joint.Elbow, physique.ArmAt(Physique.WristLevel));
        HangPair(Joint.Thigh, Joint.Hips, new Vector3(Physique.LegSpread, Physique.HipLevel, 0));
        HangPair(Joint.Knee, Joint.Thigh, new Vector3(Physique.LegSpread, Physique.KneeLevel, 0));
        HangPair(Joint.Ankle, Joint.Knee, new Vector3(Physique.LegSpread, Physique.AnkleLevel, 0));
        Skeleton = new Skeleton(figure, joints);

        void Hang(Joint joint, Joint parent, Vector3 place)
        {
            var above = joints[(int)parent];
            // The place is turned into the parent's space: the chest at 1.22, under a waist at
            // 1.05, sits 0.17 above it.
            joints[(int)joint] = above.Add(joint.ToString()).At(above.ToLocal(figure.ToWorld(place)));
        }

        void HangPair(Joint joint, Joint parent, Vector3 place)
        {
            Hang(joint, parent, place);
            Hang(Physique.OnSide(joint, -1), Physique.OnSide(parent, -1), place with { X = -place.X });
        }
    }

    public Skeleton Skeleton { get; }

    /// <summary>Moves the joints by the channels of a <see cref="Posture"/>.</summary>
    public void Apply(ReadOnlySpan<float> channels)
    {
        for (int joint = 0; joint < joints.Length; joint++)
            joints[joint].LocalRotation = Quaternion.FromAngles(new Vector3(channels[(3 * joint)..]));

        // The shift is an offset from the rest height and not a height itself: the seated poses
        // pass 0.09 - HipLevel, which puts the hips at 0.09.
        joints[(int)Joint.Hips].LocalPosition = hips + new Vector3(channels[Posture.ShiftChannel..]);
        joints[(int)Joint.Eyelids].LocalPosition =
            eyelids - Vector3.Up * Eye.Opening * Head.Size * channels[Posture.BlinkChannel];
    }
}
