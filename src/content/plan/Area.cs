namespace Forecourt.Content.Plan;

/// <summary>A rectangle of ground. West to east is X, south to north is Z.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>Clockwise from the south-west.</summary>
    public Vector3[] Corners => [new(West, 0, South), new(West, 0, North), new(East, 0, North), new(East, 0, South)];

    public static Area Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public static Area Between(Vector3 corner, Vector3 opposite)
    {
        var (min, max) = (Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));
        return new Area(min.X, min.Z, max.X, max.Z);
    }

    /// <summary>The ground between distances to the right of, and ahead of, a pose that faces along an axis.</summary>
    public static Area From(Pose origin, float left, float right, float back, float front)
    {
        // Rounded to the centimetre, so that neighbours' edges meet exactly.
        Vector3 Corner(float x, float z) => Vector3.Round(origin.ToWorld(new Vector3(x, 0, z)) * 100) / 100;
        return Between(Corner(left, back), Corner(right, front));
    }

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>The part that lies in another area.</summary>
    public Area Within(Area other) =>
        new(
            MathF.Max(West, other.West),
            MathF.Max(South, other.South),
            MathF.Min(East, other.East),
            MathF.Min(North, other.North)
        );

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Areas that only touch do not overlap.</summary>
    public bool Overlaps(Area other)
    {
        const float Hair = 0.01f;
        return MathF.Min(East, other.East) - MathF.Max(West, other.West) > Hair
            && MathF.Min(North, other.North) - MathF.Max(South, other.South) > Hair;
    }

    /// <summary>The up to four rectangles that are left when another is cut out.</summary>
    public IEnumerable<Area> Without(Area hole)
    {
        if (!Overlaps(hole))
            return [this];

        var row = this with { South = MathF.Max(South, hole.South), North = MathF.Min(North, hole.North) };
        Area[] rest =
        [
            this with
            {
                North = row.South,
            },
            this with
            {
                South = row.North,
            },
            row with
            {
                East = hole.West,
            },
            row with
            {
                West = hole.East,
            },
        ];
        return rest.Where(Overlaps);
    }
}
