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

    /// <summary>On a builder's white, so that a plot that waits for its upgrade is not taken for a row that sells.</summary>
    public static Sign Plot { get; } =
        new("SignPlot", '\uf807', Palette.White.Colour) { Ink = Palette.Graphite.Colour };

    private static readonly SignSheet sheet = new(512, ForSale, ForSaleOverhead, Deliveries, Showroom, Upgrades, Plot);

    /// <summary>High enough for a walker to pass under and a car's roof to clear.</summary>
    private const float BannerHem = 2.3f;

    private static readonly Board standing = new(Batches.Fixtures, Palette.Amber, Rim: 0.2f, Depth: 0.16f);
    private static readonly Board builders = standing with { Paint = Palette.White };

    /// <summary>
    /// The graphite of the signs, matte, for the lines and the rim of a gold sale row: a glossy line takes the sky's
    /// colour when seen along the ground.
    /// </summary>
    public static Finish RowInk { get; } = new(Palette.Graphite.Colour);

    /// <summary>The firm's gold, which a sale row is laid in and nothing else on the forecourt has.</summary>
    public static Finish RowGold { get; } = Finish.Matte(0xE0A030);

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
            site.MarkBays(SaleZone.PlaceCount, SaleZone.PlaceWidth, SaleZone.Length, RowInk, BayLine);
            var front = new Vector3(0, 0.02f, SaleZone.Length / 2 - 1);
            foreach (float x in Spacing.Across(SaleZone.Width, SaleZone.PlaceCount))
                sheet.Lay(site, ForSale, front with { X = x }, Lettering);
        }

        /// <summary>A row laid in gold within its rim over ground of another colour, and marked, by its middle.</summary>
        public void PaveSaleRow()
        {
            const float Rim = 0.3f;
            var gold = Area.Around(Vector3.Zero, SaleZone.Width + 0.6f, SaleZone.Length + 0.6f);
            var rim = gold.Grown(Rim);
            site.Covering(rim)
                .Draw(
                    Batches.Markings,
                    mesh =>
                    {
                        mesh.Slab(rim, 0.01f, RowInk);
                        mesh.Slab(gold, 0.02f, RowGold);
                    }
                );
            site.At(0, 0.02f, 0).MarkSaleRow();
        }

        /// <summary>
        /// A low gold wall as wide as the masts are apart, by the middle of its foot, lettered towards the row. From the
        /// road a row's gold is a strip a pixel or two high, and the wall behind it shows the row's width at a glance.
        /// </summary>
        public void SaleBackdrop(float width)
        {
            const float Height = 1.5f;
            var wall = new Vector3(width, Height, 0.3f);
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    mesh.Block(Vector3.Zero, wall, RowGold with { Glow = 0.08f });
                    mesh.Block(Vector3.Up * Height, new Vector3(width + 0.1f, 0.08f, 0.36f), RowInk, Faces.All);
                }
            );
            foreach (float x in Spacing.Across(SaleZone.Width, SaleZone.PlaceCount))
                site.At(x, Height / 2, wall.Z / 2).WallSign(ForSale, 3);
            site.Solid(Vector3.Zero, wall);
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

        /// <summary>
        /// The overhead sign on a bar between the row's masts, by the middle of the bar's foot, hung so low that its
        /// board only just clears a car's roof: from the road the sign stands on the row, not over the ground beyond.
        /// The board is solid, for a walker who jumps under it and for the camera behind a car that backs up to it.
        /// </summary>
        public void SignBetweenMasts(float apart, float width)
        {
            const float Clearance = 0.1f;
            var board = new Vector3(width + standing.Rim, width / Sign.Aspect + standing.Rim, standing.Depth);
            float bar = BannerHem + board.Y + Clearance;
            site.Spanning(apart, bar + 1, 1)
                .Draw(
                    Batches.Fixtures,
                    mesh => mesh.Box(Vector3.Up * bar, new Vector3(apart, 0.14f, 0.14f), Palette.White)
                );
            site.At(0, BannerHem + board.Y / 2, 0).HangingSign(ForSaleOverhead, width);
            site.Solid(Vector3.Up * BannerHem, board);
        }

        /// <summary>A sign on a board that hangs from something else, by the board's middle.</summary>
        public void HangingSign(Sign sign, float width) => sheet.ShowOnBoard(site, sign, Vector3.Zero, width, standing);

        /// <summary>A sign on a board between two posts, by the foot of the posts.</summary>
        public void StandingSign(Sign sign, float width, float height) =>
            site.StandingSign(sign, width, height, standing);

        /// <summary>
        /// The board of a plot that waits for its upgrade, white on both faces, so that from the road or from behind it is
        /// not taken for one of the firm's gold signs.
        /// </summary>
        public void PlotBoard(float width, float height) => site.StandingSign(Plot, width, height, builders);

        private void StandingSign(Sign sign, float width, float height, Board board)
        {
            sheet.ShowOnBoard(site.At(0, height, 0), sign, Vector3.Zero, width, board);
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
