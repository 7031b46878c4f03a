namespace Forecourt.Platform.Scenes;

// Every search starts with the object itself and includes inactive objects.
public sealed partial class SceneObject
{
    /// <summary>The component of this object that the caller knows to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T? FindBeneath<T>()
        where T : class
    {
        var found = Find<T>();
        for (int index = 0; found is null && index < children.Count; index++)
            found = children[index].FindBeneath<T>();
        return found;
    }

    /// <summary>The matching components in hierarchy order, appended to the given list or to a new one.</summary>
    public List<T> AllBeneath<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.AllBeneath(found);
        return found;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
