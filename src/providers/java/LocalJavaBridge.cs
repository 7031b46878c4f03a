namespace Forecourt.Providers.Java;

/// <summary>Finds the stand-ins for the phone's plug-ins by their class names.</summary>
public sealed class LocalJavaBridge(params IPlugin[] plugins) : IJavaBridge
{
    public void CallStatic(string className, string method, params object[] arguments)
    {
        if (Array.Find(plugins, plugin => plugin.ClassName == className)?.TryCall(method, arguments) != true)
            throw new MissingMemberException(className, method);
    }
}
