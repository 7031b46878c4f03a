namespace Forecourt.Content.Templates;

/// <summary>Shows a car's lit brake lamps while whoever drives it, the player or the traffic, brakes.</summary>
public sealed class BrakeLights : Component
{
    private readonly List<MeshView> lamps = [];

    public bool IsLit { get; private set; }

    /// <summary>Takes a view of the lit lamps, which is drawn only while they are lit.</summary>
    public void Add(MeshView lit)
    {
        lit.Enabled = IsLit;
        lamps.Add(lit);
    }

    // The driver is found afresh, for a car's body is put into a drivable one when the player buys it.
    protected override void OnFrame()
    {
        bool isBraking = Owner.FindAbove<IBraking>()?.IsBraking == true;
        if (isBraking == IsLit)
            return;

        IsLit = isBraking;
        foreach (var lamp in lamps)
            lamp.Enabled = isBraking;
    }
}
