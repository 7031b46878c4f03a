using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>A house of several storeys that stands at the pavement. Its site is the middle of its front's foot.</summary>
public sealed class TownHouse
{
    public const float Depth = 12;

    private const float BayWidth = 3.1f;

    private readonly Site site;
    private readonly Random random;
    private readonly float width;
    private readonly int upperFloors;
    private readonly float storey;
    private readonly bool isBrick;
    private readonly Finish wall;
    private readonly Finish joinery;
    private readonly bool hasShutters;
    private readonly Fitting window;

    public TownHouse(Site site, float width, int upperFloors, Finish plaster)
    {
        random = site.NewRandom();
        (this.width, this.upperFloors) = (width, upperFloors);
        storey = random.Between(3.1f, 3.45f);
        isBrick = random.Happens(0.14f);
        wall = isBrick ? Palette.Brick : plaster;
        joinery = random.Pick(Palette.Joinery);
        hasShutters = !isBrick && random.Happens(0.65f);
        window = random.Pick([Fittings.Casement, Fittings.Casement, Fittings.Blinded]);
        this.site = site.Spanning(new Area(-width / 2 - 2, -Depth - 2, width / 2 + 2, 2), Eaves + 6);
    }

    public Shop? Shop { get; init; }

    /// <summary>The walls besides the front that stand free, and so have windows.</summary>
    public Faces Exposed { get; init; }

    private float Eaves => ShopFronts.Height + upperFloors * storey + 0.5f;

    public void PutUp()
    {
        var middle = site.At(0, 0, -Depth / 2);
        var size = new Vector3(width, Eaves, Depth);
        Opening[] shopWindows = Shop is null
            ? []
            :
            [
                .. ShopFronts.Windows(Faces.Front, width),
                .. new[] { Faces.Right, Faces.Left }
                    .Where(side => Exposed.HasFlag(side))
                    .SelectMany(side => ShopFronts.Windows(side, Depth)),
            ];
        middle.Draw(
            isBrick ? Batches.Brick : Batches.Plaster,
            mesh => mesh.Walls(Vector3.Zero, size, wall, openings: shopWindows)
        );
        middle.Shade(Area.Around(Vector3.Zero, width, Depth), 1.1f);
        if (random.Happens(0.75f))
            middle.PitchedRoof(size, wall, random.Pick(Palette.Roofs), Exposed, random);
        else
            middle.FlatRoof(size, wall, random);

        AddFacade(site, width, Shop, dressed: true);
        if (Exposed.HasFlag(Faces.Right))
            AddFacade(middle.At(width / 2, 0, 0, 90), Depth, Shop, dressed: true);
        if (Exposed.HasFlag(Faces.Left))
            AddFacade(middle.At(-width / 2, 0, 0, -90), Depth, Shop, dressed: true);
        if (Exposed.HasFlag(Faces.Back))
            AddFacade(middle.At(0, 0, -Depth / 2, 180), width, shop: null, dressed: false);
    }

    private void AddFacade(Site facade, float length, Shop? shop, bool dressed)
    {
        float[] bays = [.. Spacing.Every(BayWidth, length - 0.8f)];
        var band = new Vector3(length, 0.24f, shop is null ? 0.2f : 0.45f);
        facade.Draw(
            Batches.Trim,
            mesh =>
                mesh.Block(
                    new Vector3(0, ShopFronts.Height - 0.1f, band.Z / 2),
                    band,
                    Palette.White,
                    BuildingShapes.Proud
                )
        );
        if (shop is not null)
            facade.ShopFront(shop, length, awnings: random.Happens(0.7f));
        else
            AddDwelling(facade, length, bays, dressed);

        int balconyFloor = dressed ? random.Next(upperFloors + 1) : -1;
        for (int floor = 0; floor < upperFloors; floor++)
            foreach (var (bay, x) in bays.Index())
            {
                var opening = facade.At(x, ShopFronts.Height + floor * storey, 0);
                if (floor == balconyFloor && (bay > 0 && bay < bays.Length - 1 || bays.Length < 3))
                    opening.Balcony(random.Happens(0.5f) ? random.Pick(Palette.Blossoms) : null);
                else
                    AddWindow(opening.At(0, 0.85f, 0), dressed, mayFlower: floor == 0);
            }
    }

    private void AddDwelling(Site facade, float length, float[] bays, bool dressed)
    {
        facade.Draw(
            Batches.Trim,
            mesh =>
                mesh.Block(
                    Vector3.Zero,
                    new Vector3(length, 0.8f, 0.16f),
                    Palette.Stone.Shaded(0.88f),
                    Faces.Front | Faces.Top
                )
        );
        int door = dressed ? random.Next(bays.Length) : -1;
        foreach (var (bay, x) in bays.Index())
        {
            if (bay == door)
                facade.At(x, 0, 0.06f).Doorway(joinery);
            else
                AddWindow(facade.At(x, 1.3f, 0), dressed, mayFlower: true);
        }
    }

    private void AddWindow(Site sill, bool dressed, bool mayFlower)
    {
        var fitting = random.Happens(0.3f) ? Fittings.Curtained : window;
        sill.Window(fitting, hasShutters ? joinery : null);
        if (dressed)
            sill.WindowTrim(fitting);
        if (dressed && mayFlower && random.Happens(0.35f))
            sill.WindowBox(random.Pick(Palette.Blossoms));
    }
}
