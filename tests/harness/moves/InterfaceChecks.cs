namespace Forecourt.Harness;

/// <summary>A player's eyes on the interface.</summary>
public static class InterfaceChecks
{
    private const float TolerancePixels = 1.5f;

    extension(TestEngine engine)
    {
        /// <summary>The labels that are drawn and say something, from back to front.</summary>
        public List<Label> VisibleLabels() =>
            [.. engine.VisibleElements().OfType<Label>().Where(label => label.PlainText.Length > 0)];

        public List<string> VisibleTexts() => engine.VisibleLabels().ConvertAll(label => label.PlainText);

        public bool Shows(string partOfText) => engine.VisibleTexts().Exists(text => text.Contains(partOfText));

        /// <summary>Each text that is clipped, off the screen or on top of another.</summary>
        public List<string> TextFaults()
        {
            var labels = engine.VisibleLabels();
            var drawn = engine.VisibleElements().ToList();
            var faults = new List<string>();
            for (int index = 0; index < labels.Count; index++)
            {
                var label = labels[index];
                if (FaultOf(label) is { } fault)
                    faults.Add($"\"{label.PlainText}\" {fault}");
                faults.AddRange(
                    from front in labels.Skip(index + 1)
                    where Collide(label, front, drawn)
                    select $"\"{label.PlainText}\" overlaps \"{front.PlainText}\""
                );
            }
            return faults;
        }

        /// <summary>Fails if any text is clipped, off the screen or on top of another, in any language or window.</summary>
        public void CheckTextsFit()
        {
            engine.Engine.MakeCurrent();
            var chosen = (Terms.Language, Display.Size);
            var faults = new List<string>();
            foreach (var language in Enum.GetValues<TermLanguage>())
            foreach (var size in (Vector2[])[chosen.Size, new(800, 450), new(2560, 1080)])
            {
                (Terms.Language, Display.Size) = (language, size);
                faults.AddRange(engine.TextFaults());
            }
            (Terms.Language, Display.Size) = chosen;
            if (faults.Count > 0)
                throw new InvalidOperationException(string.Join('\n', faults.Distinct()));
        }

        private IEnumerable<Element> VisibleElements()
        {
            engine.Engine.MakeCurrent();
            return UserInterface.Canvases.SelectMany(Branch);
        }
    }

    private static IEnumerable<Element> Branch(Element element) =>
        element.Opacity > 0 ? element.ShownChildren.SelectMany(Branch).Prepend(element) : [];

    private static IEnumerable<Element> Above(Element element) =>
        element.Parent is { } parent ? Above(parent).Prepend(parent) : [];

    private static string? FaultOf(Label label)
    {
        if (label.Owner.FindAbove<TextField>()?.Line == label)
            return null;
        if (label.Overflows)
            return "does not fit its label";

        var holders = Above(label).TakeWhile(above => above is not ScrollView).ToList();
        if (holders.Exists(holder => holder.Clips && !Holds(holder, label)))
            return "is cut off";
        if (holders.Find(holder => holder is Canvas) is { } canvas && !Holds(canvas, label))
            return "is off the screen";

        // An anchored element may hang outside its parent on purpose; what flows may not.
        var flowsIn = holders.Prepend(label).TakeWhile(inner => inner.Anchoring is null).Select(inner => inner.Parent);
        return flowsIn.Any(holder => holder is not (null or ScrollView) && !Holds(holder, label))
            ? "sticks out of its box"
            : null;
    }

    private static bool Holds(Element holder, Label label)
    {
        var (box, text) = (holder.ScreenRect.Grown(TolerancePixels), Ink(label));
        return box.Contains(text.Position) && box.Contains(text.End);
    }

    private static bool Collide(Label back, Label front, List<Element> drawn)
    {
        var shared = Seen(back).Overlap(Seen(front));
        if (shared.Size.X <= TolerancePixels || shared.Size.Y <= TolerancePixels)
            return false;

        // A panel or a dimmer between the two means that the front one covers the other by design.
        return !drawn[drawn.IndexOf(back)..drawn.IndexOf(front)]
            .Exists(between =>
                between is { BlocksPointer: true, Colour.A: > 0 } && between.ScreenRect.Contains(shared.Centre)
            );
    }

    private static Rect Seen(Label label) =>
        Above(label).Where(above => above.Clips).Aggregate(Ink(label), (rect, mask) => rect.Overlap(mask.ScreenRect));

    /// <summary>The text without the empty room above and below its letters.</summary>
    private static Rect Ink(Label label)
    {
        var text = label.TextScreenRect;
        var leading = new Vector2(0, Math.Min(text.Size.Y / 2, label.FontSize * 0.15f * (label.Canvas?.Scale ?? 1)));
        return new Rect(text.Position + leading, text.Size - 2 * leading);
    }
}
