namespace Forecourt.Platform.Ui;

/// <summary>Lettering in the world, centred on its object and read from the side that the object faces. Tags work.</summary>
public sealed class WorldText : Component
{
    private const float PixelsPerEm = 64;
    private const float WidestPixels = 2048;
    private const float MarginEms = 0.1f;

    private static readonly Mesh sheet = Mesh.Build(mesh =>
        mesh.Picture(Vector3.Zero, -Vector3.UnitX, Vector3.UnitY, new Finish(Colour.White))
    );

    private readonly MeshView view = new(sheet, new Material { Shading = Shading.Unlit });
    private Words words;
    private string? lettered;

    public WorldText(Words words = default) => this.words = words;

    /// <summary>Setting it ends the following of a term.</summary>
    public string Text
    {
        get => words.ToString();
        set => Say(value);
    }

    /// <summary>The font's size in metres.</summary>
    public float FontSize { get; init; } = 0.3f;

    /// <summary>In metres. A longer text is made smaller.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;
    public Colour Colour { get; init; } = Theme.Text;

    /// <summary>Shows tags as they are written: for text that a player has typed.</summary>
    public bool IsLiteral { get; init; }

    public void Say(Words said)
    {
        words = said;
        Letter();
    }

    protected override void OnWake() => Owner.Add("Lettering").Add(view);

    protected override void OnEnable()
    {
        Terms.LanguageChanged += Letter;
        view.Enabled = true;
        Letter();
    }

    protected override void OnDisable()
    {
        Terms.LanguageChanged -= Letter;
        view.Enabled = false;
    }

    private static Texture Rasterise(TextBlock block, Vector2 ems, Colour colour)
    {
        float size = Math.Min(PixelsPerEm, WidestPixels / ems.X);
        var room = new Rect(new Vector2(MarginEms * size), new Vector2(block.Width, block.Height) * size);
        return Texture.Paint(
            (int)MathF.Ceiling(ems.X * size),
            (int)MathF.Ceiling(ems.Y * size),
            surface =>
            {
                using var painter = new Painter(surface);
                block.Paint(painter, room, size, Align.Centre, colour);
            }
        );
    }

    private void Letter()
    {
        if (!IsRunning || lettered == Text)
            return;

        lettered = Text;
        var block = new TextBlock();
        block.Read(lettered, isBold: true, IsLiteral);
        block.Wrap(float.PositiveInfinity);
        var ems = new Vector2(block.Width, block.Height) + new Vector2(2 * MarginEms);
        view.Material.Texture = Rasterise(block, ems, Colour);
        view.Owner.LocalScale = new Vector3(ems * Math.Min(FontSize, MaxWidth / ems.X), 1);
    }
}
