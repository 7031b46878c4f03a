namespace Forecourt.Content.Art.Cars;

/// <summary>A point of the bodywork. It carries its own normal, so that separate panels shade as one surface.</summary>
internal readonly record struct SheetPoint(Vector3 Position, Vector3 Normal, Vector2 TexturePoint = default)
{
    /// <summary>The metres of bodywork that one repeat of a texture covers.</summary>
    public const float Tile = 1.9f;

    private const float Probe = 0.004f;

    public SheetPoint Mirrored =>
        new(
            Position with
            {
                X = -Position.X,
            },
            Normal with
            {
                X = -Normal.X,
            },
            TexturePoint with
            {
                X = -TexturePoint.X,
            }
        );

    public SheetPoint Reversed => this with { Normal = -Normal };

    /// <summary>A point of a shape, with its normal on the side that <paramref name="outside"/> points to.</summary>
    public static SheetPoint On(Func<float, float, Vector3> shape, float along, float up, Vector3 outside)
    {
        var position = shape(along, up);
        var normal = Vector3.Cross(shape(along + Probe, up) - position, shape(along, up + Probe) - position).Unit;
        return new SheetPoint(
            position,
            Vector3.Dot(normal, outside) < 0 ? -normal : normal,
            new Vector2(along, up) / Tile
        );
    }

    /// <summary>The rounded edge from this point to another, which meets the surfaces of both smoothly.</summary>
    public SheetPoint[] RoundedTo(SheetPoint end, int steps)
    {
        var span = end.Position - Position;
        var leaving = Position + (span - Normal * Vector3.Dot(span, Normal)) / 3;
        var arriving = end.Position - (span - end.Normal * Vector3.Dot(span, end.Normal)) / 3;
        var points = new SheetPoint[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            float share = (float)step / steps;
            var middle = Vector3.Lerp(leaving, arriving, share);
            var early = Vector3.Lerp(Vector3.Lerp(Position, leaving, share), middle, share);
            var late = Vector3.Lerp(middle, Vector3.Lerp(arriving, end.Position, share), share);
            points[step] = new SheetPoint(
                Vector3.Lerp(early, late, share),
                Vector3.Lerp(Normal, end.Normal, share).Unit,
                TexturePoint + new Vector2(0.7f * share * span.Length() / Tile)
            );
        }
        return points;
    }

    public SheetPoint Lifted(float height) => this with { Position = Position + Normal * height };

    /// <summary>The same point, shaded as if the surface turned somewhat that way.</summary>
    public SheetPoint Leaning(Vector3 way) => this with { Normal = (Normal + way).Unit };
}
