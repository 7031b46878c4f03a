namespace Forecourt.Platform.Scenes;

/// <summary>
/// A node of a scene: a place in space, components and children. A new object is asleep and touches nothing, so a
/// builder can wire it at leisure; it wakes when it joins a running scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Physics queries and collisions filter by it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => rootOf ?? Parent?.Scene;

    /// <summary>The object's own switch. Off, it takes everything beneath it out of play.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshPlay();
        }
    } = true;

    /// <summary>Whether the object is in a running scene, and it and all above it are active.</summary>
    public bool InPlay { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among its siblings, which is the order of waking and of drawing an interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) != true)
                return;

            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NoteRearranged();
        }
    }

    /// <summary>Adds a child, which keeps its local placement, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a new, empty child and returns it.</summary>
    public SceneObject Add(string childName) => Add(new SceneObject(childName));

    /// <summary>Adds a component and returns it. On an object in play it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns this object, for writing a builder as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds a child that stays where it is in the world, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.MoveUnder(this, keepWorldPose: true);
        return child;
    }

    /// <summary>Puts a built object into the current scene, where it wakes.</summary>
    public SceneObject Spawn() => Stage.Current.Root.Add(this);

    /// <summary>Moves the object out of its scene, so that it outlives every change of scene.</summary>
    public SceneObject MakePersistent() => Stage.Persistent.Root.Adopt(this);

    /// <summary>Destroys the object and all beneath it at the end of the frame in which the delay is over.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(DestroyNow, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Name;

    internal static SceneObject RootOf(Scene scene) => new(scene.Name) { rootOf = scene };

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        MarkDead();
        RefreshPlay();
        foreach (var component in AllBeneath<Component>())
            component.Finish();
        Parent?.children.Remove(this);
    }

    /// <summary>Brings the whole branch up to date first and tells its components afterwards, in hierarchy order.</summary>
    internal void RefreshPlay()
    {
        if (InPlay == ShouldPlay())
            return;

        var changed = Lifecycle.BorrowList();
        UpdatePlay(changed);
        foreach (var component in changed)
            component.Refresh();
        Lifecycle.ReturnList(changed);
    }

    private bool ShouldPlay() => IsAlive && Active && (Parent?.InPlay ?? rootOf is { IsRunning: true });

    private void UpdatePlay(List<Component> changed)
    {
        if (InPlay == ShouldPlay())
            return;

        InPlay = !InPlay;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdatePlay(changed);
    }

    private void NoteRearranged()
    {
        foreach (var component in components)
            component.OnChildrenRearranged();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }

    private void MoveUnder(SceneObject parent, bool keepWorldPose)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put beneath itself.");

        var (pose, scale) = (Pose, Scale);
        Parent?.children.Remove(this);
        Parent?.NoteRearranged();
        Parent = parent;
        parent.children.Add(this);
        parent.NoteRearranged();
        Invalidate();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = scale / parent.Scale;
        }
        RefreshPlay();
    }
}
