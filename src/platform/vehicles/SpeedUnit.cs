/*
 * Tells instruments which unit to show; Vehicle.Speed stays in kilometres an hour.
 */
namespace Forecourt.Platform.Vehicles;

public enum SpeedUnit
{
    /// <summary>
    /// Being zero, it applies where none is set.
    /// </summary>
    KilometresPerHour,
    MilesPerHour,
}
