using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The batches that the city is drawn in.</summary>
public static class Batches
{
    private const float CloseRange = 46;
    private const float CloseChunk = 60;
    private const float MiddleRange = 130;
    private const float TreeRange = 240;

    private static readonly Material matte = new() { Shading = Shading.Matte };
    private static readonly Material foliage = Matte(PlantTextures.Foliage);

    public static Batch Asphalt { get; } = Ground(SurfaceTextures.Asphalt, tile: 9);
    public static Batch Paving { get; } = Ground(SurfaceTextures.Paving, tile: 4);
    public static Batch Setts { get; } = Ground(SurfaceTextures.Bricks, tile: 3.2f);
    public static Batch Parquet { get; } = new(Matte(SurfaceTextures.Bricks)) { TileSize = new Vector2(7, 2.4f) };
    public static Batch Grass { get; } = Ground(SurfaceTextures.Grass, tile: 11);

    /// <summary>Paint, kerbs and whatever else lies too flat to cast a shadow.</summary>
    public static Batch Markings { get; } = new(matte) { Range = (0, MiddleRange) };

    /// <summary>Darkens the ground by its alpha, at the feet of things.</summary>
    public static Batch Shade { get; } = new(new Material { Shading = Shading.Unlit }) { Range = (0, CloseRange) };

    public static Batch Water { get; } = new(new Material { Shading = Shading.Water });

    public static Batch Plaster { get; } = Masonry(SurfaceTextures.Plaster, tile: 6);
    public static Batch Brick { get; } = Masonry(SurfaceTextures.Bricks, tile: 2);
    public static Batch Boards { get; } = Masonry(SurfaceTextures.Boards, tile: 1);
    public static Batch Corrugated { get; } = Masonry(SurfaceTextures.Corrugated, tile: 1.2f);
    public static Batch RoofTiles { get; } = Masonry(SurfaceTextures.RoofTiles, tile: 2.4f);

    /// <summary>Plain colour, seen from any distance.</summary>
    public static Batch Structure { get; } = new(matte) { Shadow = Shadow.Fixed };

    /// <summary>Plain colour for the mouldings of buildings, which are not missed from afar.</summary>
    public static Batch Trim { get; } = new(matte) { Shadow = Shadow.Fixed, Range = (0, MiddleRange) };

    /// <summary>Plain colour with highlights, seen from up to a block away.</summary>
    public static Batch Fixtures { get; } =
        new(Material.Plain)
        {
            Shadow = Shadow.Fixed,
            Range = (0, 90),
            ChunkSize = 60,
        };

    /// <summary>Plain colour, seen only from close by.</summary>
    public static Batch Details { get; } = Close(matte);

    /// <summary>Small things in rooms, which are not missed from across a yard.</summary>
    public static Batch Furniture { get; } = new(matte) { Range = (0, 16), ChunkSize = CloseChunk };

    public static Batch Glass { get; } = new(new Material { Shading = Shading.Glass }) { Range = (0, 2 * CloseRange) };

    /// <summary>Glass printed with rows of frosted dots, seven centimetres apart.</summary>
    public static Batch DottedGlass { get; } =
        new(new Material { Shading = Shading.Glass, Texture = SurfaceTextures.Dots })
        {
            Range = Glass.Range,
            TileSize = new Vector2(0.07f, 0.14f),
        };

    /// <summary>Windows, doors and shop displays.</summary>
    public static Batch Fittings { get; } = new(Glazed(City.Fittings.Sheet, smoothness: 0.9f));

    /// <summary>A tower's curtain wall, one bay of one storey to a repeat.</summary>
    public static Batch CurtainWall { get; } =
        new(Glazed(SurfaceTextures.CurtainWall, smoothness: 0.85f))
        {
            Shadow = Shadow.Fixed,
            TileSize = new Vector2(3, 3.6f),
        };

    public static Batch Railings { get; } = new(Cutout(City.Railings.Sheet)) { Range = (0, 75), ChunkSize = 60 };

    public static Batch Hedges { get; } =
        new(foliage)
        {
            Shadow = Shadow.Fixed,
            Range = (0, MiddleRange),
            TileSize = new Vector2(1.6f),
        };
    public static Batch NearCrowns { get; } = Close(foliage);
    public static Batch Leaves { get; } = Close(Cutout(PlantTextures.Sprigs));

    public static Batch Fronds { get; } =
        new(Cutout(PlantTextures.Frond)) { Shadow = Shadow.Fixed, Range = (0, TreeRange) };

    /// <summary>Stands in for the near crowns and the leaves, and casts their shadow.</summary>
    public static Batch FarCrowns { get; } =
        new(matte)
        {
            ChunkSize = CloseChunk,
            Range = (CloseRange, TreeRange),
            Shadow = Shadow.Fixed,
        };

    /// <summary>The glow round a lamp at night.</summary>
    public static Batch Haloes { get; } =
        new(new Material { Shading = Shading.Additive, TwoSided = true })
        {
            Range = (0, MiddleRange),
            ChunkSize = 2 * CityPlan.BlockSize,
        };

    public static Batch Hills { get; } = new(Matte(SurfaceTextures.Hillside)) { TileSize = new Vector2(420) };

    /// <summary>What lies beyond the city's edge.</summary>
    public static Batch Distance { get; } = new(matte) { ChunkSize = 600 };

    private static Material Matte(Texture texture) => new() { Shading = Shading.Matte, Texture = texture };

    private static Material Cutout(Texture texture) => new() { Shading = Shading.Cutout, Texture = texture };

    private static Material Glazed(Texture texture, float smoothness) =>
        new()
        {
            Texture = texture,
            Inlay = new Finish(Colour.Hex(0xFFC470), 0.35f, smoothness) { NightGlow = 0.5f },
        };

    private static Batch Ground(Texture texture, float tile) =>
        new(Matte(texture)) { TileSize = new Vector2(tile), ChunkSize = 2 * CityPlan.BlockSize };

    private static Batch Masonry(Texture texture, float tile) =>
        new(Matte(texture)) { TileSize = new Vector2(tile), Shadow = Shadow.Fixed };

    private static Batch Close(Material material) => new(material) { Range = (0, CloseRange), ChunkSize = CloseChunk };
}
