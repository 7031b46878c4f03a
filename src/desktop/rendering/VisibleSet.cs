namespace Forecourt.Desktop.Rendering;

/// <summary>Sorts the scene's views into what each pass of this frame draws.</summary>
internal sealed class VisibleSet
{
    // A bent mesh may reach a little beyond the bounds that it was modelled in.
    private const float SkinMargin = 0.6f;

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Every view that this frame may draw in any pass.</summary>
    public List<MeshView> Needed { get; } = [];

    /// <summary>Near enough to be drawn, but behind the camera or to its side.</summary>
    public List<MeshView> OutOfSight { get; } = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<(MeshView View, float Order)> Solid { get; } = [];

    /// <summary>Furthest first.</summary>
    public List<(MeshView View, float Order)> Blended { get; } = [];

    public List<MeshView> FixedCasters { get; } = [];
    public List<MeshView> MovingCasters { get; } = [];

    /// <summary>Changes when a fixed caster comes, goes or moves.</summary>
    public int FixedCastersStamp { get; private set; }

    public void Gather(Camera camera, QualityProfile quality)
    {
        Clear();
        var eye = camera.Owner.Position;
        var frustum = new Frustum(Projection = camera.ViewProjection);
        foreach (var view in Roster<MeshView>.Members)
        {
            var bounds = view.WorldBounds;
            if (view.Skeleton is not null)
                bounds = Bounds.Around(bounds.Centre, bounds.Size + new Vector3(2 * SkinMargin));
            float distance = view.RangeAnchor is { } anchor
                ? Vector3.Distance(eye, anchor.Position)
                : bounds.DistanceTo(eye);

            NoteShadow(view, distance <= quality.MovingShadowReach);
            if (distance < view.Range.From * quality.Reach || distance >= view.Range.To * quality.Reach)
                continue;
            if (!frustum.Touches(bounds))
            {
                OutOfSight.Add(view);
                continue;
            }

            Needed.Add(view);
            if (view.Material.Shading is Shading.Glass or Shading.Unlit or Shading.Additive)
                Blended.Add((view, -Vector3.Distance(eye, bounds.Centre) - (LiesOnGround(bounds) ? camera.Far : 0)));
            else
                Solid.Add((view, bounds.DistanceTo(eye) + (LiesOnGround(bounds) ? camera.Far : 0)));
        }

        if (quality.ShadowSize > 0)
            Needed.AddRange(FixedCasters);
        Solid.Sort(static (first, second) => first.Order.CompareTo(second.Order));
        Blended.Sort(static (first, second) => first.Order.CompareTo(second.Order));
    }

    // The ground hides nothing, and whatever is blended onto it lies behind everything else that is blended.
    private static bool LiesOnGround(in Bounds bounds) => bounds.Max.Y < 0.3f;

    private void NoteShadow(MeshView view, bool isNear)
    {
        if (view.Shadow == Shadow.Moving && isNear)
            MovingCasters.Add(view);
        else if (view.Shadow == Shadow.Fixed)
        {
            FixedCasters.Add(view);
            FixedCastersStamp += HashCode.Combine(view, view.Mesh, view.Owner.PlacementVersion);
        }
    }

    private void Clear()
    {
        Needed.Clear();
        OutOfSight.Clear();
        Solid.Clear();
        Blended.Clear();
        FixedCasters.Clear();
        MovingCasters.Clear();
        FixedCastersStamp = 0;
    }
}
