namespace Forecourt.Content.Art.City;

/// <summary>The ground floor of a town house that is a shop. The site is at the foot of the wall.</summary>
public static class ShopFronts
{
    public const float Height = 4.3f;

    private const float Riser = 0.55f;
    private const float Lintel = 3;
    private const float Pier = 0.3f;
    private const float DoorBay = 1.7f;

    /// <summary>How far an awning's cloth hangs below the lintel, to the top of its scallops.</summary>
    private const float Drop = 0.66f;

    /// <summary>
    /// How far the displays stand back from the face of the wall, so that nobody on the pavement comes near enough to see
    /// them blur. Each window keeps as far from the end of its wall, so that the recesses of two fronts that meet at a
    /// corner keep out of each other.
    /// </summary>
    private const float Recess = 0.6f;

    /// <summary>On the stall riser, at the face of the wall.</summary>
    private const float PaneDepth = 0.1f;

    /// <summary>Tinted a little and glossy, so that the sky and the street show in it.</summary>
    private static readonly Finish pane = new(Colour.Hex(0x9CC8D8, alpha: 0.3f), 0, 0.95f);

    private static readonly Finish litGlass = new(Colour.Hex(0xFFF3E0), 0, 0.85f) { Glow = 0.12f, NightGlow = 0.16f };

    extension(Site site)
    {
        public void ShopFront(Shop shop, float width, bool awnings)
        {
            var windows = Windows(Faces.Front, width);
            site.Draw(Batches.Trim, mesh => Joinery(mesh, shop.Paint, FrontWidth(width)));
            site.Draw(
                Batches.Fittings,
                mesh =>
                {
                    mesh.Fit(Fittings.ShopDoor, new Vector3(0, 0, 0.07f), size: new Vector2(DoorBay - Pier, Lintel));
                    foreach (var window in windows)
                        mesh.Fit(shop.Display, new Vector3(window.Foot, -Recess), litGlass, window.Size);
                }
            );
            site.Draw(
                Batches.Glass,
                mesh =>
                {
                    foreach (var window in windows)
                        mesh.Block(
                            new Vector3(window.Foot, PaneDepth),
                            new Vector3(window.Size, 0.02f),
                            pane,
                            Faces.Front
                        );
                }
            );
            Shop.Signs.Show(site, shop.Sign, new Vector3(0, Lintel + 0.6f, 0.36f), 4.2f);
            site.Light(new Vector3(0, 2, 1.5f), reach: 6.5f, strength: 0.4f, colour: 0xFFC880);
            if (awnings)
                foreach (var window in windows)
                    site.At(window.Foot.X, Lintel, 0.3f).Awning(window.Size.X + Pier - 0.2f, shop.Paint.Shaded(1.2f));
        }

        /// <summary>Striped canvas with a scalloped edge, by the middle of where it meets the wall.</summary>
        public void Awning(float width, Finish stripe, float reach = 1.3f)
        {
            site.Draw(
                Batches.Fixtures,
                mesh =>
                {
                    int stripes = (int)(width / 1.1f) * 2 + 1;
                    float half = width / stripes / 2;
                    foreach (var (index, x) in Spacing.Across(width, stripes).Index())
                    {
                        var cloth = (index % 2 == 0 ? stripe : Palette.White) with { Smoothness = 0, Glow = 0.03f };
                        var (left, right) = (new Vector3(x + half, -0.5f, reach), new Vector3(x - half, -0.5f, reach));
                        mesh.Sheet([left, new(left.X, 0, 0), new(right.X, 0, 0), right], cloth);
                        mesh.Polygon(
                            [
                                left with
                                {
                                    Y = -Drop,
                                },
                                left,
                                right,
                                right with
                                {
                                    Y = -Drop,
                                },
                                new(x, -Drop - 0.1f, reach),
                            ],
                            cloth
                        );
                    }
                }
            );
            site.Veil(new Vector3(0, -Drop - 0.1f, reach / 2), new Vector3(width, Drop + 0.1f, reach));
        }
    }

    /// <summary>The shop windows through a wall of this length, between the piers on either side of each.</summary>
    public static Opening[] Windows(Faces wall, float length)
    {
        float front = FrontWidth(length);
        float bay = (front - DoorBay) / 2;
        var size = new Vector2(bay - Pier, Lintel - Riser);
        return
        [
            .. new[] { -1, 1 }.Select(side => new Opening(wall, new(side * (DoorBay + bay) / 2, Riser), size, Recess)),
        ];
    }

    /// <summary>From the outer edge of one end pier to that of the other.</summary>
    private static float FrontWidth(float length) => length - 2 * Recess + Pier;

    private static void Joinery(MeshBuilder mesh, Finish paint, float width)
    {
        const Faces Upright = Faces.Front | Faces.Left | Faces.Right;
        float bay = (width - DoorBay) / 2;
        mesh.Block(new Vector3(0, Lintel, 0.15f), new Vector3(width + Pier, 1.2f, 0.3f), paint, Upright | Faces.Bottom);
        mesh.BothSides(() =>
        {
            mesh.Block(
                new Vector3((DoorBay + bay) / 2, 0, 0.1f),
                new Vector3(bay, Riser, 0.2f),
                paint.Shaded(0.75f),
                Faces.Front | Faces.Top
            );
            foreach (float x in new[] { DoorBay / 2, width / 2 })
                mesh.Block(new Vector3(x, 0, 0.14f), new Vector3(Pier, Lintel, 0.28f), paint, Upright);
        });
    }
}
