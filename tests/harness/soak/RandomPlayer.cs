using Forecourt.Platform.Services;
using Game.Scripts.Destinations;

namespace Forecourt.Harness;

/// <summary>
/// Plays the game at random, by real input, and throws at the first logged error, dead end, or sum that does not add
/// up. One seed always plays the same game.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private const int RichMoney = 600_000;
    private const int RoundsForOneLesson = 60;

    /// <summary>How the ads layer answers a request in the first five seconds of a run.</summary>
    private const string AdsNotStarted = "Ads Manager bridge not created";

    private readonly int seed;
    private readonly Random random;
    private readonly Fidget fidget;
    private readonly Errands errands;
    private readonly WayBack wayBack;
    private int frames;
    private (int Step, int Rounds) lesson;
    private string doing = "";

    /// <param name="isRich">Whether to continue a rich dealer's save, or else to begin at the very first start.</param>
    public RandomPlayer(int seed, bool isRich)
    {
        this.seed = seed;
        random = new Random(seed);
        var options = new RunOptions
        {
            Seed = seed,
            Configuration = Configuration.Shipped with { RoomServerPort = 0 },
            Customise = application => application.BeforeFirstScene.Insert(0, CollectReceipts),
        };
        Game = isRich
            ? TestGame.InCity(RichMoney, minute: random.Next(7 * 60, 19 * 60), dayEvent: seed, options)
            : TestGame.InTutorial(options);
        fidget = new Fidget(Game, random);
        errands = new Errands(Game, fidget, random);
        wayBack = new WayBack(Game);

        var auditor = new Auditor(Receipts);
        Game.Stepped += () =>
        {
            frames++;
            Game.Log.AllowError(AdsNotStarted);
            Game.Log.FailOnUnclaimedErrors();
            auditor.Audit();
        };

        void CollectReceipts()
        {
            Engine.Current.Host.Services.Provide<ICloudAnalytics>(() => Receipts);
            Stage.Opened += scene => Receipts.Count($"in {scene.Name}");
        }
    }

    public TestGame Game { get; }
    public Receipts Receipts { get; } = new();
    public float SecondsPlayed => frames * TestEngine.FrameSeconds;

    /// <summary>Plays for about so long. A game day is 840 seconds from dawn to nightfall.</summary>
    public void Play(float seconds)
    {
        try
        {
            for (float end = SecondsPlayed + seconds; SecondsPlayed < end; )
                PlayRound();
        }
        catch (Exception fault)
        {
            // The fault tells of them, and would be hidden if disposing the game threw as well.
            Game.Log.AllowError("");
            throw new InvalidOperationException(
                $"Seed {seed}, after {SecondsPlayed:0} s, {doing} in \"{Stage.Current.Name}\": {fault.Message}\n"
                    + $"On screen: {string.Join(" | ", Game.VisibleTexts())}",
                fault
            );
        }
    }

    public void Dispose() => Game.Dispose();

    private void PlayRound()
    {
        wayBack.ToCity();
        if (Game.Tutorial.IsCompleted)
        {
            wayBack.ToFeet();
            Do(random.Pick(errands.All));
        }
        else
            Do(FollowTutorial);

        Do(Meddle);
        if (random.OneIn(25))
            Do(Restart);
        else if (random.OneIn(25))
            Do(VisitMenu);
    }

    private void Do(Action move)
    {
        doing = move.Method.Name;
        move();
    }

    private void Meddle()
    {
        for (int moves = random.Pick([0, 2, 5, 15]); moves > 0; moves--)
        {
            if (random.OneIn(8))
                fidget.Roam(mostSeconds: 2);
            else
                fidget.Meddle();
        }
    }

    private void FollowTutorial()
    {
        int step = Game.Tutorial.currentStep;
        lesson = (step, step == lesson.Step ? lesson.Rounds + 1 : 0);
        if (lesson.Rounds > RoundsForOneLesson)
        {
            // Meddling can put a step off for ever. It is a dead end only if a pupil left in peace finds no way on.
            ShowTheWay();
            new Pupil(Game).PlayTo(step + 1);
            return;
        }

        if (lesson.Rounds % 10 == 9)
            ShowTheWay();

        int end = frames + random.Next(10, 500);
        new Pupil(Game).PlayUntil(() => frames >= end || Game.Tutorial.IsCompleted);
    }

    // A pupil heads straight for the marker, and would never get round a wall that the meddling has put in between.
    private void ShowTheWay()
    {
        if (DestinationsManager.Instance.CurrentDestination is not { Position: var place })
            return;

        var start = new Pose(
            place.Flat + Quaternion.FromYaw(random.Next(360)).Turn(Vector3.Forward * 2) + Vector3.Up * 0.3f
        );
        if (Game.Player.currentController is { } vehicle)
            vehicle.Owner.FindBeneath<Game.Economy.CarSellManager>()!.controll.SetDown(new Pose(place.Flat));
        else
            Game.StandAt(start);
    }

    private void Restart()
    {
        CheckClosedScenesAreLetGo();
        Game.Calendar.Now += TimeSpan.FromHours(random.Pick([0, 1, 24, 24, 24, 100, -30]));
        Game.Restart();
    }

    // The engine's lists drop what has been destroyed at their next round, which takes running time.
    private void CheckClosedScenesAreLetGo()
    {
        double then = Clock.Time;
        var scenes = Stage.OpenScenes.ToList();
        Game.Step(5);
        bool isSettled = Clock.Time - then > 3 * Clock.PhysicsStep && scenes.SequenceEqual(Stage.OpenScenes);
        if (isSettled && new Census(Game.Engine).ClosedScenes.FirstOrDefault() is { } held)
            throw new InvalidOperationException($"A closed scene is still held. {held}");
    }

    private void VisitMenu()
    {
        wayBack.ToCity();
        Game.Press(Key.Escape);
        Game.Pass(0.5f);
        if (Stage.All<Button>().Find(IsLeaveButton) is not { } leave)
            return;

        Game.ClickAt(leave.ScreenRect.Centre);
        Meddle();

        static bool IsLeaveButton(Button button) =>
            button.CanBeClicked && button.Caption?.PlainText == Terms.Text("ToMenu");
    }
}
