using System.Text.RegularExpressions;
using Game.Scripts.Destinations;
using Game.Scripts.Tutorials;
using Game.World;

namespace Forecourt.Harness;

/// <summary>
/// A new player, who knows nothing but what the screen says: presses the key that the tooltip names, or clicks what the
/// finger points at, and otherwise heads for the marked place, round whatever stands in the way as the markers on the
/// ground show, or follows the guide line.
/// </summary>
public sealed partial class Pupil(TestGame game)
{
    // Less than a degree needs, so that the look closes in on its mark at any sensitivity and never swings round it.
    private const float PixelsPerDegree = 2;
    private const float WalkingAngle = 25;
    private const int FramesOfPatience = 15_000;

    /// <summary>How near the pupil comes to where he is going before he stops walking.</summary>
    private const float Arrived = 1;

    /// <summary>Degrees a frame that the pupil turns, looking for what he has come to use.</summary>
    private const float LookingAbout = 4;

    private readonly List<Vector3> aim = [default];
    private readonly HashSet<(int Step, string Sentence)> read = [];
    private List<Label> sentences = [];
    private Chauffeur? chauffeur;
    private readonly List<Vector3> bends = [];
    private Vector3? bend;
    private bool isWalking;

    public bool UsesMouse { get; init; }

    /// <summary>Called when a step says something for the first time, before the pupil acts on it.</summary>
    public Action? Reading { get; init; }

    public string Sentence => SentenceLabel?.PlainText ?? "";

    /// <summary>The button under the tip of the finger.</summary>
    public Button? Pointed =>
        Finger is { IsVisible: true } finger && finger.Canvas is { } canvas
            ? UserInterface.ElementAt(finger.ScreenPosition + Vector2.UnitY * canvas.Scale) as Button
            : null;

    /// <summary>Every other control that the finger lies over, besides the one under its tip.</summary>
    public List<Control> HiddenByFinger()
    {
        if (Finger is not { IsVisible: true, Canvas: { } canvas } finger)
            return [];

        var (tip, covered) = (finger.ScreenPosition + Vector2.UnitY * canvas.Scale, finger.ScreenRect);
        return
        [
            .. UserInterface
                .Canvases.SelectMany(layer => layer.Owner.AllBeneath<Control>())
                .Where(control => control.IsVisible && !control.ScreenRect.Contains(tip))
                .Where(control => control.ScreenRect.Overlap(covered).Size is { X: > 0, Y: > 0 }),
        ];
    }

    private Label? SentenceLabel => Sentences.Find(label => label.IsVisible);

    private List<Label> Sentences =>
        sentences is [{ IsAlive: true }, ..]
            ? sentences
            : sentences = Stage
                .Current.Root.AllBeneath<TutorialTooltip>()
                .ConvertAll(card => card.Owner.AllBeneath<Label>()[^1]);

    private Element Finger =>
        field is { IsAlive: true }
            ? field
            : field = Stage.Current.Root.FindBeneath<FingerHelper>()!.Owner.Get<Element>();

    /// <summary>Plays until a step has begun, or to the end.</summary>
    public void PlayTo(int step = TutorialUI.COMPLETED_STEP_INDEX) =>
        PlayUntil(() => game.Tutorial.currentStep >= step);

    public void PlayUntil(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > FramesOfPatience)
            {
                game.Log.FailOnUnclaimedErrors();
                throw new TimeoutException(
                    $"Stuck in step {game.Tutorial.currentStep} at {game.Player.PlayerPosition}, told \"{Sentence}\""
                );
            }
            Act();
        }
        LetGo();
        game.Step();
    }

    [GeneratedRegex("<b>(.+?)</b>")]
    private static partial Regex NamedKey();

    private void Act()
    {
        if (Reading is not null && Sentence != "" && read.Add((game.Tutorial.currentStep, Sentence)))
        {
            LetGo();
            Reading();
        }
        else if (Sentence != "" && Pointed is { } button && button.Owner.Name != "Minimap")
            Press(button);
        else if (UserInterface.OwnsKeys && Sentence == "")
            ClosePanel();
        else if (DestinationsManager.Instance.CurrentDestination is { } place)
            HeadFor(place.Position);
        else
            LetGo();
        game.Step();
    }

    private void Press(Button button)
    {
        LetGo();
        if (UsesMouse)
            game.Click(button);
        else
        {
            string name = NamedKey().Match(SentenceLabel!.Text).Groups[1].Value;
            game.Press(
                Enum.Parse<Key>(
                    name == "Esc" ? "Escape"
                    : char.IsDigit(name[0]) ? $"Digit{name}"
                    : name
                )
            );
        }
    }

    private void ClosePanel()
    {
        LetGo();
        game.Press(Key.Escape);
    }

    private void HeadFor(Vector3 place)
    {
        if (game.Player.enterCar)
        {
            DriveTo(place);
            return;
        }

        var way = (NextStep(place) - game.Player.PlayerPosition).Flat;
        if (way.Length() <= Arrived)
        {
            // There, and not yet shown what to press: he looks about him.
            Walk(false);
            game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(LookingAbout * PixelsPerDegree, 0));
            return;
        }
        float turn = Maths.AngleBetween(game.Player.playerObj.Rotation.Yaw, way.Heading);
        Walk(Math.Abs(turn) < WalkingAngle);
        if (Math.Abs(turn) > 2)
            game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(turn * PixelsPerDegree, 0));
    }

    /// <summary>
    /// The place itself while nothing stands in the way to it, and otherwise the next bend of the way round that the
    /// markers on the ground show, which the pupil keeps to until he is there.
    /// </summary>
    private Vector3 NextStep(Vector3 place)
    {
        var here = game.Player.PlayerPosition;
        if (IsClearWalk(here, place) || NavigationSurface.For(NavigationSurface.Humanoid) is not { } footpaths)
            bend = null;
        else if (bend is not { } next || (next - here).Flat.Length() <= Arrived)
        {
            footpaths.TryFindPath(here, place, bends);
            int index = bends.FindIndex(corner => (corner - here).Flat.Length() > Arrived);
            bend = index < 0 ? null : bends[index];
        }
        return bend ?? place;
    }

    /// <summary>Whether a body as wide as a person's meets nothing at the knees on the way, short of the place.</summary>
    private static bool IsClearWalk(Vector3 from, Vector3 to)
    {
        const float Knees = 0.5f;
        const float Girth = 0.35f;
        const float ShortOf = 1.5f;
        var way = (to - from).Flat;
        var across = Vector3.Cross(Vector3.Up, way.Unit) * Girth;
        float length = MathF.Max(0, way.Length() - ShortOf);
        return new[] { -1, 0, 1 }.All(side =>
            !Probe.SolidRay(new Ray(from + Vector3.Up * Knees + across * side, way.Unit), length, out _)
        );
    }

    private void DriveTo(Vector3 place)
    {
        var guide = WayPointManager.instance;
        var (here, next) = (game.Player.PlayerPosition, guide.line.Enabled ? guide.actualPoint.Position : place);
        aim[0] = next + (next - here).Flat.Unit * 5;
        (chauffeur ??= new Chauffeur(game, aim, speed: 45)).Steer();
    }

    private void Walk(bool walking)
    {
        if (walking != isWalking)
            game.Post(walking ? new InputEvent.KeyDown(Key.W) : new InputEvent.KeyUp(Key.W));
        isWalking = walking;
    }

    private void LetGo()
    {
        Walk(false);
        chauffeur?.LetGo();
    }
}
