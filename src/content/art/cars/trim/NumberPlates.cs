using SkiaSharp;

namespace Forecourt.Content.Art.Cars;

/// <summary>A car's two number plates: one mesh for each model, and a texture for each registration.</summary>
internal static class NumberPlates
{
    private const float Width = 0.46f;
    private const float Height = 0.11f;

    // Serials step through the numbers 100 to 999 in a scattered order, and then on to the next pair of letters.
    private const int Numbers = 900;
    private const int NumberStride = 337;
    private const int Letters = 26;
    private const int LetterStride = 11;
    private const int Registrations = Numbers * Letters * Letters;

    // Above the highest mileage, from which the cars that are kept take theirs, so that none meets its twin in traffic.
    private const int FirstPassingSerial = 400_000;

    /// <summary>Plates with a registration that no other passing car of this run has, for one that keeps none.</summary>
    public static Texture Issue(CarModel model) => Paint(model, PerRun<Serials>.Value.Next++);

    /// <summary>Plates whose registration is the same for a serial in every run, and differs for any two in range.</summary>
    public static Texture Paint(CarModel model, int serial)
    {
        string registration = Registration(model, (int)((uint)serial % Registrations));
        return Texture.Paint(256, 64, canvas => Draw(canvas, registration));
    }

    public static Mesh MeshOf(Coachwork car) =>
        Mesh.Build(mesh =>
        {
            Add(mesh, new Fascia(car, isTail: false).Plate);
            Add(mesh, new Fascia(car, isTail: true).Plate);
        });

    private static string Registration(CarModel model, int serial)
    {
        string maker = string.Concat(model.Name.Split(' ')[..2].Select(word => word[0]));
        int number = 100 + (serial + 1) * NumberStride % Numbers;
        int series = serial / Numbers * LetterStride;
        return $"{maker} {number} {(char)('A' + series / Letters % Letters)}{(char)('A' + series % Letters)}";
    }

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

    private sealed class Serials
    {
        public int Next = FirstPassingSerial;
    }
}
