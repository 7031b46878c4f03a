namespace QEX.SceneManagement;

/// <summary>One run through the queued loadables, with their progress and a toast for those that download.</summary>
internal sealed class LoadResources(List<ILoadable> queue)
{
    private readonly string message = Languages.Pick(
        " Please wait, the update is downloading.",
        " Пожалуйста, подождите, скачивается обновление."
    );

    private float shownProgress;
    private ServiceMessage? toast;

    public IEnumerator<Wait> RunAll()
    {
        QEXDebug.SceneLoader.Log($"Load resources for scene count: {queue.Count}");
        // A loadable may queue or remove others, so each search starts from the head.
        while (queue.FindIndex(loadable => !loadable.isDone) is >= 0 and var position)
            yield return Wait.For(HandleLoadable(queue[position], position));

        HideToast();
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
                UpdateToast(loadable.GetProgressBytesString());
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

    private void UpdateToast(string? bytes)
    {
        if (string.IsNullOrEmpty(bytes))
        {
            HideToast();
            return;
        }

        // A download hides the toast itself when it ends.
        if (toast is not { Owner.Active: true })
            toast = ServiceMessage
                .Show(message)
                .SetPosition(TextAnchor.LowerCenter)
                .SetAlligment(TextAnchor.UpperRight);
        toast.SetMessage(bytes + message);
    }

    private void HideToast()
    {
        if (toast is not null)
            ServiceMessage.Hide();
        toast = null;
    }
}
