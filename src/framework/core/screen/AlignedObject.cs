namespace QEX;

/// <summary>Places its object once, at some offset from an edge or the centre of what the camera sees.</summary>
public abstract class AlignedObject : Component
{
    /// <summary>Whether to place the object when it wakes, or only when it starts.</summary>
    public bool awakeApply = true;

    /// <summary>World units, or fractions of the half view for <c>centerRelative</c>.</summary>
    public float xOffset;
    public float yOffset;

    public abstract void SetAlignment();

    protected override void OnWake()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnStart()
    {
        if (!awakeApply)
            SetAlignment();
    }
}
