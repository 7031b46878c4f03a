namespace Forecourt.Platform.Services;

/// <summary>Gives a service's interface its way to the provider, as in <c>IHttp.Current</c>.</summary>
public interface IOutsideService<TSelf>
    where TSelf : class
{
    /// <summary>Whoever answers the service in the running engine.</summary>
    static TSelf Current => Engine.Current.Host.Services.Get<TSelf>();
}
