namespace Forecourt.Platform.Routines;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
