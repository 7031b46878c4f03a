namespace Game.Economy;

/// <summary>The kinds of gearbox and of body panel.</summary>
public static class CarData
{
    public enum GearType
    {
        AT,
        MT,
    }

    public enum CarPart
    {
        f_bamper,
        hood,
        lf_door,
        lf_wing,
        lr_door,
        lr_wing,
        r_bamper,
        rf_door,
        rf_wing,
        roof,
        rr_door,
        rr_wing,
        trunk,
    }
}
