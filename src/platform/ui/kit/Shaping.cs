namespace Forecourt.Platform.Ui;

/// <summary>Chained settings for any element, so that a screen can be written as one expression.</summary>
public static class Shaping
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Hands the element out of the expression that builds it.</summary>
        public T As(out T named) => named = element;

        public T Named(string name) => element.Set(it => it.Owner.Name = name);

        public T Containing(params ReadOnlySpan<Element> children)
        {
            foreach (var child in children)
                element.Add(child);
            return element;
        }

        /// <summary>Puts components on the element's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            element.Owner.With(components);
            return element;
        }

        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>Takes the element out of the flow and ties it to its parent, keeping margins from the edges it touches.</summary>
        public T Pin(Anchors anchors, float x = 0, float y = 0)
        {
            var (margin, offset, size) = (new Vector2(x, y), Vector2.Zero, element.Size);
            for (int axis = 0; axis < 2; axis++)
            {
                if (anchors.Max[axis] > anchors.Min[axis])
                    size[axis] = -2 * margin[axis];
                else
                    offset[axis] = anchors.Min[axis] == 1 ? -margin[axis] : margin[axis];
            }
            (element.Anchoring, element.Pivot) = (anchors, (anchors.Min + anchors.Max) / 2);
            (element.Offset, element.Size) = (offset, size);
            return element;
        }

        public T Sized(float width, float height) => element.Set(it => it.Size = new Vector2(width, height));

        public T Width(float width) => element.Sized(width, element.Size.Y);

        public T Height(float height) => element.Sized(element.Size.X, height);

        public T MinWidth(float width) => element.Set(it => it.MinSize = it.MinSize with { X = width });

        public T MaxWidth(float width) => element.Set(it => it.MaxSize = it.MaxSize with { X = width });

        public T MaxHeight(float height) => element.Set(it => it.MaxSize = it.MaxSize with { Y = height });

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Grow(float weight = 1) => element.Set(it => it.Weight = weight);

        public T Padded(float all) => element.Padded(all, all);

        public T Padded(float horizontal, float vertical) =>
            element.Set(it => it.Padding = new Insets(horizontal, vertical));

        public T Spaced(float gap) => element.Set(it => it.Gap = gap);

        /// <summary>Where the children gather along the row or column.</summary>
        public T Gathered(Align along) => element.Set(it => it.Along = along);

        /// <summary>Where the children lie across the row or column.</summary>
        public T Aligning(Align across) => element.Set(it => it.Across = across);

        /// <summary>Where this element lies across its parent's row or column.</summary>
        public T Aligned(Align align) => element.Set(it => it.OwnAlign = align);

        public T Coloured(Colour colour) => element.Set(it => it.Colour = colour);

        public T Rounded(float radius) => element.Set(it => it.Radius = radius);

        public T Bordered(Colour colour, float width = 1) =>
            element.Set(it => (it.BorderColour, it.BorderWidth) = (colour, width));

        public T Shadowed() => element.Set(it => it.HasShadow = true);

        /// <summary>Starts switched off.</summary>
        public T Hidden() => element.Set(it => it.Owner.Active = false);

        /// <summary>Counts as an open panel while it is shown; see <see cref="Ui.Modal"/>.</summary>
        public T Modal(Action? dismiss = null) => element.With(new Modal(dismiss));
    }

    extension(Label label)
    {
        public Label Font(float size) => label.Set(it => it.FontSize = size);

        public Label Bold() => label.Set(it => it.IsBold = true);

        public Label Centred() => label.Set(it => it.TextAlign = Align.Centre);

        public Label Literal() => label.Set(it => it.IsLiteral = true);

        /// <summary>Never wraps, and shrinks instead.</summary>
        public Label OneLine(float smallest = 11) =>
            label.Set(it => (it.Wraps, it.SmallestFontSize) = (false, smallest));
    }
}
