/*
 * Keeps one set of meshes for each car model and puts off their building until they are drawn. Of
 * finds or creates the set; the constructor only fixes the bounds and ties each body mesh to a
 * level of detail. The meshes of one level share one Lazy, so Coachwork.Build runs once for them
 * all, whichever is drawn first.
 */
using System.Collections.Concurrent;
using Game.Economy;

namespace Forecourt.Content.Art.Cars;

/// <summary>All the meshes of one model. Each level of detail is built when it is first drawn, once for all engines.</summary>
internal sealed class CarArt
{
    private static readonly ConcurrentDictionary<string, CarArt> known = [];

    private readonly CarModel model;
    private readonly Bounds bounds;

    private CarArt(CarModel model)
    {
        this.model = model;
        var size = CarCatalogue.ProportionsOf(model);
        // Deferred meshes need their bounds before any geometry exists, so these come from the
        // proportions plus a margin: 0.2 behind the tail, 0.12 above the roof, 0.06 before the
        // nose. Parts that reach further need a larger box.
        bounds = new Bounds(
            new Vector3(-0.95f, 0, size.Rear - 0.2f),
            new Vector3(0.95f, size.Roof + 0.12f, size.Front + 0.06f)
        );

        var near = Level(CarDetail.Near);
        // The enumeration value serves as the index, so the values of CarPart have to run from 0
        // without gaps.
        Panels = [.. Enum.GetValues<CarData.CarPart>().Select(panel => Deferred(() => near.Value.Panels[(int)panel]))];
        Trim = Deferred(() => near.Value.Trim);
        Glass = Deferred(() => near.Value.Glass);
        BrakeLights = Deferred(() => near.Value.BrakeLights);
        Plates = Deferred(() => NumberPlates.MeshOf(new Coachwork(model, CarDetail.Near)));
        (Passing, Middle, Far) = (Joined(CarDetail.Passing), Joined(CarDetail.Middle), Joined(CarDetail.Far));
        Shade = ContactShadow.Patch(size.Width + 0.75f, size.Front - size.Rear + 0.7f, darkness: 0.85f);
    }

    public IReadOnlyList<Mesh> Panels { get; }
    public Mesh Trim { get; }
    public Mesh Glass { get; }
    public Mesh BrakeLights { get; }
    public Mesh Plates { get; }
    public Mesh Shade { get; }
    public (Mesh Paint, Mesh Trim, Mesh BrakeLights) Passing { get; }
    public (Mesh Paint, Mesh Trim, Mesh BrakeLights) Middle { get; }
    public (Mesh Paint, Mesh Trim, Mesh BrakeLights) Far { get; }

    /// <summary>
    /// The name alone is the key, so models that share a name share their art. Threads that race
    /// may construct twice, but all receive the one instance that was stored.
    /// </summary>
    public static CarArt Of(CarModel model) => known.GetOrAdd(model.Name, _ => new CarArt(model));

    private Lazy<BodyMeshes> Level(CarDetail detail) => new(() => Coachwork.Build(model, detail));

    private Mesh Deferred(Func<Mesh> build) => Mesh.Deferred(bounds, build);

    private (Mesh Paint, Mesh Trim, Mesh BrakeLights) Joined(CarDetail detail)
    {
        var level = Level(detail);
        return (
            Deferred(() => level.Value.JoinPanels()),
            Deferred(() => level.Value.Trim),
            Deferred(() => level.Value.BrakeLights)
        );
    }
}
