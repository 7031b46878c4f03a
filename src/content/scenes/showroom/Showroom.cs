using Forecourt.Content.Art.Cars;
using Game.Economy;

namespace Forecourt.Content.Scenes;

/// <summary>The set behind the menu: three cars on a polished floor at dusk, clear of the window's left third.</summary>
public static class Showroom
{
    private static readonly Pose[] places =
    [
        new(1.25f, 0, -0.9f, 220),
        new(-0.5f, 0, 5.4f, 158),
        new(5.5f, 0, 5.3f, 216),
    ];

    private static readonly Atmosphere spotlit = new()
    {
        SunDirection = new Vector3(-0.25f, 0.8f, -0.55f).Unit,
        Sun = Colour.Hex(0xFFF3E2),
        SunStrength = 1.9f,
        Zenith = Colour.Hex(0x8FA0CC),
        Horizon = Colour.Hex(0xE8D2BC),
        LightFromSky = Colour.Hex(0x8E98B4),
        LightFromGround = Colour.Hex(0x5E5A5C),
        Night = 0.45f,
    };

    /// <summary>Adds the room with its catalogue, light and camera. The scene must also have a wallet.</summary>
    public static SpawnCarForMenu AddTo(SceneObject root)
    {
        CarCatalogue.AddTo(root);
        var set = root.Add("Showroom").With(new Lighting { Atmosphere = spotlit });
        var camera = set.Add("Camera")
            .With(new Camera { FieldOfView = 36 }, new DriftingView(new(0, 2.45f, -8.6f), towards: new(0, 1.05f, 0)));

        var room = set.Add("Room");
        ShowroomHall.AddTo(room);
        ShowroomHall.AddFloor(set, places);
        var cars = set.Add(new SpawnCarForMenu { spawnsCar = [.. places.Select(place => set.Add("Place").At(place))] });
        var floor = set.Add(new FloorReflection());
        floor.Reflect(room);
        set.Add(new Exhibition(cars, camera, floor));
        return cars;
    }
}
