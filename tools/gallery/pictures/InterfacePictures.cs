/*
 * Draws pieces of the interface over a plain lit backdrop instead of the city. One run builds a
 * sample canvas from the kit and fills it with made-up cars and prices; the other raises the
 * framework's windows one after another within a single game. That second run depends on its
 * order, because each window must be hidden before the next is shown, and the pause and the fade
 * are left on once they are set.
 */
using Forecourt.Content.Screens;
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Gallery;

/// <summary>The shared pieces of the interface, and the framework's own windows.</summary>
public static class InterfacePictures
{
    [Pictures("kit")]
    public static void Pieces(Shoot shoot)
    {
        using var engine = new TestEngine();
        AddBackdrop(shoot);
        var pills = Row(
            Pill(Icons.Money, Theme.Money, out var money),
            Pill(Icons.TowTruck, Theme.Accent, out var tows)
        );
        var context = Row(
            Button(Icons.Car, "Drive").Primary().WithKey(Key.E),
            Button(Icons.TowTruck, "Tow").WithKey(Key.T)
        );
        (money.Text, tows.Text) = ("12,840 $", "2");
        new Canvas("Kit")
            .Containing(
                pills.Pin(Anchors.TopLeft, 20, 20),
                IconButton(Icons.Map).Floating(Theme.Round).WithKey(Key.M).Pin(Anchors.TopRight, 20, 20),
                context.Pin(Anchors.BottomRight, 20, 20),
                Controls(out var field).Pin(Anchors.BottomLeft, 20, 20),
                List().Pin(Anchors.TopLeft, 440, 90)
            )
            .Owner.Spawn();
        Stage
            .Current.Root.Add("Sign")
            .At(5.2f, -1.4f, 4, yaw: 180)
            .Add(new WorldText("Lot 3: <color=lime>5,400 $</color>"));
        // The field is known only once Controls has run as part of the canvas above, and the
        // typing waits until that canvas has been spawned.
        engine.TypeInto(field, "4608");
        shoot.Take();
    }

    [Pictures("dialogs")]
    public static void Dialogs(Shoot shoot)
    {
        using var game = TestGame.InEmptyScenes();
        game.Pass(2);
        AddBackdrop(shoot);
        var quitMenu = Stage.Current.Root.Add(new QuitMenu());
        Take("quit", quitMenu.ShowQuitDialogue);
        Take("update", () => WarningPanel.ShowUpdateApplication());
        Take("offline", () => WarningPanel.ShowNoConnection());
        Take("wait", () => WarningPanel.ShowPleaseWait());
        Take(
            "toggle",
            () =>
                WarningPanel
                    .Show("Recommended to use WiFi only")
                    .SetToggle("Using WiFi only", null, true)
                    .OnAccept(null)
                    .OnCancel(null)
        );
        // With a duration of 1 the toast is still up when Take photographs it after 0.4, and the
        // pass of 1 that follows carries the time beyond its end.
        Take("toast", () => ServiceMessage.Show("Please wait, the update is downloading.", duration: 1));

        new Canvas("Pause")
            .Containing(PauseScreen.Build(Button(Icons.Settings, "Settings"), Button(Icons.Home, "Main menu")))
            .Owner.Spawn();
        game.Step();
        // Take hides the WarningPanel but does not lift the pause, so a window added below this
        // line would start from a paused game.
        Take("pause", () => PauseManager.SetPause(true));
        // No duration is given to the fade, so the loading picture does not have to wait for the
        // screen to darken.
        ServiceFade.FadeScreen(1, duration: 0, callback: null);
        Take("loading", ServiceFade.ShowLoadingUI);

        // Shows one window and photographs it after 0.4, when it has had time to appear. The check
        // of the texts comes before the picture, while the window is still up; the longer pass
        // after hiding keeps one window out of the next one's picture.
        void Take(string detail, Action show)
        {
            show();
            game.Pass(0.4f);
            game.CheckTextsFit();
            shoot.Take(detail);
            WarningPanel.Hide();
            game.Pass(1);
        }
    }

    /// <summary>
    /// Sets the light and a level view along Z from a height of 1. It must run before the picture
    /// is taken, as the shoot keeps this view.
    /// </summary>
    private static void AddBackdrop(Shoot shoot)
    {
        Stage.Current.Root.Add(new Lighting());
        shoot.From(new(0, 1, -4), towards: new(0, 1, 0));
    }

    /// <summary>
    /// Builds the left-hand panel and hands its offer field out to the caller, who types into it
    /// later. The tiles and the progress bar also give their changeable parts through out
    /// parameters, which is why their values are filled in after the panel is built.
    /// </summary>
    private static Element Controls(out TextField field)
    {
        // The three choices share this group, with Standard switched on as the chosen one.
        var presets = new ToggleGroup();
        var panel = Panel(
            Header(Title("Talking to <color=green>Marta</color>"), CloseButton()),
            Grid(2, StatTile("Car", out var car), StatTile("Price", out var price)),
            Label(
                "Interested? It has <b>hardly</b> been driven, and I am asking only <color=lime>5,120 $</color> for it."
            ),
            Toggle("Traffic").Set(toggle => toggle.IsOn = true),
            Slider().Set(slider => slider.Value = 0.6f),
            Row(
                Choice("Standard", presets).Set(choice => choice.IsOn = true),
                Choice("Racing", presets),
                Choice("Drift", presets)
            ),
            ProgressBar(out var progress),
            Row(Field("Your offer").As(out field), Button("Offer").Primary().WithKey(Key.Enter)),
            Row(
                Button("Buy for 5,120 $").Bright(Theme.Money),
                Button("Leave").Set(button => button.Interactable = false)
            )
        );
        (car.Text, price.Text, progress.Fill) = ("Apel Ostra", "<color=lime>5,120 $</color>", 0.35f);
        return panel.Width(400);
    }

    private static Element List() =>
        Panel(
                Header(
                    Column(Title("My cars"), Caption("Park a car in a sale zone to put it on sale")).Spaced(0),
                    CloseButton()
                ),
                Scroll([.. Enumerable.Range(1, 6).Select(Entry)])
            )
            .Sized(760, 400);

    /// <summary>
    /// Only the middle column grows; the price and the button keep widths of 140 and 170, so they
    /// line up from row to row however long a car's name is.
    /// </summary>
    private static Element Entry(int number) =>
        ListRow(
            Icon(Icons.Car, 32).Coloured(Theme.Information),
            Column(Label($"Car {number}").Font(18).Bold(), Caption("<color=yellow>Waiting</color>")).Spaced(0).Grow(),
            Column(Caption("Bought for"), Label("4,608 $").Bold()).Spaced(0).Width(140),
            Button("Take off sale").Width(170)
        );
}
