namespace Forecourt.Harness;

public sealed partial class TestGame
{
    /// <summary>Clicks the button of a day, counted from 1, on the open calendar.</summary>
    public void Claim(int day) => ClickNamed($"Claim {day}");

    /// <summary>Clicks a button that has no text of its own to go by.</summary>
    public void ClickNamed(string name)
    {
        Step();
        this.Click(Stage.All<Button>().Single(button => button.Owner.Name == name && button.IsVisible));
    }
}
