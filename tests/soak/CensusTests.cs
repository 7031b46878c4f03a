using SkiaSharp;

namespace Forecourt.Tests.Soak;

public class CensusTests
{
    [Fact]
    public void Art_first_shown_in_a_later_round_is_no_leak_but_a_handler_left_behind_is()
    {
        using var engine = new TestEngine();
        engine.Step();
        Material[] plates = [Plate("A"), Plate("B")];

        // Two cars of one model, then two of two models: the second round paints a plate that the first did not.
        var first = Round(plates[0], plates[0]);
        var second = Round(plates[0], plates[1]);
        Assert.Equal(first, second);

        Terms.LanguageChanged += Forgotten;
        var third = Round(plates);
        Assert.Equal(first.GetValueOrDefault(Kind) + 1, third[Kind]);
        Terms.LanguageChanged -= Forgotten;

        Dictionary<string, int> Round(params Material[] shown)
        {
            SceneObject[] cars =
            [
                .. shown.Select(plate =>
                    new SceneObject("Car").Spawn().With(new MeshView(Mesh.Build(_ => { }), plate))
                ),
            ];
            var counts = new Census(engine.Engine).Counts();
            Array.ForEach(cars, car => car.Destroy());
            engine.Step();
            return counts;
        }
    }

    private static string Kind => $"{typeof(CensusTests)}.{nameof(Forgotten)}";

    // A texture whose painter holds something of its own, as each model's number plates do.
    private static Material Plate(string registration) =>
        new()
        {
            Texture = Texture.Paint(
                8,
                8,
                canvas => canvas.DrawText(registration, 0, 8, SKTextAlign.Left, new SKFont(), new SKPaint())
            ),
        };

    private static void Forgotten() { }
}
