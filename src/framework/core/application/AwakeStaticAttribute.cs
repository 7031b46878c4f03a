namespace QEX;

/// <summary>Marks a private static operation of a public class to run before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AwakeStaticAttribute(bool before_all = false) : Attribute
{
    public bool before_all { get; } = before_all;

    public static void RunMarked()
    {
        foreach (var (method, _) in Modules.All.SelectMany(Modules.OperationsMarked<AwakeStaticAttribute>))
            Log.Guard(method.CreateDelegate<Action>());
    }
}
