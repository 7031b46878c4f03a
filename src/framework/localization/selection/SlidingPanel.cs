namespace QEX.Localization;

/// <summary>Slides the language list on its object in and out, and scrolls it to the current language.</summary>
public class SlidingPanel : Component
{
    private const float OpenAngle = 180;

    public bool default_hidden = true;

    /// <summary>An arrow that turns over while the list is out.</summary>
    public Element? Rotator;
    public ScrollView? scroller;

    /// <summary>The way out, in the panel's own widths and heights.</summary>
    public Vector2 slide_direction;
    public float sliderDeuration = 0.5f;

    private List<LangToggle> children = [];
    private float angle;

    public bool sliderShown { get; private set; }
    public bool isMoving { get; private set; }

    private Element Slider => Owner.Get<Element>();

    public virtual void Init()
    {
        if (scroller is null)
            QEXDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        else
            children = scroller.Content.Owner.AllBeneath<LangToggle>().FindAll(toggle => toggle.Owner.InPlay);

        Turn(0);
        isMoving = false;
        sliderShown = !default_hidden;
        if (default_hidden)
            Owner.LocalPosition = GetSlidingTarget(show: false, Slider);
    }

    public Vector3 GetSlidingTarget(bool show, Element rectangle) =>
        show ? new Vector3(rectangle.Extent * slide_direction, 0) : Vector3.Zero;

    public void ShowMenu()
    {
        StopRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && children.FindIndex(toggle => toggle.lang == Languages.GetLanguage()) is >= 0 and var index)
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(index)));

        isMoving = true;
        if (Rotator is not null)
            Move(new DoSmoothInstruction(angle, sliderShown ? OpenAngle : 0, sliderDeuration, Turn));
        var target = GetSlidingTarget(sliderShown, Slider);
        Move(
            new DoSmoothInstruction(Owner.LocalPosition, target, sliderDeuration, place => Owner.LocalPosition = place)
        );
    }

    public void OnStopMove() => isMoving = false;

    public float GetScrollPos(int index) => children.Count < 2 ? 1 : index / (children.Count - 1f);

    /// <summary>From 0 for the top of the list to 1 for its end.</summary>
    public void ScrollToActive(float pos) => scroller?.Scrolled = pos * (scroller.Content.Extent.Y - scroller.Extent.Y);

    protected override void OnWake() => scroller ??= Owner.FindBeneath<ScrollView>();

    protected override void OnStart() => Init();

    // On real time, since a language may be chosen in a pause.
    private void Move(DoSmoothInstruction movement) => Run(movement.SetUnscaleTime().OnComplete(OnStopMove));

    private void Turn(float degrees)
    {
        angle = degrees;
        Rotator?.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
    }
}
