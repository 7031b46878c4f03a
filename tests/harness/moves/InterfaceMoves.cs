namespace Forecourt.Harness;

/// <summary>A player's hands on the interface. Every click goes through the real hit test.</summary>
public static class InterfaceMoves
{
    extension(TestEngine engine)
    {
        /// <summary>Scrolls to an element and clicks it. Fails if it is hidden, covered or disabled.</summary>
        public void Click(Element element)
        {
            engine.Engine.MakeCurrent();
            if (element.IsVisible)
                element.Parent?.Owner.FindAbove<ScrollView>()?.Reveal(element);
            if (ObstacleTo(element) is { } obstacle)
                throw new InvalidOperationException($"{Describe(element)} cannot be clicked: {obstacle}.");

            engine.ClickAt(element.ScreenRect.Centre);
        }

        /// <summary>Clicks the control that shows this text; of several, the front one that can be clicked.</summary>
        public void Click(string text) => engine.Click(engine.ControlShowing(text));

        public void ClickAt(Vector2 pixel)
        {
            engine.Post(new InputEvent.PointerDown(pixel), new InputEvent.PointerUp(pixel));
            engine.Step();
        }

        public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Primary)
        {
            engine.Post(new InputEvent.PointerDown(from, button));
            engine.Step();
            engine.Post(new InputEvent.PointerMoved(to, to - from));
            engine.Step();
            engine.Post(new InputEvent.PointerUp(to, button));
            engine.Step();
        }

        public void Type(string text)
        {
            engine.Post(new InputEvent.TextTyped(text));
            engine.Step();
        }

        /// <summary>Clicks a field and replaces what it holds.</summary>
        public void TypeInto(TextField field, string text)
        {
            engine.Engine.MakeCurrent();
            field.Unfocus();
            engine.Click(field);
            engine.Type(text);
        }

        public Control ControlShowing(string text)
        {
            var controls = engine
                .VisibleLabels()
                .Where(label => label.PlainText == text)
                .Select(label => label.Owner.FindAbove<Control>())
                .OfType<Control>()
                .ToList();
            return controls.FindLast(control => control.CanBeClicked)
                ?? controls.FirstOrDefault()
                ?? throw new InvalidOperationException(
                    $"No control shows \"{text}\". On screen: {string.Join(" | ", engine.VisibleTexts())}"
                );
        }
    }

    private static string? ObstacleTo(Element element)
    {
        if (!element.IsVisible)
            return "it is hidden";
        if (element is Control { Interactable: false })
            return "it is disabled";
        if (!new Rect(Vector2.Zero, Display.Size).Contains(element.ScreenRect.Centre))
            return "it is off the screen";
        if (Pointer.IsLocked)
            return "the pointer is locked";

        var hit = UserInterface.ElementAt(element.ScreenRect.Centre);
        return hit == element ? null
            : hit is null ? "it takes no clicks"
            : $"it is covered by {Describe(hit)}";
    }

    private static string Describe(Element element) =>
        $"{element.Owner.Parent}/{element.Owner} \"{element.Owner.FindBeneath<Label>()?.PlainText}\"";
}
