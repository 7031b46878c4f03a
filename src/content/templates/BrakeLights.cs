namespace Forecourt.Content.Templates;

/// <summary>Shows a car's lit brake lamps while whoever drives it, the player or the traffic, brakes.</summary>
public sealed class BrakeLights : Component
{
    private readonly List<MeshView> lamps = [];
    private IBraking? driver;
    private SceneObject? searchedFrom;
    private bool hasSearched;

    public bool IsLit { get; private set; }

    /// <summary>Takes a view of the lit lamps, which is drawn only while they are lit.</summary>
    public void Add(MeshView lit)
    {
        lit.Enabled = IsLit;
        lamps.Add(lit);
    }

    // The driver is looked for again when the body moves, as it does into a drivable car when the player buys it.
    protected override void OnFrame()
    {
        if (!hasSearched || Owner.Parent != searchedFrom)
            (driver, searchedFrom, hasSearched) = (Owner.FindAbove<IBraking>(), Owner.Parent, true);

        bool isBraking = driver?.IsBraking == true;
        if (isBraking == IsLit)
            return;

        IsLit = isBraking;
        foreach (var lamp in lamps)
            lamp.Enabled = isBraking;
    }
}
