namespace Forecourt.Platform;

/// <summary>The providers that answer the outside-service interfaces, each made on first use.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, Lazy<object>> providers = [];

    /// <summary>Names the provider of a service, in place of any named before.</summary>
    public void Provide<T>(Func<T> create)
        where T : class => providers[typeof(T)] = new Lazy<object>(create);

    public T Get<T>()
        where T : class =>
        providers.TryGetValue(typeof(T), out var provider)
            ? (T)provider.Value
            : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var provider in providers.Values.Where(provider => provider.IsValueCreated))
            (provider.Value as IDisposable)?.Dispose();
    }
}
