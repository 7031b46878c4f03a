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
    private static readonly Board hoarding = new(Batches.Structure, Palette.Graphite, Rim: 0.16f, Depth: 0.1f);

    /// <summary>A framed board, by its middle. It takes one of these signs, or a shop's.</summary>
    public static void Hoarding(this Site site, Sign sign, float width)
    {
        var board = site.Spanning(width + hoarding.Rim, width / Sign.Aspect + hoarding.Rim, 1);
        var lettering = Shop.All.Any(shop => shop.Sign == sign) ? Shop.Signs : sheet;
        lettering.ShowOnBoard(board, sign, Vector3.Zero, width, hoarding);
    }
}
