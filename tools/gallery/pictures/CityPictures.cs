/*
 * Photographs the town from a fixed list of viewpoints. City builds the scenery once on an
 * otherwise empty stage, then for each view sets the light for its minute, aims the camera and
 * saves the picture under the view's name. Each view sets light, position and direction afresh, so
 * their order doesn't matter.
 */
using Forecourt.Content.Scenes;

namespace Forecourt.Gallery;

/// <summary>Each district from a walker's or a driver's height, and the town at dusk and at night.</summary>
public static class CityPictures
{
    /// <summary>
    /// The times of day are in minutes after midnight, as Daylight.At takes them: 540 here.
    /// </summary>
    private const float Morning = 9 * 60;
    /// <summary>
    /// 19:35, or minute 1175. The dusk street adds 25 to it and so is seen at 20:00.
    /// </summary>
    private const float Evening = 19 * 60 + 35;
    private const float Night = 23 * 60;

    /// <summary>
    /// Each row holds the picture's name, the camera's position, the point it looks at and the
    /// minute. Names must differ, since a second picture of the same name would overwrite the
    /// first. Two night views repeat the camera of a day view, night that of shops and night-office
    /// that of office, so that the light alone differs; move both together.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 Towards, float Minute)[] views =
    [
        ("start", new(246.6f, 1.8f, 67.4f), new(290, 3, 87), Morning),
        ("residential", new(268, 2.6f, 57), new(252, 5, 90), Morning),
        ("office", new(364, 2.6f, 55), new(380, 3, 100), Morning),
        ("office-drive", new(368, 2.6f, 78), new(376, 2, 107), Morning),
        ("office-road", new(394, 2.2f, 62), new(376, 1.5f, 104), Morning),
        ("office-lane", new(367, 1.3f, 62.5f), new(377, 2.5f, 108), Morning),
        ("office-across", new(372, 1.7f, 51.5f), new(377, 0.5f, 107), Morning),
        ("office-west", new(323, 1.3f, 103), new(377, 2.5f, 107), Morning),
        ("office-computer", new(390.05f, 1.68f, 89.65f), new(380, 0.4f, 103), Morning),
        ("office-door", new(395.2f, 1.65f, 88.8f), new(389, 1, 91), Morning),
        ("office-zone", new(386, 1.8f, 95), new(375, 0.8f, 107), Morning),
        ("office-yard", new(374, 1.7f, 109), new(389, 2, 90), Morning),
        ("office-room", new(384.5f, 1.7f, 85.5f), new(392, 1.2f, 91), Morning),
        ("office-east", new(423, 1.4f, 60.5f), new(384, 3.2f, 69), Morning),
        ("office-outside", new(392, 1.68f, 94.6f), new(388, 1.2f, 87.5f), Morning),
        ("office-upgrades", new(374, 2.6f, 97), new(346, 3, 97), Morning),
        ("high-street", new(374, 1.8f, 63), new(380, 9, 10), 16 * 60),
        ("shop-front", new(350, 1.7f, 54.5f), new(344, 1.4f, 50), Morning),
        ("shops", new(322, 2.6f, 44), new(323, 4, -20), 12 * 60),
        ("market", new(372, 2.6f, 175), new(381, 6, 220), Morning),
        ("park", new(266, 1.8f, 178), new(258, 13, 240), Morning),
        ("auction", new(470, 2.6f, 176), new(490, 8, 240), Morning),
        ("service", new(488, 2.6f, 56), new(515, 7, 85), Morning),
        ("port", new(450, 2.6f, -64), new(510, 5, -52), Morning),
        ("raceway", new(250, 2.6f, 60), new(262, 7, 5), 17 * 60),
        ("promenade", new(412, 1.8f, -72), new(340, 6, -95), Morning),
        ("aerial", new(330, 90, -130), new(380, 0, 100), Morning),
        ("dawn", new(400, 1.8f, -73), new(470, 8, -100), 6 * 60 + 50),
        ("dusk", new(412, 1.8f, -72), new(340, 6, -85), Evening),
        ("dusk-street", new(425, 2.6f, 62), new(340, 4, 64), Evening + 25),
        ("night", new(322, 2.6f, 44), new(323, 4, -20), Night),
        ("night-office", new(364, 2.6f, 55), new(380, 3, 100), Night),
    ];

    [Pictures("city")]
    public static void City(Shoot shoot)
    {
        // Starts from empty scenes, so the pictures hold just what is added below and no game runs
        // its own clock against the chosen minute.
        using var game = TestGame.InEmptyScenes();
        var root = Stage.Current.Root;
        // One Lighting serves all the views; the loop only replaces its atmosphere.
        var lighting = root.Add(new Lighting());
        root.Add(CityScenery.Build());
        // The office's canopy and showroom are built apart from the city's scenery, so without
        // these two lines the office views would lack them.
        root.Add(OfficeScenery.Canopy.Build());
        root.Add(OfficeScenery.Showroom.Build());
        foreach (var (name, from, towards, minute) in views)
        {
            lighting.Atmosphere = Daylight.At(minute);
            // The field of view isn't given, so every picture uses the default of From, 58
            // degrees.
            shoot.From(from, towards).Take(name);
        }
    }
}
