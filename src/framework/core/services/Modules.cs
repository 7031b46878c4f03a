using System.Reflection;

namespace QEX;

/// <summary>Looks through the application's modules for what an attribute marks.</summary>
public static class Modules
{
    public static IReadOnlyList<Assembly> All => Engine.Current.Application.Modules;

    public static IEnumerable<Type> TypesMarked<TAttribute>(Assembly module)
        where TAttribute : Attribute =>
        module.GetTypes().Where(type => type.IsDefined(typeof(TAttribute), inherit: false));

    /// <summary>The marked operations that are static, in the module's public classes.</summary>
    public static IEnumerable<(MethodInfo Method, TAttribute Mark)> OperationsMarked<TAttribute>(Assembly module)
        where TAttribute : Attribute =>
        from type in module.GetTypes()
        where type.IsPublic
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<TAttribute>()
        where mark is not null
        select (method, mark);

    /// <summary>A new object of the first matching type that is a <typeparamref name="T"/>, if there is such a type.</summary>
    public static T? Create<T>(Func<Type, bool> matches) =>
        All.SelectMany(module => module.GetTypes())
            .FirstOrDefault(type => type.IsAssignableTo(typeof(T)) && matches(type))
            is { } found
            ? (T?)Activator.CreateInstance(found)
            : default;
}
