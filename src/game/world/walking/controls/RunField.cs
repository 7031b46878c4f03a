namespace Ambler;

/// <summary>The area above the stick in which a finger makes the player run. It also holds whether running is allowed.</summary>
public sealed class RunField : Component
{
    public required Element runFieldOutline;
    public required Element runFieldImage;

    public Element fieldRectTransform => field ??= Owner.Get<Element>();

    /// <summary>Whether the finger is in the field, or was let go there.</summary>
    public bool isLockRun
    {
        get => Shared.inRunField;
        set => Shared.inRunField = value;
    }

    public bool isActiveRunField
    {
        get => Shared.isActive;
        set
        {
            Shared.isActive = value;
            isLockRun &= value;
        }
    }

    private static State Shared => PerRun<State>.Value;

    public void OnDrag(PointerEvent pointer) =>
        isLockRun = isActiveRunField && fieldRectTransform.ScreenRect.Contains(pointer.Position);

    protected override void OnWake()
    {
        fieldRectTransform.Pressed += OnDrag;
        fieldRectTransform.Dragged += OnDrag;
        fieldRectTransform.Released += _ => isLockRun = false;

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
        public bool inRunField;
        public bool isActive = true;
    }
}
