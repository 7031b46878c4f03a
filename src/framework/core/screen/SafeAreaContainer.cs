/*
 * Anchors its element to the part of the window that the safe area covers. OnWake finds the
 * element and applies the area at once; OnFrame then repeats the work only when the area differs
 * from the last one applied. The static members give the area's edges in the world, as the scene's
 * camera sees them.
 */
namespace QEX;

/// <summary>Keeps its element inside the device's safe area.</summary>
public sealed class SafeAreaContainer : Component
{
    public bool ignoreX;
    public bool ignoreY;

    private Element? container;
    private Rect lastSafeArea;

    public static Rect SafeArea => Display.SafeArea;
    public static Vector3 MinSafeAreaWorld => ViewFrame.OfSafeArea(GetScreen.SceneCamera).Min;
    public static Vector3 MaxSafeAreaWorld => ViewFrame.OfSafeArea(GetScreen.SceneCamera).Max;
    public static Vector3 CenterSafeAreaWorld => (MinSafeAreaWorld + MaxSafeAreaWorld) / 2;
    public static float left => MinSafeAreaWorld.X;
    public static float bottom => MinSafeAreaWorld.Y;
    public static float right => MaxSafeAreaWorld.X;
    public static float top => MaxSafeAreaWorld.Y;

    /// <summary>While the window has no size, it tries again in the next frame.</summary>
    public static void Refresh(Element rect, bool IgnoreX, bool IgnoreY)
    {
        if (Display.Size.X < 1 || Display.Size.Y < 1)
        {
            NextFrameCall.Add(() => Refresh(rect, IgnoreX, IgnoreY));
            return;
        }

        // Anchors are fractions of the window: at a width of 1000, an area from 50 to 950 gives
        // 0.05 and 0.95. An ignored axis spans 0 to 1.
        var (min, max) = (SafeArea.Position / Display.Size, SafeArea.End / Display.Size);
        rect.Anchoring = new Anchors(
            IgnoreX ? 0 : min.X,
            IgnoreY ? 0 : min.Y,
            IgnoreX ? 1 : max.X,
            IgnoreY ? 1 : max.Y
        );
    }

    public void Refresh()
    {
        // A change to ignoreX or ignoreY alone does not get past this check; it takes effect when
        // the area next changes.
        if (container is null || SafeArea == lastSafeArea)
            return;

        lastSafeArea = SafeArea;
        Refresh(container, ignoreX, ignoreY);
    }

    protected override void OnWake()
    {
        container = Owner.Find<Element>();
        if (container is null)
            Log.Error($"The safe area cannot be applied: \"{Owner.Name}\" has no rectangle.");
        Refresh();
    }

    protected override void OnFrame() => Refresh();
}
