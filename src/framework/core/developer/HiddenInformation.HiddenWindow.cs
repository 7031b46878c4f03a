/*
 * Builds the developer menu as one scrolled column, from the top down: build information, rows of
 * controls, then free blocks. The constructor only sets up the window and starts Build, which
 * spreads the work over frames under a veil with a progress bar. A running height passes through
 * the steps, and each places its part at the height reached so far. Extensions can add to every
 * part, and are told when the menu closes.
 */
using System.Text;
using QEX.Services;

namespace QEX;

public sealed partial class HiddenInformation
{
    /// <summary>The menu itself: build information, lines of controls and blocks, built a part each frame.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        private const string PrototypeVersion = "7.11.0";
        private const float singleControllLineHeight = 70;
        private const float TextLineHeight = 30;
        private const float TopMargin = 5;
        private const float SideMargin = 10;
        private const int UtilitiesInLandscapeRow = 7;
        private const int UtilitiesInPortraitRow = 4;

        private static readonly Colour groundColour = new(0, 0.208f, 0.208f);
        private static readonly Colour veilColour = new(0.6f, 0.6f, 0.6f, 0.7f);
        private static readonly Colour progressColour = new(0.3f, 1, 0.3f);

        private readonly string backToSceneName;

        public HiddenWindow(string backToSceneName)
            : this(backToSceneName, CreateSimpleCanvas()) { }

        public HiddenWindow(string backToSceneName, Element parent)
            : base("HiddenMenu", parent)
        {
            this.backToSceneName = backToSceneName;
            Shared.isOpened = true;
            baseTran.Colour = groundColour;
            // Escape closes the menu also when Close has been scrolled out of sight.
            baseTran.Modal(Close);
            // Not bound to the scene, so the build runs on the shared agent.
            CoroutineHandler.Start(Build());
        }

        private IEnumerator<Wait> Build()
        {
            yield return Wait.NextFrame;
            // Turns the hidden strip at the top of the screen into window units. With an extent of
            // 700, a screen height of 2000 and a strip of 100, that is 35, plus the margin of 5.
            float height = baseTran.Extent.Y * Display.Hidden.Top / Display.Size.Y + TopMargin;
            var content = AddMainContainer();
            // Blocks the pointer over the half-built menu until the last step destroys it.
            var veil = baseTran.Add(new Element("Loading") { Colour = veilColour, BlocksPointer = true });
            var bar = veil.Pin(Anchors.Whole).Add(new Element("Progress").Coloured(progressColour));
            bar.Height(singleControllLineHeight).Rounded(Theme.ControlRadius);

            yield return ShowProgress(bar, 0.2f);
            // Must come before the steps below, which read the list that it fills.
            FindExtensions();
            yield return ShowProgress(bar, 0.4f);
            height += AddInformation(content, height);
            yield return ShowProgress(bar, 0.5f);
            height += AddControlLines(content, height);
            yield return ShowProgress(bar, 0.7f);
            // Unlike the two steps above, AddBlocks returns the whole height reached, not just its
            // own share, so the result is not added to height.
            content.Height(AddBlocks(content, height));
            veil.Owner.Destroy();
        }

        /// <summary>
        /// The left edge stays at 0.1 while the right one moves. The caller yields the result, so
        /// that a frame passes with the new width before the next step starts.
        /// </summary>
        private static Wait ShowProgress(Element bar, float rightEdge)
        {
            bar.Anchoring = new Anchors(0.1f, 0.5f, rightEdge, 0.5f);
            return Wait.NextFrame;
        }

        private Element AddMainContainer()
        {
            var content = AddRectView(baseTran, contentHeight: 0, out var view);
            // The sides of the safe area as shares of the screen width: a left inset of 100 on a
            // width of 2000 gives 0.05.
            var (left, right) = (Display.SafeArea.Position.X / Display.Size.X, Display.SafeArea.End.X / Display.Size.X);
            view.Pin(new Anchors(left, 0, right, 1), SideMargin, SideMargin).Rounded(Theme.PanelRadius);
            return content;
        }

        private float AddInformation(Element content, float top)
        {
            var (application, device) = (Engine.Current.Application, Device.Details);
            var engine = typeof(Engine).Assembly.GetName();
            var text = new StringBuilder()
                .Append($"{application.Identifier}: <b>{application.Version}</b>\n")
                .Append($"{engine.Name}: <b>{engine.Version?.ToString(3)}</b> Prototype: <b>{PrototypeVersion}</b>\n")
                .Append($"Core: {device.ProcessorCount}x{device.ProcessorMegahertz}hz {device.OperatingSystem}")
                .Append($" RAM: {device.MemoryMegabytes} GPU: {device.GraphicsMemoryMegabytes}\n");
            // Extensions append to the same builder, so their lines are counted in the height
            // below. The three lines above alone give 3 * 30 = 90.
            foreach (var extension in Extensions(HiddenMenuExtension.BuildInfo))
                extension.TryCall(out _, text);

            string lines = text.ToString().TrimEnd('\n');
            float height = (lines.Count('\n') + 1) * TextLineHeight;
            AddText(lines, content, height, top).Font(19).Coloured(Colour.White).Shadowed();
            return height;
        }

        /// <summary>
        /// The height follows from the number of lines: the fixed row, two utility rows, one
        /// subscriber and one extension make 5 * 70 = 350. The rows share it out by weight.
        /// </summary>
        private float AddControlLines(Element content, float top)
        {
            var lines = AddVertical(content);
            AddFixedControls(AddHorizontal(lines));
            int count = 1 + AddUtilityRows(lines);
            // With no subscribers the delegate is null, and the loop then has nothing to go
            // through.
            foreach (var subscriber in Delegate.EnumerateInvocationList(Shared.onCreateGUI))
            {
                Utils.Guard(() => subscriber(lines), "Hidden menu");
                count++;
            }
            // The predicate does the work here: counting calls each extension, and one that fails
            // adds no line.
            count += Extensions(HiddenMenuExtension.GUILine).Count(extension => extension.TryCall(out _, lines));

            float height = count * singleControllLineHeight;
            lines.Height(height).Pin(Anchors.TopEdge, SideMargin, top);
            return height;
        }

        private void AddFixedControls(Element row)
        {
            AddButton(row, "Rate app", () => InAppReview.Launch());
            AddToggle(row, "Test Helper", TestHelper.IsOn, (_, on) => TestHelper.IsOn = on);
            AddButton(row, "Clear data", Preferences.DeleteAll);
            AddButton(row, "Close", Close).Key = Key.Escape;
        }

        private int AddUtilityRows(Element lines)
        {
            int perRow = Display.Aspect > 1 ? UtilitiesInLandscapeRow : UtilitiesInPortraitRow;
            List<Element> rows = [];
            int added = 0;
            foreach (var extension in Extensions(HiddenMenuExtension.Utility))
            {
                // Starts a row when the existing ones are full, and the first one at 0 == 0. With
                // four to a row, the fifth utility finds 4 == 1 * 4 and opens the second. A failed
                // call leaves added as it was, so the next extension takes that place.
                if (added == rows.Count * perRow)
                    rows.Add(AddHorizontal(lines));
                if (extension.TryCall(out _, rows[^1]))
                    added++;
            }
            return rows.Count;
        }

        private float AddBlocks(Element content, float height)
        {
            foreach (var extension in Extensions(HiddenMenuExtension.GUIBlock))
            {
                // A block receives the height so far and returns the new total: given 400, one
                // that is 250 high returns 650. After a failure or a result that is not a float,
                // the next block starts at the same height.
                if (extension.TryCall(out object? result, content, height) && result is float grown)
                    height = grown;
            }
            return height;
        }

        private void Close()
        {
            // Extensions hear of the closing before the scene is left. One that throws is logged
            // by TryCall and does not keep the menu open.
            foreach (var extension in Extensions(HiddenMenuExtension.OnClosed))
                extension.TryCall(out _);
            LeaveFor(backToSceneName);
        }
    }
}
