namespace QEX.Services;

public static partial class RemoteConfig
{
    /// <summary>A source of values, done once its first fetch has ended. A missing or unfit value throws.</summary>
    public interface IService : ILoadable
    {
        event Action? OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?>? GetDictionary(string key);
    }

    /// <summary>The service that has no values and nothing to wait for.</summary>
    public sealed class InvalidService : IService
    {
        public event Action? OnUpdated
        {
            add { }
            remove { }
        }

        public string identifier => "RemoteConfig update";
        public bool isDone => true;
        public float progress => 1;

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public string GetProgressBytesString() => "";

        public IEnumerator<Wait>? GetEnumerator() => null;

        public void Dispose() { }
    }
}
