using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The lettering on the player's forecourt.</summary>
internal static class OfficeSigns
{
    public static Sign ForSale { get; } = Of("SignForSale", '\uf02b');

    /// <summary>In the colours of the name over the gate, to be read from the road.</summary>
    public static Sign ForSaleOverhead { get; } =
        new("SignForSale", '\uf02b', Palette.Amber.Colour) { Ink = Palette.Graphite.Colour };
    public static Sign Deliveries { get; } = Of("SignDeliveries", '\uf63b');
    public static Sign Showroom { get; } = Of("SignShowroom", '\uf005');
    public static Sign Upgrades { get; } = Of("SignUpgrades", '\uf6e3');
    public static Sign Plot { get; } = Of("SignPlot", '\uf807');

    private static readonly SignSheet sheet = new(512, ForSale, ForSaleOverhead, Deliveries, Showroom, Upgrades, Plot);

    /// <summary>High enough for a walker to pass under and a car's roof to clear.</summary>
    private const float BannerHem = 2.3f;

    private static readonly Board standing = new(Batches.Fixtures, Palette.Amber, Rim: 0.2f, Depth: 0.16f);

    /// <summary>
    /// Matte, since a glossy line takes the sky's colour when seen along the ground, and lit a little of itself, so
    /// that it stays as bright as the signs in the shade of the masts and the canopy.
    /// </summary>
    private static readonly Finish bayPaint = Finish.Matte(0xFFB020).Glowing(0.25f);

    /// <summary>Broad enough to stay a whole stroke from the road, where a street's thin lines break into dots.</summary>
    private const float BayLine = 0.34f;

    extension(Site site)
    {
        /// <summary>A sign on a wall, by its middle.</summary>
        public void WallSign(Sign sign, float width) => sheet.Show(site, sign, Vector3.Forward * 0.04f, width);

        /// <summary>
        /// The bays of a sale zone, by its middle, each with the sign painted at its open end so that the row is
        /// known for what it is from across the forecourt.
        /// </summary>
        public void MarkSaleRow()
        {
            const float Lettering = 3.4f;
            site.MarkBays(SaleZone.PlaceCount, SaleZone.PlaceWidth, SaleZone.Length, bayPaint, BayLine);
            var front = new Vector3(0, 0.02f, SaleZone.Length / 2 - 1);
            foreach (float x in Spacing.Across(SaleZone.Width, SaleZone.PlaceCount))
                sheet.Lay(site, ForSale, front with { X = x }, Lettering);
        }

        /// <summary>
        /// A pair of masts, so far apart either side of the site, whose banners fly outwards and back in the firm's
        /// colours from just over a car's roof to above the eaves round about, so that they show broadside from the
        /// front and from either end: a row of flat bays, seen from the road, is nothing.
        /// </summary>
        public void SaleMasts(float apart)
        {
            foreach (var (side, cloth) in new[] { (-1, Palette.Red), (1, Palette.Amber) })
                site.At(side * apart / 2, 0, 0, side > 0 ? 45 : 135)
                    .Flag(cloth.Glowing(0.18f).LitAtNight(0.5f), BannerHem, fly: 1.8f);
        }

        /// <summary>A sign on a board that hangs from something else, by the board's middle.</summary>
        public void HangingSign(Sign sign, float width) => sheet.ShowOnBoard(site, sign, Vector3.Zero, width, standing);

        /// <summary>A sign on a board between two posts, by the foot of the posts.</summary>
        public void StandingSign(Sign sign, float width, float height)
        {
            site.At(0, height, 0).HangingSign(sign, width);
            site.Draw(
                Batches.Fixtures,
                mesh => mesh.BothSides(() => mesh.Post(Vector3.Right * width * 0.4f, height, 0.06f, Palette.Graphite))
            );
            foreach (int side in new[] { -1, 1 })
                site.Solid(Vector3.Right * side * width * 0.4f, new Vector3(0.14f, height, 0.14f));
        }
    }

    private static Sign Of(string term, char icon) =>
        new(term, icon, Palette.Graphite.Colour) { Ink = Palette.Amber.Colour };
}
