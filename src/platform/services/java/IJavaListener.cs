namespace Forecourt.Platform.Services;

/// <summary>An object of ours that a plug-in calls, on any thread, as if it implemented a Java interface.</summary>
public interface IJavaListener
{
    string InterfaceName { get; }

    void Receive(string method, params object[] arguments);
}
