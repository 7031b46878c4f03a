/*
 * Sends random clicks, keys, text, scrolls and window changes to whatever is on screen. Meddle
 * draws one move and then lets 1 to 40 frames run, which is when input that was only posted, as by
 * Mash, takes effect. Roam instead holds movement keys for a while. Clicks and drags mostly aim at
 * reachable controls, and fall back to any pixel when there are none.
 */
namespace Forecourt.Harness;

/// <summary>Hands with no plan, which do anything that a mouse, a keyboard and a window manager allow.</summary>
public sealed class Fidget(TestGame game, Random random)
{
    private static readonly Key[] allKeys = Enum.GetValues<Key>();
    private static readonly Key[] busyKeys = [Key.E, Key.E, Key.Enter, Key.Escape, Key.Y, Key.H, Key.T, Key.V, Key.Z];
    private static readonly Key[] motionKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.C];
    private static readonly Vector2[] windowSizes = [new(800, 450), new(1280, 720), new(2560, 1080), new(800, 1000)];

    /// <summary>
    /// 2147483647 is the largest int, and the row of nines exceeds even long.
    /// </summary>
    private static readonly string[] nonsense =
    [
        "0",
        "1",
        "-5",
        "4600",
        "46,00",
        "1e9",
        "2147483647",
        "99999999999999999999",
        " ",
        "٤٢",
        "İıß",
        "Гараж",
        "🚗💨",
        "{0} {",
        "<color=red></b><",
        "\"\\#\0\n",
        new('W', 300),
    ];

    /// <summary>Does one thing to the interface or the window.</summary>
    public void Meddle()
    {
        // The bounds are cumulative: a move's share is its bound less the one before, so < 73
        // after < 59 gives a busy key 14 times in 100. Widening one share takes from its neighbour
        // unless the later bounds shift too.
        Action move = random.Next(100) switch
        {
            < 42 => () => ClickAnyControl(times: 1),
            < 50 => () => ClickAnyControl(times: 2),
            < 54 => () => game.ClickAt(AnyPixel()),
            < 59 => DragAnyControl,
            < 73 => () => game.Press(random.Pick(busyKeys)),
            < 79 => () => game.Press(random.Pick(allKeys)),
            < 86 => Mash,
            < 93 => TypeNonsense,
            < 95 => () => game.Post(new InputEvent.Scrolled(random.Next(-9, 10))),
            < 97 => () => Interrupt(away => game.Engine.SetFocus(!away)),
            < 99 => () => Interrupt(game.Engine.SetPaused),
            _ => () => Display.Size = random.Pick(windowSizes),
        };
        move();
        game.Step(random.Pick([1, 1, 2, 5, 15, 40]));
    }

    /// <summary>Walks or drives for a while, in no particular direction.</summary>
    public void Roam(float mostSeconds)
    {
        game.Drag(Display.Size / 2, AnyPixel(), PointerButton.Secondary);
        // GetItems may draw the same key twice, and Distinct then leaves a single key to hold.
        game.Hold(random.NextSingle() * mostSeconds, [.. random.GetItems(motionKeys, 2).Distinct()]);
    }

    private static InputEvent[] Tap(Key key) => [new InputEvent.KeyDown(key), new InputEvent.KeyUp(key)];

    private static InputEvent[] Tap(Vector2 pixel) =>
        [new InputEvent.PointerDown(pixel), new InputEvent.PointerUp(pixel)];

    private Vector2 AnyPixel() => AnyPixelOf(new Rect(Vector2.Zero, Display.Size));

    /// <summary>
    /// Each factor lies between -0.5 and 0.5, so a width of 200 centred on 500 gives 400 to 600.
    /// </summary>
    private Vector2 AnyPixelOf(Rect area) =>
        area.Centre + area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private Vector2 AnyControl()
    {
        var controls = UserInterface
            .Canvases.SelectMany(canvas => canvas.Owner.AllBeneath<Control>())
            .Where(control => control.IsReachable)
            .ToArray();
        return controls.Length > 0 ? AnyPixelOf(random.Pick(controls).ScreenRect) : AnyPixel();
    }

    private void ClickAnyControl(int times)
    {
        // Chosen once, so that a second click hits the same spot even if the first has moved or
        // closed the control.
        var pixel = AnyControl();
        for (int click = 0; click < times; click++)
        {
            game.Post(Tap(pixel));
            game.Step(random.Pick([0, 1, 6]));
        }
    }

    private void DragAnyControl() => game.Drag(AnyControl(), AnyPixel());

    /// <summary>Several keys and clicks within one frame, as a slow machine would see them.</summary>
    private void Mash()
    {
        // No step is taken in between, so a click may be aimed at a control that an earlier tap of
        // the batch closes.
        for (int count = random.Next(2, 5); count > 0; count--)
            game.Post(random.Next(2) == 0 ? Tap(random.Pick(busyKeys)) : Tap(AnyControl()));
    }

    private void TypeNonsense()
    {
        if (Stage.All<TextField>().Find(field => field.CanBeClicked) is { } field)
            game.ClickAt(field.ScreenRect.Centre);
        game.Type(random.Pick(nonsense));
        game.Press(random.Pick([Key.Enter, Key.Enter, Key.Backspace, Key.Home, Key.Delete]));
    }

    /// <summary>
    /// Has to end with false, or the game would stay unfocused or paused.
    /// </summary>
    private void Interrupt(Action<bool> setAway)
    {
        setAway(true);
        game.Step(random.Next(30));
        setAway(false);
    }
}
