using System.Collections;

namespace Forecourt.Platform.Routines;

/// <summary>The base of a routine that is an object, for steps whose settings are changed after they are made.</summary>
public abstract class RoutineSteps : IEnumerator<Wait>
{
    public virtual Wait Current => Wait.NextFrame;

    object IEnumerator.Current => Current;

    /// <summary>Takes one step and answers whether the routine goes on.</summary>
    public abstract bool MoveNext();

    public virtual void Reset() { }

    public virtual void Dispose() { }
}
