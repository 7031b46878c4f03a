/*
 * Collects the methods that modules mark for the hidden menu and calls them by reflection.
 * FindExtensions fills the list that Extensions filters by kind, so it has to run before the parts
 * of the menu are built.
 */
using System.Reflection;

namespace QEX;

public sealed partial class HiddenInformation
{
    // What the modules add to the menu. One that fails is logged, and the menu is built without it.
    public sealed partial class HiddenWindow
    {
        private readonly List<Extension> extensions = [];

        private void FindExtensions()
        {
            // The query is lazy and runs inside AddRange, hence under the guard of its own module.
            foreach (var module in Modules.All)
                Utils.Guard(() => extensions.AddRange(ExtensionsOf(module)), "Hidden menu");
        }

        private static IEnumerable<Extension> ExtensionsOf(Assembly module) =>
            from marked in Modules.OperationsMarked<HiddenMenuExtensionAttribute>(module)
            select new Extension(marked.Mark.type, marked.Mark.priority, marked.Method);

        /// <summary>
        /// Higher priorities come first; equal ones keep the order in which they were found, as the
        /// sort is stable.
        /// </summary>
        private IEnumerable<Extension> Extensions(HiddenMenuExtension kind) =>
            extensions.Where(extension => extension.type == kind).OrderByDescending(extension => extension.priority);

        private sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            public bool TryCall(out object? result, params object[] arguments)
            {
                try
                {
                    // The null target requires a static method. DoNotWrapExceptions lets the log
                    // show the method's own exception instead of a TargetInvocationException.
                    result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                    return true;
                }
                catch (Exception error)
                {
                    string target = $"{method.DeclaringType?.FullName}.{method.Name}";
                    Utils.LogException(error, $"Hidden menu attach {type} extension failed. Target: {target}");
                    result = null;
                    return false;
                }
            }
        }
    }
}
