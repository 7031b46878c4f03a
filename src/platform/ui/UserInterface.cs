using SkiaSharp;

namespace Forecourt.Platform.Ui;

/// <summary>All the canvases together: what is drawn over the world, and what has the player's pointer and keys.</summary>
public static class UserInterface
{
    /// <summary>Raised when the player clicks any button or toggle, by pointer or by key.</summary>
    public static event Action? ButtonClicked
    {
        add => Run.ButtonClicked += value;
        remove => Run.ButtonClicked -= value;
    }

    /// <summary>The canvases in play, from back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => Run.Canvases;

    /// <summary>While this is off the canvases are still drawn, but nothing on them can be reached.</summary>
    public static bool TakesInput
    {
        get => Run.TakesInput;
        set => Run.TakesInput = value;
    }

    /// <summary>Whether a field is being typed in or a panel is open, so that keys must not move the player.</summary>
    public static bool OwnsKeys => Keys.Typing is not null || Keys.Panels.Count > 0;

    public static bool IsPointerOver => !Pointer.IsLocked && ElementAt(Pointer.Position) is not null;

    internal static KeyRouter Keys => Run.Keys;

    private static State Run => PerRun<State>.Value;

    /// <summary>The element that a press on this window pixel would reach.</summary>
    public static Element? ElementAt(Vector2 pixel)
    {
        var canvases = Run.Canvases;
        for (int index = canvases.Count - 1; TakesInput && index >= 0; index--)
        {
            canvases[index].LayOut();
            if (canvases[index].HitTest(pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Draws every canvas onto a surface of the window's size, over what is there.</summary>
    public static void Draw(SKCanvas surface)
    {
        var run = Run;
        foreach (var canvas in run.Canvases)
            canvas.LayOut();

        var painter = run.Painter ??= new Painter(surface);
        painter.Surface = surface;
        foreach (var canvas in run.Canvases)
            canvas.Draw(painter, opacity: 1);
    }

    internal static void ReadInput()
    {
        var run = Run;
        var events = InputQueue.ThisFrame;
        for (int index = 0; index < events.Count; index++)
        {
            Log.Guard((run, input: events[index]), static call => call.run.Pointer.Read(call.input));
            Log.Guard((run, input: events[index]), static call => call.run.Keys.Read(call.input));
        }

        Pointer.IsLetGo = run.Keys.Panels.Count > 0 || !Engine.Current.HasFocus;
        Log.Guard(run, static state => state.Pointer.Follow());
    }

    internal static void Show(Canvas canvas)
    {
        var canvases = Run.Canvases;
        canvases.Remove(canvas);
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal static void Hide(Canvas canvas) => Run.Canvases.Remove(canvas);

    internal static void AnnounceClick() => Run.ButtonClicked?.Invoke();

    private sealed class State : IDisposable
    {
        public readonly List<Canvas> Canvases = [];
        public readonly PointerRouter Pointer = new();
        public readonly KeyRouter Keys = new();
        public Action? ButtonClicked;
        public Painter? Painter;
        public bool TakesInput = true;

        public void Dispose() => Painter?.Dispose();
    }
}
