/*
 * Models the hair in layers set out from the skull. Add first lays a base for the style, then
 * hangs a curtain, ponytail or bun from it, and last combs locks over it, which only a fine model
 * without a hat receives. The base and the curtain find their surface through the skull, by
 * bearing and height. The locks instead follow an ellipsoid of their own, by bearing and
 * elevation.
 */
namespace Forecourt.Content.Art.People;

/// <summary>Hair: a layer that follows the scalp, with locks combed over it and whatever hangs from it.</summary>
internal sealed class Hairdo(Sculptor sculptor, Look look, Skull skull)
{
    /// <summary>From the forehead, past the sideburn and over the ear, to the nape.</summary>
    private static readonly Curve hairline = new(
        0.078f,
        0.078f,
        0.076f,
        0.066f,
        0.036f,
        -0.012f,
        0.018f,
        0.012f,
        -0.034f,
        -0.054f,
        -0.064f,
        -0.068f,
        -0.068f
    );
    private static readonly Curve lockGirth = new(0.35f, 0.9f, 1, 0.85f, 0.55f, 0);
    private static readonly Curve tailGirth = new(0.45f, 0.85f, 1, 0.85f, 0.55f, 0);
    /// <summary>
    /// Half-axes of the ellipsoid that the locks follow about Skull.Centre. Upwards it reaches 0.02
    /// + 0.117 = 0.137, just over Skull.Crown at 0.134, so a change to the skull has to be matched
    /// here.
    /// </summary>
    private static readonly Vector3 scalpRadii = new(0.101f, 0.117f, 0.112f);

    private MeshBuilder Mesh => sculptor.Mesh;
    private Finish Hair => new(look.Hair.Colour, Smoothness: 0.38f);

    public void Add()
    {
        var style = look.Hair.Style;
        if (style == HairStyle.Curls)
            AddCurls(look.IsWoman ? 0.05f : 0.022f);
        else if (style == HairStyle.Balding)
            AddTonsure();
        else
            AddScalp(style == HairStyle.Crop || look.Hat is not null ? 0.007f : 0.012f);

        if (style is HairStyle.Bob or HairStyle.Long)
            AddCurtain(end: style == HairStyle.Bob ? -0.105f : -0.2f);
        else if (style == HairStyle.Ponytail)
            AddPonytail();
        else if (style == HairStyle.Bun)
            AddBun();
        if (sculptor.IsFine && look.Hat is null)
            AddLocks(style);
    }

    /// <summary>
    /// Dropping the sign lets one curve serve both sides. The bearing must lie within -180 to 180,
    /// or it runs off the end of the curve.
    /// </summary>
    private static float Hairline(float bearing) => hairline.At(MathF.Abs(bearing) / 180);

    private static Vector3 Direction((float Bearing, float Elevation) place) =>
        Quaternion.FromAngles(-place.Elevation, -place.Bearing).Turn(Vector3.Forward);

    /// <summary>Lighter and darker strands side by side, with a sheen where the head turns to the sky.</summary>
    private Finish Streaked(float bearing, float rise) =>
        Hair.Shaded(0.78f + 0.2f * Noise.Cell((int)MathF.Abs(bearing), 0) + 0.16f * Maths.Sin(rise * 160));

    /// <summary>
    /// The lowest row sinks 0.001 into a fine head, so that no gap shows along the hairline. From
    /// there the layer grows to 1.2 times its thickness at the crown: 0.0084 for the thin layer,
    /// which stays under the 0.014 at which a hat begins.
    /// </summary>
    private void AddScalp(float thickness) =>
        skull.Cover((24, 7), Hairline, (_, rise) => rise == 0 ? -0.001f : thickness * (0.6f + 0.6f * rise), Streaked);

    private void AddCurls(float thickness)
    {
        const int Columns = 30;
        const int Rows = 12;
        skull.Cover(
            (Columns, Rows),
            Hairline,
            (bearing, rise) => MathF.Sqrt(Maths.Progress(0, 0.45f, rise)) * (thickness + 0.009f * Curl(bearing, rise)),
            (bearing, rise) => look.Hair.Cloth.Shaded(0.75f + 0.5f * Curl(bearing, rise))
        );

        // One value drives both the height and the shade of a curl, so the raised ones are also
        // the lighter ones. Rounding recovers the grid cell from the bearing, and the remainder
        // makes 180 (column 30) share cell 0 with -180, which closes the seam at the back. Near
        // the crown, where the columns crowd together, the value is constant to keep the top even.
        static float Curl(float bearing, float rise) =>
            rise > 0.85f
                ? 0.5f
                : Noise.Cell(
                    (int)MathF.Round((bearing + 180) / 360 * Columns) % Columns,
                    (int)MathF.Round(rise * Rows)
                );
    }

    private void AddTonsure() =>
        sculptor.Surface(
            16,
            4,
            (u, rise) =>
            {
                float bearing = float.Lerp(60, 300, u);
                // The bearing runs from 60 round the back to 300, but Hairline takes no more than
                // 180. AngleBetween folds it first, so that 300 is read as 60.
                float y = float.Lerp(Hairline(Maths.AngleBetween(0, bearing)), 0.066f, rise);
                // The band swells to 0.012 halfway up and returns to the skin at its edges. Abs is
                // needed because the sine of 180 degrees can come out just below zero, and its
                // root would be NaN.
                return skull.Above(bearing, y, u is 0 or 1 ? 0 : 0.012f * MathF.Sqrt(MathF.Abs(Maths.Sin(rise * 180))));
            },
            (u, rise) => Streaked(u * 360, rise)
        );

    /// <summary>Hair that falls from the crown round the sides and back, with a dark lining towards the neck.</summary>
    private void AddCurtain(float end)
    {
        const float FaceGap = 56;
        const float Widest = 0.03f;
        float body = look.Hat is null ? 0.02f : 0.011f;
        sculptor.Surface(22, 10, Fall, (u, rise) => Streaked(u * 360, rise));
        // The lining runs u backwards so that it faces inwards. It shares the hem with the outer
        // surface, where rise is 0, and draws away towards the centre of the skull as it climbs,
        // up to 12 per cent.
        sculptor.Surface(
            8,
            2,
            (u, rise) => Vector3.Lerp(Fall(1 - u, rise * 0.6f), Skull.Centre, 0.12f * rise),
            (_, _) => Hair.Shaded(0.5f)
        );

        Vector3 Fall(float u, float rise)
        {
            float bearing = float.Lerp(FaceGap, 360 - FaceGap, u);
            float y = float.Lerp(end, Skull.Crown, Maths.Sin(rise * 90));
            float hang = Maths.Progress(Widest, end, y);
            // Eleven waves over 22 columns put a crest on one column and a trough on the next, so
            // the two counts belong together. The wave dies out towards the crown.
            float wave = 0.0035f * Maths.Cos(u * 360 * 11) * (1 - rise);
            // The sides lie close to the head, and the lowest row is tucked in by 0.012. Without a
            // hat, the hem stands out by 0.02 + 0.012 * sin(200) - 0.012, about 0.004, give or
            // take the wave.
            float lift = u is 0 or 1 ? 0.004f : body + wave + 0.012f * Maths.Sin(hang * 200) - (rise == 0 ? 0.012f : 0);
            // Below the widest level the outline is held at that level, so that the hair hangs
            // down instead of following the jaw inwards.
            var point = skull.Above(bearing, Math.Max(y, Widest), lift);
            // Long hair is swept back, clear of the shoulders.
            float swept = Maths.SmoothStep(-0.09f, -0.2f, y);
            // Above the widest level the point on the skull stands as it is. Below it, only x and
            // z are kept and the height comes from y. A bob ends at -0.105 and is swept by about 5
            // per cent, while long hair reaches the full sweep at -0.2.
            return y > Widest
                ? point
                : new Vector3(
                    point.X * (1 - 0.1f * swept),
                    y + wave * hang,
                    float.Lerp(point.Z, -0.085f + 0.35f * point.Z, swept)
                );
        }
    }

    private void AddPonytail()
    {
        var root = new Vector3(0, 0.05f, -0.11f);
        sculptor.Strand(
            along => Curve.Arc(root, new Vector3(0, 0.1f, -0.21f), new Vector3(0.012f, -0.17f, -0.15f), along),
            along => (0.036f * tailGirth.At(along), 0.036f * tailGirth.At(along)),
            _ => Vector3.Right,
            (round, along) => Streaked(round * 360, along),
            sculptor.IsFine ? (8, 8) : (4, 3)
        );
        if (sculptor.IsFine)
            Mesh.Tube(
                root + new Vector3(0, 0.006f, -0.014f),
                root + new Vector3(0, 0.012f, -0.03f),
                0.024f,
                look.Hair.Trimming
            );
    }

    /// <summary>
    /// The lowest point of the bun, at a height of 0.089, lies inside the back of the skull, so no
    /// gap opens beneath it.
    /// </summary>
    private void AddBun() =>
        Mesh.Ellipsoid(
            new Vector3(0, 0.135f, -0.085f),
            new Vector3(0.052f, 0.046f, 0.05f),
            Hair,
            sculptor.IsFine ? 10 : 5
        );

    private void AddLocks(HairStyle style)
    {
        if (style == HairStyle.Parted)
            AddParting();
        else if (style == HairStyle.Quiff)
            AddQuiff();
        else if (style is HairStyle.Bob or HairStyle.Long or HairStyle.Ponytail or HairStyle.Bun)
            AddFringe();
    }

    /// <summary>
    /// Four locks cross the top from one side and the last falls the other way, which leaves the
    /// parting at a bearing of about 40.
    /// </summary>
    private void AddParting()
    {
        AddLock((36, 36), (-10, 36), (-58, 20), 0.026f, 0.014f);
        AddLock((42, 50), (-15, 54), (-72, 24), 0.032f, 0.018f);
        AddLock((70, 60), (-40, 76), (-92, 28), 0.034f, 0.016f);
        AddLock((120, 58), (-150, 78), (-122, 24), 0.036f, 0.012f);
        AddLock((42, 40), (66, 32), (98, 14), 0.024f, 0.006f);
    }

    private void AddQuiff()
    {
        foreach (float bearing in (float[])[-40, -20, 0, 20, 40])
        {
            // The middle lock rises most, by 0.032, and the outer ones by 0.016. The lock at 40
            // goes through 34 and ends at 112, further back on its own side.
            float lift = 0.032f - MathF.Abs(bearing) * 0.0004f;
            AddLock((bearing, 27), (bearing * 1.2f - 14, 62), (180 - bearing * 1.7f, 52), width: 0.024f, lift);
        }
    }

    private void AddFringe()
    {
        AddLock((20, 44), (-24, 24), (-72, 0), 0.026f, 0.008f);
        AddLock((20, 54), (-36, 42), (-84, 8), 0.032f, 0.014f);
        AddLock((26, 68), (-60, 62), (-102, 18), 0.034f, 0.014f);
        AddLock((16, 44), (50, 28), (74, -2), 0.022f, 0.008f);
        AddLock((18, 58), (66, 48), (92, 12), 0.03f, 0.013f);
    }

    /// <summary>A tapering lock combed over the scalp through three places, each a bearing and an elevation.</summary>
    private void AddLock(
        (float, float) root,
        (float, float) through,
        (float Bearing, float Elevation) tip,
        float width,
        float lift
    )
    {
        // The tone is keyed by the tip, so neighbouring locks differ while each keeps one tone
        // along its length.
        float tone = 0.92f + 0.2f * Noise.Cell((int)tip.Bearing, (int)tip.Elevation);
        // The lift is zero at the root, greatest about 0.28 of the way along and nearly gone at
        // the tip, so both ends settle on the scalp. Clamp01 keeps the root from being taken of a
        // negative number.
        sculptor.Strand(
            along =>
                Skull.Centre
                + Outwards(along)
                    * (scalpRadii + new Vector3(lift * Maths.Sin(MathF.Sqrt(Maths.Clamp01(along)) * 170))),
            along => (width * lockGirth.At(along), 0.45f * width * lockGirth.At(along)),
            Outwards,
            (round, _) => Hair.Shaded(tone * (0.86f + 0.2f * Maths.Cos(round * 360))),
            (6, 7)
        );

        // The factor of 1.4 draws the arc harder towards the middle place. Unit then removes the
        // length, as only the direction counts here.
        Vector3 Outwards(float along) =>
            Curve.Arc(Direction(root), 1.4f * Direction(through), Direction(tip), along).Unit;
    }
}
