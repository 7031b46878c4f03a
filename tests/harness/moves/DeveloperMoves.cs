using QEX;

namespace Forecourt.Harness;

/// <summary>A tester's way into the developer menu and about it.</summary>
public static class DeveloperMoves
{
    private const float SecondsToBuild = 0.3f;

    extension(TestEngine engine)
    {
        public void TapHiddenSpot(int times)
        {
            var spot = Stage.All<HiddenInformation>().Single().Owner.Get<Element>();
            for (int tap = 0; tap < times; tap++)
                engine.Click(spot);
            engine.Pass(SecondsToBuild);
        }

        public void ScrollAndClick(string text)
        {
            var control = Stage.All<Label>().First(label => label.PlainText == text).Owner.FindAbove<Control>()!;
            control.Owner.FindAbove<ScrollView>()?.Reveal(control);
            engine.Click(control);
        }
    }
}
