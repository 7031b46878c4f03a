using SkiaSharp;

namespace Forecourt.Content.Art.Cars;

/// <summary>A model's two number plates, which have a texture of their own.</summary>
internal static class NumberPlates
{
    private const float Width = 0.46f;
    private const float Height = 0.11f;

    public static Material MaterialOf(CarModel model) =>
        new() { Texture = Texture.Paint(256, 64, canvas => Draw(canvas, Registration(model))) };

    public static Mesh MeshOf(Coachwork car) =>
        Mesh.Build(mesh =>
        {
            Add(mesh, new Fascia(car, isTail: false).Plate);
            Add(mesh, new Fascia(car, isTail: true).Plate);
        });

    private static string Registration(CarModel model) =>
        $"{string.Concat(model.Name.Split(' ')[..2].Select(word => word[0]))} {model.Power} FC";

    private static void Add(MeshBuilder mesh, SheetPoint place)
    {
        var outwards = place.Normal.Flat.Unit;
        var right = Vector3.Cross(outwards, Vector3.Up);
        mesh.Picture(place.Position + outwards * 0.028f, right * Width, Vector3.Up * Height, Finish.Matte(0xFFFFFF));
    }

    private static void Draw(SKCanvas canvas, string registration)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFF2F2EC) };
        using var font = new SKFont(Fonts.Bold, 39);
        canvas.Clear(new SKColor(0xFF16171A));
        canvas.DrawRoundRect(4, 4, 248, 56, 6, 6, paint);
        paint.Color = new SKColor(0xFF1D4FB0);
        canvas.DrawRect(4, 4, 24, 56, paint);
        paint.Color = new SKColor(0xFF16171A);
        canvas.DrawText(registration, 140, 46, SKTextAlign.Center, font, paint);
    }
}
