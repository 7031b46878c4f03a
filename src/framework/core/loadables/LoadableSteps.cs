namespace QEX;

/// <summary>Runs a loadable's routine and those nested in it, so that one which throws is logged and the rest go on.</summary>
internal sealed class LoadableSteps(ILoadable loadable, IEnumerator<Wait> steps) : RoutineSteps
{
    private readonly Stack<IEnumerator<Wait>> nested = new([steps]);

    public override Wait Current => nested.Peek().Current;

    public override bool MoveNext()
    {
        while (nested.TryPeek(out var top))
        {
            if (!TryStep(top))
                nested.Pop();
            else if (top.Current.Steps is { } inner)
                nested.Push(inner);
            else
                return true;
        }
        return false;
    }

    private bool TryStep(IEnumerator<Wait> routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception error)
        {
            QEXDebug.SceneLoader.Exception("Loadable", error);
            // Nothing is left that could finish it, and a switch would wait for ever.
            if (routine == steps)
                QEXDebug.SceneLoader.Guard("Loadable", loadable.Dispose);
            return false;
        }
    }
}
