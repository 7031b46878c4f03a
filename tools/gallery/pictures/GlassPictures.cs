namespace Forecourt.Gallery;

/// <summary>
/// The town's glass by day, at dusk and at night, each beside the street seen direct: the office's walls from the
/// forecourt, the road and within, near and far, a shop window, the fountain's spray, the bus shelter and a car.
/// </summary>
public static class GlassPictures
{
    private static readonly (string Name, float Minute)[] times =
    [
        ("day", 9 * 60 + 30),
        ("dusk", 20 * 60 + 10),
        ("night", 23 * 60),
    ];

    private static readonly (string Name, Vector3 From, Vector3 Towards)[] views =
    [
        ("office-forecourt", new(377, 1.7f, 99), new(390, 1.4f, 72)),
        ("office-road", new(378, 1.7f, 77), new(390, 1.4f, 100)),
        ("office-within", new(392, 1.7f, 90), new(376, 1.3f, 70)),
        ("office-marks", new(392.5f, 1.7f, 86.5f), new(385, 1.5f, 94)),
        ("office-along", new(385, 1.68f, 92.3f), new(396, 1.5f, 93.6f)),
        ("office-corner", new(393, 1.68f, 86), new(383, 1.3f, 93)),
        ("office-approach", new(387, 1.68f, 97.5f), new(388, 1.5f, 94)),
        ("office-pressed", new(386, 1.6f, 82.9f), new(388, 1.55f, 84)),
        ("shop-window", new(350, 1.7f, 54.5f), new(344, 1.4f, 50)),
        ("fountain", new(374, 1.7f, 41), new(380, 2.2f, 30)),
        ("bus-shelter", new(378, 1.7f, 72.5f), new(386, 1.2f, 67)),
        ("car", new(368, 1.5f, 97), new(372, 0.9f, 100.5f)),
        ("car-ahead", new(376, 1.3f, 100.5f), new(372, 0.9f, 100.5f)),
    ];

    [Pictures("glass")]
    public static void Glass(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 9_400);
        game.GiveCar(place: new Pose(372, 0, 100.5f, yaw: 90));
        foreach (var (time, minute) in times)
        {
            game.DayClock.currentTime = minute;
            game.Pass(0.5f);
            foreach (var (name, from, towards) in views)
                shoot.From(from, towards).Take($"{name}-{time}");
        }
    }
}
