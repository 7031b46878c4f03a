namespace Forecourt.Desktop.Rendering;

/// <summary>Bakes the lamps into one map of light seen from above, again whenever one comes, goes or moves.</summary>
internal sealed class LampPass(Gpu gpu) : IDisposable
{
    private const int Size = 512;

    // The map holds square roots, for finer steps in the dark, of light up to this strength.
    private const float Brightest = 3;

    // The programs sample the map by day too, where the night's share puts out what they find. The driver compiles a
    // program again for each kind of map that it finds bound, and for none, so by day a dark one of the same kind is.
    private readonly GpuTexture dark = GpuTexture.ForLamps(gpu.Gl, 1, [0]);
    private GpuTexture? map;
    private Vector4 area;
    private int stamp;

    public void Prepare(ref FrameUniforms frame)
    {
        if (frame.Night == 0)
        {
            dark.Bind(TextureSlot.LampMap);
            return;
        }

        int stampNow = 0;
        foreach (var lamp in Roster<Lamp>.Members)
            stampNow += HashCode.Combine(lamp, lamp.Owner.PlacementVersion);

        if (map is null || stamp != stampNow)
        {
            map?.Dispose();
            (map, stamp) = (Bake(Roster<Lamp>.Members), stampNow);
        }

        map.Bind(TextureSlot.LampMap);
        frame.LampMapArea = area;
    }

    public void Dispose()
    {
        dark.Dispose();
        map?.Dispose();
    }

    private GpuTexture Bake(HashSet<Lamp> lamps)
    {
        var lit = lamps.Count > 0 ? Bounds.Empty : Bounds.Around(Vector3.Zero, Vector3.One);
        foreach (var lamp in lamps)
            lit = lit.Including(Bounds.Around(lamp.Owner.Position, new Vector3(lamp.Reach * 2.2f)));
        var scale = Vector2.One / new Vector2(lit.Size.X, lit.Size.Z);
        area = new Vector4(scale, -lit.Min.X * scale.X, -lit.Min.Z * scale.Y);

        var light = new Vector3[Size * Size];
        foreach (var lamp in lamps)
            Spread(lamp, light, (lamp.Owner.Position - lit.Min) / lit.Size * Size, lit.Size / Size);

        uint[] pixels = Array.ConvertAll(
            light,
            sum =>
            {
                var root = Vector3.SquareRoot(sum / Brightest);
                return new Colour(root.X, root.Y, root.Z).ToBytes();
            }
        );
        return GpuTexture.ForLamps(gpu.Gl, Size, pixels);
    }

    private static void Spread(Lamp lamp, Vector3[] light, Vector3 centre, Vector3 texel)
    {
        var colour = lamp.Colour.ToLinear() * lamp.Strength;
        var reach = new Vector3(lamp.Reach) / texel;
        for (int row = (int)(centre.Z - reach.Z); row < centre.Z + reach.Z; row++)
        for (int column = (int)(centre.X - reach.X); column < centre.X + reach.X; column++)
        {
            float distance = ((new Vector3(column + 0.5f, centre.Y, row + 0.5f) - centre) / reach).LengthSquared();
            float share = Math.Max(0, 1 - distance);
            light[row * Size + column] += colour * share * share / (1 + 3 * distance);
        }
    }
}
