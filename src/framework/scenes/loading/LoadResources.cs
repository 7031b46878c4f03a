namespace QEX.SceneManagement;

/// <summary>One run through the queued loadables, with their progress and a toast for those that download.</summary>
internal sealed class LoadResources(List<ILoadable> queue)
{
    private float shownProgress;

    public IEnumerator<Wait> RunAll()
    {
        QEXDebug.SceneLoader.Log($"Load resources for scene count: {queue.Count}");
        // A loadable may queue or remove others, so each search starts from the head.
        while (queue.FindIndex(loadable => !loadable.isDone) is >= 0 and var position)
            yield return Wait.For(HandleLoadable(queue[position], position));

        queue.Clear();
        QEXDebug.SceneLoader.Log("Load resources for scene done!");
    }

    private IEnumerator<Wait> HandleLoadable(ILoadable loadable, int position)
    {
        QEXDebug.SceneLoader.Log($"Load resources for scene: {loadable.identifier}");
        if (loadable.GetEnumerator() is { } work)
        {
            var steps = new LoadableSteps(loadable, work);
            while (steps.MoveNext())
            {
                ShowProgress((position + loadable.progress) / Math.Max(queue.Count, position + 1));
                yield return steps.Current;
            }
        }
        yield return Wait.EndOfFrame;
    }

    // The bar follows at a limited speed, so that it never jumps.
    private void ShowProgress(float reached)
    {
        shownProgress = Maths.MoveTowards(shownProgress, reached, Clock.Delta);
        SceneLoaderBase.ChangeLoadProgress(shownProgress);
    }
}
