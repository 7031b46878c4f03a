namespace Forecourt.Platform.Vehicles;

/// <summary>The numbers are stored with a car.</summary>
public enum DrivingPreset
{
    Standard = 0,
    Racing = 1,
    Drift = 2,
}
