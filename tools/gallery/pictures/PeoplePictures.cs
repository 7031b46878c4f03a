/*
 * Photographs people at the distances from which a player sees them. The line-ups share a bare
 * pavement, where groups stand ten units apart so that one view holds one group, and each picture
 * lets a little time pass after the eye has moved. The seller and the driver are taken in the city
 * instead, because they need its street and a car.
 */
using Forecourt.Content.Art.People;
using Game.Economy;

namespace Forecourt.Gallery;

/// <summary>
/// Pictures for judging figures, faces, movement and the way people sit in the scene.
/// </summary>
public static class PeoplePictures
{
    /// <summary>
    /// The yaw that turns people towards negative Z, where the line-ups' cameras stand. The picture
    /// of their backs is taken from the positive side.
    /// </summary>
    private const float FacingCamera = 90;

    [Pictures("people")]
    public static void FromTwoMetres(Shoot shoot)
    {
        using var engine = OnPavement();
        foreach (var (index, group) in Everyone().Chunk(5).Index())
        {
            float x = LineUp(group, index, spacing: 0.72f);
            Take(engine, shoot, new(x, 1.3f, -2.1f), new(x, 0.98f, 0), $"group-{index + 1}");
        }
        // Both x values are the middle of the third group, 10 * 2, so this shows somebody only
        // while there are more than ten people.
        Take(engine, shoot, new(20, 1.3f, 2.1f), new(20, 0.98f, 0), "backs");
        // A field of view of 7 makes up for the distance of 24, aimed at the second group, whose
        // middle is at 10.
        shoot.From(new(10, 1.65f, -24), new(10, 1, 0), fieldOfView: 7).Take("far");
    }

    [Pictures("faces")]
    public static void Faces(Shoot shoot)
    {
        using var engine = OnPavement();
        foreach (var (index, pair) in Everyone().Chunk(2).Index())
        {
            float x = LineUp(pair, index, spacing: 0.5f);
            Take(engine, shoot, new(x, 1.62f, -0.72f), new(x, 1.52f, 0), $"{index + 1}");
        }
    }

    [Pictures("walk")]
    public static void WalkAndWork(Shoot shoot)
    {
        using var engine = OnPavement();
        shoot.From(new(0, 1.1f, -3.2f), new(0, 0.95f, 0));
        foreach (var (index, person) in Everyone().Skip(3).Take(5).Index())
        {
            person.At(1.6f - index * 1.05f, 0, 0).Spawn().Get<Animator>().Set("Walk", true);
            // Time passes between one walker and the next, so each is caught at a different point
            // of the stride.
            engine.Pass(0.14f);
        }
        Cast.Mechanic().At(2.3f, 0, 0).Spawn().Get<Animator>().Set("Work", true);
        engine.Pass(0.4f);
        shoot.Take("side");
    }

    [Pictures("seller")]
    public static void SellerInTheStreet(Shoot shoot)
    {
        using var game = TestGame.InCity(minute: 11 * 60);
        // The seller is taken by index below, so the game must run until there is at least one.
        game.PassUntil(() => Stage.All<AI_manager>().Count > 0);
        var seller = Stage.All<AI_manager>()[0].Owner;
        game.Approach(seller.Position + Vector3.Up * 1.3f, from: seller.Right + seller.Forward);
        game.Pass(0.5f);
        shoot.Take();
    }

    [Pictures("driver")]
    public static void DriverAtTheWheel(Shoot shoot)
    {
        using var game = TestGame.InCity(minute: 11 * 60);
        var car = game.GiveCar(model: "Amborghini Laventador");
        game.GetInto(car);
        // The eye is placed in the car's own space and follows wherever the car was put; it looks
        // half a unit above the driver's point.
        Take(game, shoot, car.Owner.ToWorld(new(-2, 1.3f, 1.5f)), car.DriverPoint.Position + Vector3.Up / 2, "");
    }

    /// <summary>
    /// Registers the cast as the engine starts, so that people can be built by name. The caller
    /// owns the engine and disposes of it.
    /// </summary>
    private static TestEngine OnPavement()
    {
        var engine = new TestEngine(new RunOptions { Customise = Cast.Register });
        var pavement = Mesh.Build(mesh => mesh.Floor(Vector3.Zero, 400, 400, Finish.Matte(0xB4AEA4)));
        new SceneObject("Pavement").With(new MeshView(pavement), new Lighting()).Spawn();
        return engine;
    }

    /// <summary>
    /// Builds new people at each call and spawns none of them; callers place and spawn the ones
    /// they use.
    /// </summary>
    private static IEnumerable<SceneObject> Everyone() =>
        [
            .. Resources.NamesIn("People/").Select(name => Resources.Build("People/" + name)),
            Cast.Mechanic(),
            Cast.Clerk(),
        ];

    /// <summary>Stands people side by side in a place of their own, and returns the x of its middle.</summary>
    private static float LineUp(SceneObject[] people, int place, float spacing)
    {
        // Offsets are counted from the centre of the group: five people at place 2 with a spacing
        // of 0.72 stand from 18.56 to 21.44, and a pair stands half a spacing to either side.
        float middle = 10 * place;
        foreach (var (index, person) in people.Index())
            person.At(middle + (index - (people.Length - 1) / 2f) * spacing, 0, 0, FacingCamera).Spawn();
        return middle;
    }

    private static void Take(TestEngine engine, Shoot shoot, Vector3 from, Vector3 towards, string name)
    {
        shoot.From(from, towards);
        engine.Pass(0.3f);
        shoot.Take(name);
    }
}
