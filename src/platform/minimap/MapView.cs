namespace Forecourt.Platform.Minimap;

/// <summary>A window on a map, north at the top, with the scene's lines and items over the ground.</summary>
/// <param name="sheet">The ground.</param>
/// <param name="focus">What the view keeps in its middle.</param>
/// <param name="scale">Canvas units to a metre.</param>
public sealed class MapView(MapSheet sheet, SceneObject focus, float scale) : Element("Map")
{
    /// <summary>Where a point of the world is shown, measured from the middle of the view.</summary>
    public Vector2 OffsetOf(Vector3 world) => MapSheet.PointOf(world - focus.Position) * scale;

    /// <summary>Where an item is drawn, measured from the middle of the view, or null if it is out of sight.</summary>
    public Vector2? OffsetOf(MapItem item)
    {
        var offset = OffsetOf(item.Owner.Position);
        var reach = Vector2.Abs(offset) / ((Extent - new Vector2(item.Size)) / 2);
        float overshoot = Math.Max(reach.X, reach.Y);
        if (overshoot <= 1)
            return offset;
        return item.StaysInView ? offset / overshoot : null;
    }

    protected override void Paint(Painter painter)
    {
        PaintGround(painter);

        // A square clip costs nothing, where a rounded one needs a mask.
        painter.Save(Matrix3x2.Identity);
        painter.Clip(Box.Grown(-Radius / 4));
        foreach (var line in Roster<MapLine>.Members)
            PaintLine(painter, line);
        painter.Restore();

        foreach (var item in MapItem.InPlay)
            PaintItem(painter, item);
    }

    private void PaintGround(Painter painter)
    {
        var size = Extent / scale;
        var corner = MapSheet.PointOf(focus.Position) - size / 2;
        float radius = Radius / scale;
        painter.Save(Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(scale));
        painter.Surface.DrawRoundRect(
            corner.X,
            corner.Y,
            size.X,
            size.Y,
            radius,
            radius,
            painter.Brush(sheet.PictureFor(painter.Surface))
        );
        painter.Restore();
    }

    private void PaintLine(Painter painter, MapLine line)
    {
        for (int index = 1; index < line.Points.Count; index++)
        {
            var (from, to) = (OffsetOf(line.Points[index - 1]), OffsetOf(line.Points[index]));
            var way = to - from;

            // A turned box with round ends is drawn several times faster than a stroke with them.
            painter.Save(
                Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation(Box.Centre + from)
            );
            painter.Fill(new Rect(0, 0, way.Length(), 0).Grown(line.Width / 2), line.Colour, Theme.Round);
            painter.Restore();
        }
    }

    private void PaintItem(Painter painter, MapItem item)
    {
        if (OffsetOf(item) is not { } offset)
            return;

        var size = new Vector2(item.Size);
        float turn = item.Turns ? float.DegreesToRadians(item.Owner.Rotation.Yaw) : 0;
        painter.Save(
            Matrix3x2.CreateTranslation(-size / 2)
                * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(Box.Centre + offset)
        );
        item.Sprite.Paint(painter, size);
        painter.Restore();
    }
}
