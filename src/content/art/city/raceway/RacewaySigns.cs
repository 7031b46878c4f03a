namespace Forecourt.Content.Art.City;

/// <summary>The lettering of the raceway and of the meeting square.</summary>
public static class RacewaySigns
{
    public static Sign DriveIn { get; } = new("SignDriveIn", '\uf1b9', Palette.Graphite.Colour) { Ink = Theme.Accent };
    public static Sign DragRace { get; } = new("DragRacing", '\uf11e', Palette.Red.Colour);
    public static Sign Meet { get; } = new("RoomsTitle", '\uf0c0', Colour.Hex(0x1F6FD0));
    public static Sign Start { get; } = new("SignStart", '\uf637', Colour.Hex(0x23924F));
    public static Sign Finish { get; } = new("SignFinish", '\uf091', Palette.Red.Colour);

    private static readonly SignSheet sheet = new(512, DriveIn, DragRace, Meet, Start, Finish);

    /// <summary>A framed board, by its middle. It takes one of these signs, or a shop's.</summary>
    public static void Hoarding(this Site site, Sign sign, float width)
    {
        var size = new Vector3(width + 0.16f, width / Sign.Aspect + 0.16f, 0.1f);
        var board = site.Spanning(size.X, size.Y, 1);
        board.Draw(Batches.Structure, mesh => mesh.Box(Vector3.Zero, size, Palette.Graphite));

        var lettering = Shop.All.Any(shop => shop.Sign == sign) ? Shop.Signs : sheet;
        lettering.Show(board, sign, Vector3.Forward * 0.09f, width);
    }
}
