/*
 * Answers lookups from one dictionary, filled from a copy on disk or from the network.
 * ActivateStored loads the kept copy, while FetchAndActivate downloads, parses, and then stores
 * the new bytes. A failed download or malformed JSON leads to a warning and leaves the values in
 * use as they were.
 */
using System.Text.Json;

namespace Forecourt.Providers.Store;

/// <summary>A JSON object at the configured address, of which the last good copy is kept. With no address it is empty.</summary>
public sealed class RemoteConfigurationFile(Host host) : IRemoteConfiguration
{
    private const int MostBytes = 1024 * 1024;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    private readonly Uri? address = host.Configuration.RemoteConfigurationAddress;
    private readonly string copyPath = Path.Combine(host.DataFolder, "remote-configuration.json");
    /// <summary>
    /// Replaced whole and never changed in place, because a fetch may end on another thread: Find
    /// sees either the old dictionary or the new one.
    /// </summary>
    private volatile Dictionary<string, string> values = [];

    public string? Find(string key) => values.GetValueOrDefault(key);

    public Task ActivateStored()
    {
        if (address is not null && host.Files.Exists(copyPath))
            Attempt("read", () => values = Parse(host.Files.Read(copyPath)));
        return Task.CompletedTask;
    }

    public async Task FetchAndActivate()
    {
        if (address is null)
            return;

        var request = new DownloadRequest(address.AbsoluteUri) { Timeout = patience, MostBytes = MostBytes };
        using var download = host.Services.Get<IHttp>().Get(request);
        await download.Ended.ConfigureAwait(false);
        // Only content that parsed is kept, so a bad download cannot overwrite the last good copy.
        // If the writing fails, the new values still apply.
        if (download.Error is { } error)
            Warn("fetched", error);
        else if (Attempt("understood", () => values = Parse(download.Content)))
            Attempt("kept", () => host.WriteWhole(copyPath, download.Content));
    }

    /// <summary>
    /// Values of every JSON kind become text: {"a": 5, "b": true} gives "5" and "True". A bare null
    /// is refused like malformed JSON.
    /// </summary>
    private static Dictionary<string, string> Parse(byte[] content)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(content.ToText());
        return entries?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString())
            ?? throw new JsonException("Expected an object.");
    }

    private bool Attempt(string done, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Warn(done, error.Message);
            return false;
        }
    }

    private void Warn(string done, string reason) =>
        host.Warn($"The remote configuration could not be {done}: {reason}");
}
