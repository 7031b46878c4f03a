using System.Collections.Concurrent;
using System.Reflection;

namespace Forecourt.Harness;

/// <summary>Everything that an engine keeps from being collected, counted by type.</summary>
public sealed class Census
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = [];

    private readonly Dictionary<object, object?> holders = new(ReferenceEqualityComparer.Instance);

    public Census(Engine engine)
    {
        Queue<object> unvisited = [];
        Meet(engine, holder: null);
        while (unvisited.TryDequeue(out object? next))
        {
            foreach (object? held in HeldBy(next))
                Meet(held, next);
        }

        void Meet(object? found, object? holder)
        {
            if (found is not null && IsOfInterest(found) && holders.TryAdd(found, holder))
                unvisited.Enqueue(found);
        }
    }

    /// <summary>For each scene that has closed but is still held, the shortest chain of references to it.</summary>
    public IEnumerable<string> ClosedScenes =>
        from scene in holders.Keys.OfType<Scene>()
        where !scene.Root.IsAlive
        select $"{scene.Name}: {string.Join(" > ", ChainTo(scene).Reverse().Select(KindOf))}";

    /// <summary>The objects, components, routines and tweens by their type, and the handlers by their method.</summary>
    public Dictionary<string, int> Counts() =>
        holders
            .Keys.Where(thing =>
                thing is SceneObject or Component or Routine or Tween || thing is Delegate handler && IsHandler(handler)
            )
            .CountBy(KindOf)
            .ToDictionary();

    // One that returns something is a recipe, such as a wheel's mesh, which is kept from the first time it is needed.
    private static bool IsHandler(Delegate callback) => callback.Method.ReturnType == typeof(void);

    private static string KindOf(object thing) =>
        thing is Delegate { Method: var method } ? $"{method.DeclaringType}.{method.Name}" : $"{thing.GetType()}";

    // The harness keeps the whole log, and the runtime's own objects lead on to other engines. Meshes and textures are
    // art, which holds nothing of a scene: many are made once for the whole process when first shown, so what their
    // recipes hold depends on which cars and places a round happened to show. The views that show them are counted.
    private static bool IsOfInterest(object thing) =>
        thing
            is not (
                string
                or RecordedLog
                or MemberInfo
                or Assembly
                or Task
                or Thread
                or ExecutionContext
                or Mesh
                or Texture
            )
        && thing.GetType() is { IsPrimitive: false, IsEnum: false } type
        && type.Assembly != typeof(Census).Assembly
        && (type != typeof(System.Reflection.Pointer));

    private static IEnumerable<object?> HeldBy(object holder) =>
        holder switch
        {
            Delegate { HasSingleTarget: true } handler => [handler.Target],
            Delegate handlers => handlers.GetInvocationList(),
            Array items => MayHoldObjects(items.GetType().GetElementType()!) ? items.Cast<object?>() : [],
            System.Collections.IEnumerable bag when IsPhysicsBag(bag) => bag.Cast<object?>(),
            _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
        };

    // The physics library's bags leave what they dropped in their spare slots, and clear one slot a step: only what
    // they count is held.
    private static bool IsPhysicsBag(object holder) =>
        holder.GetType() is { IsGenericType: true } type
        && type.GetGenericTypeDefinition().FullName == "Jitter2.DataStructures.SlimBag`1";

    private static bool MayHoldObjects(Type type) =>
        type is { IsPrimitive: false, IsPointer: false, IsFunctionPointer: false, IsEnum: false }
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    private static FieldInfo[] FieldsOf(Type type) =>
        fieldsByType.GetOrAdd(
            type,
            static type =>
                [
                    .. type.GetFields(
                            BindingFlags.Instance
                                | BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.DeclaredOnly
                        )
                        .Where(field => MayHoldObjects(field.FieldType)),
                    .. type.BaseType is { } inherited ? FieldsOf(inherited) : [],
                ]
        );

    private IEnumerable<object> ChainTo(object thing)
    {
        for (object? link = thing; link is not null; link = holders[link])
            yield return link;
    }
}
