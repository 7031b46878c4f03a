using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The office's panel, at the side of the view from the air: the shop's name and the upgrades to buy.</summary>
internal static class OfficePanel
{
    private const int LongestShopName = 16;

    public static Element Build(out TextField shopName, Element rustNotice, Element upgrades)
    {
        shopName = Field(Term("ShopName")).Set(field => field.MaxLength = LongestShopName);
        var root = Layer().Modal().Hidden();
        root.Add(
            Panel(
                    Header(Title(Term("OfficeTitle")), CloseButton(() => root.Owner.Active = false)),
                    Column(Caption(Term("ShopName")), shopName).Spaced(4),
                    rustNotice,
                    upgrades
                )
                .Width(400)
                .Pin(Anchors.TopRight, Hud.Margin, Hud.Margin)
        );
        return root;
    }

    /// <summary>An upgrade's card, with the button that buys it and the marks of the next one and of one built.</summary>
    public static Element UpgradeCard(string name, int price, out Button buy, out Element next, out Element built)
    {
        buy = Button(UiManager.MoneyWords("BuildFor", price)).Primary();
        next = Caption(Term("UpgradeNext")).Bold().OneLine().Coloured(Theme.Information).Hidden();

        // The mark is as high as the button. Were the rows to close up, a double click could buy the next upgrade too.
        built = BuiltMark().Height(Theme.ControlHeight).Hidden();
        return Card(
                Row(Label(Term($"Upgrade{name}")).Font(18).Bold().OneLine().Grow(), next),
                Caption(Term($"Upgrade{name}Gives")),
                buy,
                built
            )
            .Padded(14);
    }

    private static Element BuiltMark() =>
        Row(Icon(Icons.Check).Coloured(Theme.Money), Label(Term("UpgradeBuilt")).Bold().OneLine().Coloured(Theme.Money))
            .Gathered(Align.Centre)
            .Coloured(Colour.Lerp(Theme.Raised, Theme.Money, 0.12f))
            .Rounded(Theme.ControlRadius);

    /// <summary>Says that the scrap must go before the forecourt can grow.</summary>
    public static Element RustNotice() =>
        ListRow(Icon(Icons.Warning, 22).Coloured(Theme.Accent), Label(Term("ClearRustFirst")).Grow()).Hidden();
}
