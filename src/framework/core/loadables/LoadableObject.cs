namespace QEX;

/// <summary>A loadable that runs once: in the background, in the next switch, or in a switch to a scene that needs it.</summary>
public abstract partial class LoadableObject(string identifier) : ILoadable
{
    public const byte modeNotLoad = 0;
    public const byte modeLoadAsync = 1;
    public const byte modeLoadForNextScene = 2;

    private const int BytesPerUnit = 1024;

    /// <summary>Whether the work has been started.</summary>
    public bool loadPrepared;

    /// <summary>The bytes to download, or 0 when that is not known.</summary>
    protected long content_length;

    private int timesStarted;

    public virtual string identifier { get; protected set; } = identifier;
    public virtual bool isDone { get; protected set; }
    public abstract float progress { get; }

    /// <summary>The way in which it was last asked to load.</summary>
    public byte loadMode { get; protected set; } = modeNotLoad;

    /// <summary>Both amounts in the unit that suits the total, such as "1/12.5 Mb".</summary>
    public static string BytesToString(long current, long total)
    {
        int index = total < 1 ? 0 : (int)MathF.Log(total, BytesPerUnit);
        double factor = Math.Pow(BytesPerUnit, index);
        string unit = index switch
        {
            1 => "Kb",
            2 => "Mb",
            3 => "Gb",
            _ => "b",
        };
        return $"{Math.Round(current / factor, 2)}/{Math.Round(total / factor, 2)} {unit}";
    }

    public LoadableObject LoadForNextScene()
    {
        if (!IsRefusedAsDone(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    public LoadableObject LoadAsync()
    {
        if (isDone || loadPrepared)
            return this;

        loadMode = modeLoadAsync;
        CoroutineHandler.Start(new LoadableSteps(this, DefaultLoader()));
        return this;
    }

    /// <summary>On the start-up scene, loads inside the first switch. Elsewhere starts now, and the next switch waits.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (IsRefusedAsDone(nameof(LoadOnZeroScene)))
            return this;

        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public virtual string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)(progress * content_length), content_length);

    public virtual IEnumerator<Wait> GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? new WaitUntilDone(this) : DefaultLoader();
    }

    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var address)
        && address.Scheme == Uri.UriSchemeHttps
        && address.IsWellFormedOriginalString();

    public virtual void Dispose() => isDone = true;

    /// <summary>The routine that does the work.</summary>
    protected abstract IEnumerator<Wait> GetInstruction();

    private IEnumerator<Wait> DefaultLoader()
    {
        isDone = false;
        loadPrepared = true;
        int start = ++timesStarted;
        yield return Wait.For(GetInstruction());
        // The end of a load that was started over says nothing about the new one.
        if (loadPrepared && start == timesStarted)
            isDone = true;
    }

    private bool IsRefusedAsDone(string operation)
    {
        if (isDone)
            QEXDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
        return isDone;
    }

    /// <summary>A loadable over any routine. Its progress is not known, so the bar fills again and again.</summary>
    public sealed class LoadableEnumerator(IEnumerator<Wait> instruction, string identifier)
        : LoadableObject(identifier)
    {
        private const double FillsPerSecond = 0.3;

        public override float progress => (float)(Clock.Time * FillsPerSecond % 1);

        protected override IEnumerator<Wait> GetInstruction() => instruction;
    }

    public sealed class WaitUntilDone(ILoadable loadable) : RoutineSteps
    {
        public override bool MoveNext() => !loadable.isDone;
    }
}
