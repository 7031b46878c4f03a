namespace Forecourt.Platform.Services;

/// <summary>The way to the phone's plug-ins, which are Java classes.</summary>
public interface IJavaBridge : IOutsideService<IJavaBridge>
{
    /// <exception cref="MissingMemberException">There is no such class, or no such method for these arguments.</exception>
    void CallStatic(string className, string method, params object[] arguments);
}
