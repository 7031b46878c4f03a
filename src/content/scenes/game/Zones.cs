using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>Makes scene objects of the plan's boxes.</summary>
public static class Zones
{
    /// <summary>An object whose scale is the size of the box.</summary>
    public static SceneObject Marker(this Zone zone, string name) =>
        new SceneObject(name) { LocalScale = zone.Size }.At(zone.Pose);

    /// <summary>A trigger that the player's look can find.</summary>
    public static SceneObject Target(this Zone zone, string name, string tag = "") =>
        new SceneObject(name) { Tag = tag }
            .At(zone.Pose)
            .With(new BoxCollider { Size = zone.Size, IsTrigger = true });

    /// <summary>A trigger that no ray or overlap sees.</summary>
    public static SceneObject Volume(this Zone zone, string name)
    {
        var volume = zone.Target(name);
        volume.Layer = Layers.Volume;
        return volume;
    }
}
