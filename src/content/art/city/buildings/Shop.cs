namespace Forecourt.Content.Art.City;

/// <summary>A kind of shop: its sign, whose colour its front is painted in, and what its windows show.</summary>
public sealed record Shop(Sign Sign, Fitting Display)
{
    public static IReadOnlyList<Shop> All { get; } =
    [
        Of("Bakery", '\uf7ec', 0xB5672E, ShopDisplays.Bread),
        Of("Books", '\uf02d', 0x27507F, ShopDisplays.Goods),
        Of("Cafe", '\uf0f4', 0xB23A32, ShopDisplays.Tables),
        Of("Grocer", '\uf5d1', 0x35824A, ShopDisplays.Produce),
        Of("Boutique", '\uf553', 0x8A4A8F, ShopDisplays.Clothes),
        Of("Fish", '\uf578', 0x1F7FA8, ShopDisplays.Tables),
        Of("IceCream", '\uf810', 0xDB6C8E, ShopDisplays.Tables),
        Of("Chemist", '\uf484', 0x1F9484, ShopDisplays.Goods),
        Of("Pizza", '\uf818', 0xD1562B, ShopDisplays.Tables),
        Of("Tailor", '\uf0c4', 0x34404F, ShopDisplays.Clothes),
        Of("Florist", '\uf4d8', 0x6B9438, ShopDisplays.Produce),
        Of("Records", '\uf001', 0x4B4A9C, ShopDisplays.Goods),
    ];

    public static SignSheet Signs { get; } = new(384, All.Select(shop => shop.Sign));

    public Finish Paint => new(Sign.Ground);

    private static Shop Of(string name, char icon, uint colour, Fitting display) =>
        new(new Sign($"Shop{name}", icon, Colour.Hex(colour)), display);
}
