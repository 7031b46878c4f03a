namespace Forecourt.Content.Art.People;

/// <summary>The joints of a person. Each of the left limbs' follows its twin on the right.</summary>
internal enum Joint
{
    Hips,
    Waist,
    Chest,
    Head,
    Eyelids,
    Shoulder,
    LeftShoulder,
    Elbow,
    LeftElbow,
    Wrist,
    LeftWrist,
    Thigh,
    LeftThigh,
    Knee,
    LeftKnee,
    Ankle,
    LeftAnkle,
}
