namespace Ambler;

/// <summary>The area above the stick in which a finger makes the player run. It also holds whether running is allowed.</summary>
public sealed class RunField : Component
{
    public required Element runFieldOutline;
    public required Element runFieldImage;

    public Element Area => field ??= Owner.Get<Element>();

    /// <summary>Whether the finger is in the field, or was let go there.</summary>
    public bool isLockRun
    {
        get => Shared.InRunField;
        set => Shared.InRunField = value;
    }

    public bool isActiveRunField
    {
        get => Shared.IsActive;
        set
        {
            Shared.IsActive = value;
            isLockRun &= value;
        }
    }

    private static State Shared => PerRun<State>.Value;

    public void OnDrag(PointerEvent pointer) =>
        isLockRun = isActiveRunField && Area.ScreenRect.Contains(pointer.Position);

    protected override void OnWake()
    {
        Area.Pressed += OnDrag;
        Area.Dragged += OnDrag;
        Area.Released += _ => isLockRun = false;

        // The walker of a new scene stands upright and rested, whatever the last one was doing.
        (isActiveRunField, isLockRun) = (true, false);
    }

    protected override void OnFrame()
    {
        runFieldImage.Owner.Active = isActiveRunField;
        runFieldOutline.Owner.Active = isLockRun;
    }

    private sealed class State
    {
        public bool InRunField;
        public bool IsActive = true;
    }
}
