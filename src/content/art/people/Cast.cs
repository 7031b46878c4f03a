using Game.Economy;
using Game.World;

namespace Forecourt.Content.Art.People;

/// <summary>The people of the city, ready to be put into a scene.</summary>
public static class Cast
{
    private const float Radius = 0.3f;
    private const float Height = 1.8f;

    /// <summary>Short, because many spectators are in view at once.</summary>
    private const float CrowdFineRange = 7;

    private static readonly Lazy<Roles<Figure>> figures = new(() =>
    {
        var looks = DataFiles.Read<Roles<Look>>("people.json");
        return new(
            [.. looks.Townspeople.Select(look => new Figure(look))],
            new(looks.Mechanic),
            new(looks.Clerk),
            new(looks.Driver)
        );
    });

    private static readonly Mesh shadow = ContactShadow.Patch(0.72f, 0.72f, darkness: 0.42f);

    /// <summary>Adds the templates of the sellers and buyers.</summary>
    public static void Register(Application application)
    {
        foreach (var figure in figures.Value.Townspeople)
        {
            string folder = figure.Look.IsWoman ? PeopleManager.WomenFolder : PeopleManager.MenFolder;
            application.Resources.AddTemplate(folder + figure.Look.Name, () => Trader(figure));
        }
    }

    /// <summary>Gives a scene its supply of people. Add it before any manager that asks for one as it wakes.</summary>
    public static void AddTo(SceneObject root)
    {
        var people = new PeopleManager();
        people.GetNamesEditor();
        people.GetResourcesEditor();
        root.Add(people);
    }

    /// <summary>He walks by his navigation agent and the animator's flag "Walk", and works while "Work" is set.</summary>
    public static SceneObject Mechanic() =>
        Person(figures.Value.Mechanic, Tags.Mechanic).With(new NavigationAgent { StoppingDistance = 0.2f });

    public static SceneObject Clerk() => Person(figures.Value.Clerk, Tags.AuctionClerk);

    /// <summary>The player at the wheel. The origin lies on the seat cushion, and +Z is ahead.</summary>
    public static SceneObject Driver()
    {
        var driver = new SceneObject("Driver");
        figures.Value.Driver.SeatOn(driver, Manner.Drive);
        return driver;
    }

    /// <summary>One of the townspeople on a chair, placed like the driver.</summary>
    public static SceneObject Spectator(int number)
    {
        const float SecondsApart = 3.7f;
        var (spectator, townspeople) = (new SceneObject("Spectator"), figures.Value.Townspeople);
        townspeople[number % townspeople.Length]
            .SeatOn(spectator, (time, posture) => Manner.Watch(time + number * SecondsApart, posture), CrowdFineRange);
        return spectator;
    }

    private static SceneObject Trader(Figure figure)
    {
        var person = Person(figure, Tags.Seller);
        return person.With(new AI_manager { _helperZone = person.Add(PersonMarker.Build()) });
    }

    private static SceneObject Person(Figure figure, string tag)
    {
        var person = new SceneObject(figure.Look.Name) { Tag = tag, Layer = Layers.Person };
        figure.StandOn(person);
        return person.With(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Centre = Vector3.Up * Height / 2,
            },
            new MeshView(shadow, ContactShadow.Material) { Range = (0, 40) },
            new Outline()
        );
    }

    private sealed record Roles<T>(T[] Townspeople, T Mechanic, T Clerk, T Driver);
}
