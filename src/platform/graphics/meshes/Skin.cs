namespace Forecourt.Platform.Graphics;

/// <summary>The joints of a <see cref="Skeleton"/> that carry a vertex: one, or a blend towards a second.</summary>
public readonly record struct Skin(int Joint, int OtherJoint = 0, float OtherShare = 0);
