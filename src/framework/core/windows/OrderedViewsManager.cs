using QEX.ADS.Core;

namespace QEX;

/// <summary>The window stack. Its top order is shown and the rest hidden; a full-screen ad hides them all.</summary>
public static partial class OrderedViewsManager
{
    /// <summary>As an order, stands for one above the current top.</summary>
    public const int AboveTop = 0;

    public static ViewNode? topNode => Nodes.FirstOrDefault();
    public static ViewNode? lowestNode => Nodes.LastOrDefault();
    public static ViewNode? last => topNode;
    public static ViewNode? first => lowestNode;

    private static State Run => PerRun<State>.Value;
    private static List<ViewNode> Nodes => Run.Nodes;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    public static bool IsVisibilityAny() => Run.global_visible && Nodes.Count > 0;

    /// <summary>Puts a window in the stack at an order, or changes the order of one that is in it.</summary>
    public static void AddView(IOrderedView? view, int order = AboveTop)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        int effective = order == AboveTop ? GetNextOrder() : order;
        DropLostNodes();
        if (Nodes.Find(node => node.Equals(view)) is not { } own)
            Insert(view, Nodes.Count == 0 && order == AboveTop ? 1 : effective);
        else if (own.order != effective && (order != AboveTop || own.order != effective - 1))
        {
            if (own.Delete())
                Refresh();
            AddView(view, order);
        }
    }

    /// <summary>The removed window is told nothing.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
            Log.Error("Ordered Views: You trying remove is NULL view");
        else if (Nodes.Find(node => node.Equals(view))?.Delete() == true)
            Refresh();
        else
            DropLostNodes();
    }

    public static void SetVisibility(bool visible)
    {
        if (Run.global_visible == visible)
            return;

        Run.global_visible = visible;
        Refresh();
    }

    /// <summary>Tells the windows whose visibility has changed. A simple refresh stops after the first hidden order.</summary>
    public static void Refresh(bool simple = false)
    {
        Nodes.RemoveAll(node => node.IsLost());
        int? firstHiddenOrder = null;
        // A window that is told may change the stack, so the walk goes over a copy and reads the top afresh.
        foreach (var node in Nodes.ToArray().Where(Nodes.Contains))
        {
            bool visible = Run.global_visible && node.order == Nodes[0].order;
            if (simple && !visible && (firstHiddenOrder ??= node.order) != node.order)
                return;
            if (!node.TryVisibilityChange(visible, force: false))
                node.Delete();
        }
    }

    private static void Insert(IOrderedView view, int order)
    {
        var added = new ViewNode(view, order);
        Nodes.Insert(Nodes.Count(node => node.order > order), added);
        if (added == Nodes[0])
        {
            Refresh();
            return;
        }

        Log.Info(
            "Ordered Views: You added new View with low order and call hide.\n"
                + $"Your order: {order} < top order: {Nodes[0].order} of {Nodes[0].value?.GetType().FullName}"
        );
        if (!added.TryVisibilityChange(visible: false, force: true))
            added.Delete();
    }

    private static void DropLostNodes()
    {
        var top = topNode;
        Nodes.RemoveAll(node => node.IsLost());
        if (top != topNode)
            Refresh();
    }

    private sealed class State
    {
        /// <summary>From the top down.</summary>
        public readonly List<ViewNode> Nodes = [];
        public bool global_visible = !AdsInterop.isFullscreenAdVisible;

        public State()
        {
            AdsInterop.OnFullscreenAdVisibilityChanged += adVisible => SetVisibility(!adVisible);
            if (Engine.Current.Host.IsDevelopment)
                ServiceContainer.AddComponent<Marker>();
        }
    }

    /// <summary>Shows a developer that the stack is in use.</summary>
    private sealed class Marker : Component;
}
