namespace QEX;

public static partial class OrderedViewsManager
{
    /// <summary>A window's place in the stack. It does not keep the window alive.</summary>
    public sealed class ViewNode
    {
        public readonly int order;

        private readonly WeakReference<IOrderedView> weakVal;

        internal ViewNode(IOrderedView view, int order) => (weakVal, this.order) = (new(view), order);

        /// <summary>What the window was last told.</summary>
        public bool visible { get; private set; }

        public IOrderedView? value => weakVal.TryGetTarget(out var view) ? view : null;
        public ViewNode? up => Neighbour(-1);
        public ViewNode? down => Neighbour(1);
        public ViewNode? Next => up;
        public ViewNode? Previous => down;

        public bool Equals(IOrderedView view) => ReferenceEquals(value, view);

        /// <summary>Whether the window has gone without leaving the stack, which is logged.</summary>
        public bool IsLost()
        {
            // A window destroyed with its branch is marked dead before it is switched off, which is where it leaves.
            if (value is not (null or Component { IsAlive: false, IsRunning: false }))
                return false;

            Log.Warning(
                $"Ordered Views: The view with order {order} was removed from memory before `this.RemoveView()` was called.\n"
                    + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle."
            );
            return true;
        }

        /// <summary>Answers whether this was the top node.</summary>
        public bool Delete()
        {
            bool wasTop = this == topNode;
            Nodes.Remove(this);
            return wasTop;
        }

        /// <summary>Adds a node directly below this one.</summary>
        public ViewNode InsertAfter(IOrderedView view, int order) => InsertAt(Nodes.IndexOf(this) + 1, view, order);

        /// <summary>Adds a node directly above this one.</summary>
        public ViewNode InsertBefore(IOrderedView view, int order) => InsertAt(Nodes.IndexOf(this), view, order);

        /// <summary>False when the window has gone, or threw.</summary>
        public bool TryVisibilityChange(bool visible, bool force)
        {
            if (value is not { } view)
                return false;
            if (!force && visible == this.visible)
                return true;

            this.visible = visible;
            return Utils.Guard(() => view.OnVisibilityChanged(visible), "Ordered View");
        }

        private static ViewNode InsertAt(int index, IOrderedView view, int order)
        {
            Nodes.Insert(index, new ViewNode(view, order));
            return Nodes[index];
        }

        private ViewNode? Neighbour(int step) =>
            Nodes.IndexOf(this) is >= 0 and var index ? Nodes.ElementAtOrDefault(index + step) : null;
    }
}
