namespace Forecourt.Providers.Java;

/// <summary>A local object that stands in for a Java class.</summary>
public interface IPlugin
{
    string ClassName { get; }

    /// <summary>False when the class has no such method for these arguments.</summary>
    bool TryCall(string method, object[] arguments);
}
