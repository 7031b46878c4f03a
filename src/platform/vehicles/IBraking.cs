namespace Forecourt.Platform.Vehicles;

/// <summary>Whoever drives a car, as its brake lamps see him.</summary>
public interface IBraking
{
    bool IsBraking { get; }
}
