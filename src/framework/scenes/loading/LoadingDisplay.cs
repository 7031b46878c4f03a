namespace QEX.SceneManagement;

/// <summary>Shows the running transition's progress on an element of its own object, starting afresh each time it appears.</summary>
public abstract class LoadingDisplay<TElement> : Component
    where TElement : Element
{
    protected TElement Target => field ??= Owner.Get<TElement>();

    protected abstract void Show(float progress);

    protected virtual void Clear() => Show(0);

    protected override void OnEnable()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;
}
