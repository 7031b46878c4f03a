using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Forecourt.Providers;

namespace Forecourt.Harness;

/// <summary>
/// A headless engine with a manual clock, a seed and a temporary data folder. On its own it runs one empty scene.
/// An error that was logged and not expected fails the test: when the test is over, or else when the engine is disposed.
/// </summary>
public class TestEngine : IDisposable
{
    public const float FrameSeconds = 1 / 50f + 1e-6f;

    private readonly Func<Application> assemble;
    private readonly RunOptions options;

    public TestEngine(RunOptions? options = null)
        : this(EmptyApplication, options) { }

    protected TestEngine(Func<Application> assemble, RunOptions? options)
    {
        this.assemble = assemble;
        this.options = options ?? new RunOptions();
        Boot(this.options.Prepare);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Engine Engine { get; private set; }
    public RecordedLog Log { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public ManualCalendar Calendar { get; } = new();
    public TestFileSystem Files { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("forecourt-").FullName;

    /// <summary>Runs frames, each of which holds one physics step at the normal time scale.</summary>
    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            Engine.RunFrame(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass, as the engine counts it.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void PassUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        Engine.MakeCurrent();
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                string errors = Log.DescribeUnclaimedErrors() is { } logged ? $"\n{logged}" : "";
                throw new TimeoutException($"Still not so after {seconds} s: {description}{errors}");
            }
            Step();
        }
    }

    public void Post(params ReadOnlySpan<InputEvent> events)
    {
        Engine.MakeCurrent();
        foreach (var input in events)
            InputQueue.Post(input);
    }

    public void Press(Key key)
    {
        Post(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));
        Step();
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Post([.. keys.Select(key => new InputEvent.KeyDown(key))]);
        Pass(seconds);
        Post([.. keys.Select(key => new InputEvent.KeyUp(key))]);
    }

    /// <summary>Holds a key down until something holds, and lets it go.</summary>
    public void HoldUntil(
        Key key,
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        Post(new InputEvent.KeyDown(key));
        PassUntil(condition, seconds, description);
        Post(new InputEvent.KeyUp(key));
        Step();
    }

    /// <summary>Quits, and starts again over the same data folder.</summary>
    /// <param name="meanwhile">Runs while no engine holds the folder.</param>
    public void Restart(Action? meanwhile = null)
    {
        Engine.Dispose();
        meanwhile?.Invoke();
        Boot(prepare: null);
    }

    /// <summary>Writes a bad value into the save, under a key of the game or a field of its record.</summary>
    /// <returns>The save as it then is.</returns>
    public string DamageSave(string key, string? field, string value)
    {
        string path = Path.Combine(DataFolder, SaveFolder.PreferencesFileName);
        var values = JsonNode.Parse(File.ReadAllText(path))!["values"]!.AsObject();
        var bad = JsonNode.Parse(value);
        if (field is null)
            values[$"game/{key}"] = bad;
        else
            values[$"game/{key}"]![field] = bad;

        string damaged = values.Root.ToJsonString();
        File.WriteAllText(path, damaged);
        return damaged;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (!LoggedErrorsAttribute.TakeOver(Log))
            Log.FailOnUnclaimedErrors();
    }

    private static Application EmptyApplication()
    {
        var application = new Application
        {
            Name = "Test",
            Identifier = "game.forecourt.test",
            Version = "1.0.0",
            FirstScene = "Empty",
        };
        application.Scenes.Add("Empty", _ => { });
        return application;
    }

    [MemberNotNull(nameof(Engine))]
    private void Boot(Action? prepare)
    {
        var application = assemble();
        options.Customise?.Invoke(application);
        var host = new Host
        {
            Seed = options.Seed,
            Calendar = Calendar,
            LogSink = Log,
            DataFolder = DataFolder,
            Files = Files,
            Device = Device,
            Configuration = options.Configuration,
            IsDevelopment = options.IsDevelopment,
        };
        LocalProviders.Install(host);

        Engine = new Engine(application, host);
        prepare?.Invoke();
        Engine.Start();
    }
}
