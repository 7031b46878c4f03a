/*
 * Reads typed values from the platform's remote configuration and lets a scene load wait for them.
 * The constructor starts a task that activates stored values, fetches new ones and then sets
 * fetched under a lock on this object. RemoteConfig.Update tests isDone and subscribes under the
 * same lock, so a callback is either queued here or run by Update itself. The getters do not wait
 * for the fetch.
 */
using System.Globalization;
using System.Text.Json;
using QEX.Services;

namespace QEX.CloudServices;

/// <summary>The cloud's remote configuration. It starts its first fetch when it is made; as a routine it waits for that.</summary>
public sealed class ConfigService : RoutineSteps, RemoteConfig.IService
{
    private readonly IRemoteConfiguration remote = IRemoteConfiguration.Current;
    private volatile bool fetched;

    public ConfigService()
    {
        // Comes before the fetch, whose end hands callbacks to NextFrameCall, possibly from
        // another thread.
        NextFrameCall.Prepare();
        _ = FetchFirstValues();
    }

    public event Action? OnUpdated;

    public string identifier => "Remote Config update";
    public bool isDone => fetched;
    public float progress => isDone ? 1 : 0;

    public string GetString(string key) => remote.Find(key) ?? throw new KeyNotFoundException(key);

    public int GetInt(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    /// <summary>Null when the value is not JSON at all.</summary>
    public Dictionary<string, object?>? GetDictionary(string key)
    {
        try
        {
            // JSON that is not an object, such as [1], throws InvalidOperationException, which is
            // not caught here; neither is a missing key.
            return ToMap(JsonElement.Parse(GetString(key)));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string GetProgressBytesString() => "";

    public IEnumerator<Wait> GetEnumerator() => this;

    public override bool MoveNext() => !isDone;

    private static Dictionary<string, object?> ToMap(JsonElement json) =>
        json.EnumerateObject().ToDictionary(member => member.Name, member => ToPlainValue(member.Value));

    /// <summary>
    /// A number becomes a long if it is written as a whole one that fits, else a double: 3 gives
    /// 3L, while 3.5 and 1e2 give doubles.
    /// </summary>
    private static object? ToPlainValue(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => ToMap(json),
            JsonValueKind.Array => json.EnumerateArray().Select(ToPlainValue).ToList(),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Number when json.TryGetInt64(out long whole) => whole,
            JsonValueKind.Number => json.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            _ => null,
        };

    private async Task FetchFirstValues()
    {
        // Exceptions of both tasks are suppressed, so a failed fetch still reaches the end and
        // releases those who wait.
        await remote.ActivateStored().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await remote.FetchAndActivate().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        lock (this)
        {
            fetched = true;
            foreach (var callback in Delegate.EnumerateInvocationList(OnUpdated))
                NextFrameCall.Add(callback);
            // Later subscribers would not be called, which is why Update runs its callback itself
            // once isDone is true.
            OnUpdated = null;
        }
    }
}
