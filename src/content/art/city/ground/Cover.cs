namespace Forecourt.Content.City;

/// <summary>What a patch of ground is made of.</summary>
public sealed record Cover(Batch Batch, Finish Finish, float Height = Street.KerbHeight)
{
    public static Cover Road { get; } = new(Batches.Asphalt, Finish.Matte(0x7B7C82), Height: 0);
    public static Cover Tarmac { get; } = new(Batches.Asphalt, Finish.Matte(0x92939A), Height: 0);
    public static Cover Apron { get; } = new(Batches.Paving, Finish.Matte(0xBDB8AE), Height: 0);
    public static Cover Drive { get; } = new(Batches.Setts, Finish.Matte(0xC7AC96), Height: 0);
    public static Cover Pavement { get; } = new(Batches.Paving, Finish.Matte(0xD6CDBD));
    public static Cover Square { get; } = new(Batches.Setts, Finish.Matte(0xDDB794));
    public static Cover Gravel { get; } = new(Batches.Asphalt, Finish.Matte(0xF0DDB4));
    public static Cover Lawn { get; } = new(Batches.Grass, new Finish(Colour.White)) { Surface = Surface.Grass };

    public Surface Surface { get; init; }

    /// <summary>Whether higher ground beside it ends in a kerb.</summary>
    public bool IsKerbed { get; init; } = true;
}
