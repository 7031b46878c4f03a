/*
 * Drives buttons, fields, lists, toggles and sliders with simulated pointer and key input, and
 * checks which control responds. Each test builds its controls on the canvas that the constructor
 * spawned, sends input through the engine, and then reads the controls or the heard list, where
 * callbacks note their names in the order they ran. Several tests turn on who receives a key: a
 * focused field, the panel in front, a button bound to it, or the game.
 */
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Tests.Platform.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Canvas canvas = new("Test");
    private readonly List<string> heard = [];

    public ControlTests() => canvas.Owner.Spawn();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("ready", 2)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("faded", 0)]
    public void A_key_presses_a_button_exactly_when_a_click_does(string state, int presses)
    {
        var button = canvas.Add(Button("Go", Hear("go")).WithKey(Key.E));
        // Measured before the state is applied, so that the click lands on the same spot whether
        // or not the button is still there to take it.
        var middle = button.ScreenRect.Centre;
        int sounds = 0;
        UserInterface.ButtonClicked += () => sounds++;
        (button.Owner.Active, button.Interactable) = (state != "hidden", state != "disabled");
        canvas.Opacity = state == "faded" ? 0 : 1;
        // A higher order puts this canvas in front, so its blocker has to stop the key as well as
        // the click.
        if (state == "covered")
            new Canvas("Front", order: 1).Containing(Blocker()).Owner.Spawn();

        engine.ClickAt(middle);
        engine.Press(Key.E);

        // The click and the key count one each, so a ready button gives 2 calls and 2 sounds, and
        // the other states give none of either.
        Assert.Equal((presses, presses), (heard.Count, sounds));
    }

    [Fact]
    public void A_pedal_is_held_until_it_is_let_go_or_taken_away()
    {
        var pedal = canvas.Add(Button("Gas").WithKey(Key.W));
        // No release is ever posted, so the pedal can only be let go by the loss of focus below.
        engine.Post(new InputEvent.PointerDown(pedal.ScreenRect.Centre));
        engine.Step(2);
        Assert.True(pedal.IsHeld);

        engine.Engine.SetFocus(false);
        engine.Step();
        Assert.False(pedal.IsHeld);

        engine.Post(new InputEvent.KeyDown(Key.W));
        engine.Step(2);
        Assert.True(pedal.IsHeld);

        // A modal panel takes the keys away from what is behind it, and the pedal must be up at
        // once, without a step in between.
        canvas.Add(Panel().Pin(Anchors.TopLeft).Modal());
        Assert.False(pedal.IsHeld);
    }

    [Fact]
    public void Escape_closes_one_panel_at_a_time_and_only_then_reaches_the_game()
    {
        Pointer.FreeLook = true;
        var lower = canvas.Add(Dimmer());
        lower.Add(CloseButton(() => lower.Owner.Active = false));
        var upper = canvas.Add(Panel().Pin(Anchors.TopLeft));
        upper.Modal(dismiss: () => upper.Owner.Active = false);
        Assert.Equal((true, false), (UserInterface.OwnsKeys, Pointer.IsLocked));

        // Each triple holds whether the lower panel shows, whether the upper one shows, and
        // whether the game saw the key. The first press closes the upper panel, the second the
        // lower one through its close button, and only the third finds nothing to close and goes
        // through.
        Assert.Equal(
            [(true, false, false), (false, false, false), (false, false, true)],
            [Escape(), Escape(), Escape()]
        );
        Assert.Equal((false, true), (UserInterface.OwnsKeys, Pointer.IsLocked));

        (bool, bool, bool) Escape()
        {
            engine.Press(Key.Escape);
            return (lower.IsVisible, upper.IsVisible, Keyboard.WentDown(Key.Escape));
        }
    }

    [Fact]
    public void Escape_closes_the_panel_in_front_though_another_has_since_opened_behind_it()
    {
        // The order of adding decides which panel is in front, so the first stays behind even
        // though it is shown last. Escape must go by that order and not by the time of opening.
        var (behind, front) = (canvas.Add(Dimmer().Hidden()), canvas.Add(Dimmer()));
        foreach (var panel in new[] { behind, front })
            panel.Add(CloseButton(() => panel.Owner.Active = false));
        behind.Owner.Active = true;

        engine.Press(Key.Escape);

        Assert.Equal((true, false), (behind.IsVisible, front.IsVisible));
    }

    [Fact]
    public void A_field_takes_the_keys_while_it_is_typed_in_and_hands_enter_on()
    {
        var field = new TextField
        {
            Text = "5120",
            DigitsOnly = true,
            MaxLength = 5,
        };
        canvas.Add(
            Row(field, Button("Talk", Hear("talk")).WithKey(Key.E), Button("Offer", Hear("offer")).WithKey(Key.Enter))
        );

        // The old text is replaced, x is refused as no digit, and the limit of 5 stops the rest,
        // which leaves 46089.
        engine.TypeInto(field, "4x608999");
        // Left and Backspace take out the 8, Home and Delete the 4, which leaves 609 with the
        // caret in front. E is swallowed by the field, while Enter goes on to its button.
        foreach (var key in (Key[])[Key.E, Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.Enter])
            engine.Press(key);
        // The field still has the focus after Enter, so the 7 goes in at the caret and makes 7609.
        engine.Type("7");

        Assert.Equal("7609", field.Text);
        Assert.Equal(["offer"], heard);
        Assert.True(UserInterface.OwnsKeys);
    }

    [Fact]
    public void A_field_gets_neither_the_key_that_opened_it_nor_keys_while_it_is_covered()
    {
        var field = Field();
        canvas.Add(Row(field, Button("Chat", field.Focus).WithKey(Key.T)));

        // A key press and the letter it types come as two separate events. The press focuses the
        // field, which must not then take the t that belongs to the same press.
        engine.Post(new InputEvent.KeyDown(Key.T));
        engine.Type("t");
        engine.Type("hi");
        canvas.Add(Blocker());
        engine.Type("!");

        Assert.Equal("hi", field.Text);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_what_is_scrolled_away_takes_no_clicks()
    {
        var buttons = Enumerable.Range(0, 10).Select(number => Button($"{number}", Hear($"{number}"))).ToArray();
        var list = canvas.Add(Scroll(buttons).Sized(200, 150));
        var start = buttons[2].ScreenRect.Centre;

        // The drag starts on a button, so without the rule that a drag is no click, that button's
        // number would be heard too.
        engine.Drag(start, start - new Vector2(0, 60));
        Assert.Equal(60, list.Scrolled);
        Assert.False(buttons[0].IsReachable);

        engine.Click("9");
        Assert.Equal(["9"], heard);

        // The list must move to its end as soon as something is added, since the new button is
        // asked for without a step.
        list.FollowsEnd = true;
        Assert.True(list.Content.Add(Button("Newest")).IsReachable);
    }

    [Fact]
    public void One_of_a_group_stays_on_and_a_slider_stops_at_its_ends()
    {
        var group = new ToggleGroup();
        var slider = Slider(2, 8).Width(200);
        canvas.Add(
            Column(
                Choice("A", group, on => heard.Add($"A {on}")),
                Choice("B", group, on => heard.Add($"B {on}")),
                slider
            )
        );

        // Choosing B first turns A off and then B on. The second click on B changes nothing and
        // calls nobody, as one of the group has to stay on.
        foreach (string choice in (string[])["A", "B", "B"])
            engine.Click(choice);
        // A click lands on the middle of the slider, and halfway from 2 to 8 is 5.
        engine.Click(slider);
        Assert.Equal(5, slider.Value, tolerance: 0.01);
        engine.Drag(slider.ScreenRect.Centre, new Vector2(5000, 0));

        Assert.Equal(["A True", "A False", "B True"], heard);
        Assert.Equal(8, slider.Value);
    }

    private Action Hear(string what) => () => heard.Add(what);

    [Fact]
    public void Hover_follows_what_comes_under_a_resting_pointer()
    {
        var button = canvas.Add(Button("Go").Pin(Anchors.TopLeft));
        engine.Post(new InputEvent.PointerMoved(button.ScreenRect.Centre, Vector2.Zero));
        engine.Step();
        Assert.True(button.IsHovered);

        // The button moves away and no pointer event follows, so the step itself has to look again
        // at what lies under the pointer.
        button.Owner.LocalPosition = Vector3.Right * 500;
        engine.Step();
        Assert.False(button.IsHovered);
    }
}
