/*
 * Clicks the keys of the computer's sale panel in a running game and reads the price field back as
 * text after each run of keys.
 */
namespace Forecourt.Tests.Game.Economy;

public sealed class KeypadTests
{
    [Fact]
    public void The_keypad_replaces_the_proposal_then_appends_and_never_wraps_round()
    {
        using var game = TestGame.InCity(dayEvent: 2);
        game.GiveCarInSaleZone(paid: 4000);
        game.UseComputer();
        game.Click("Sell");
        var field = game.Ui.computerSellCarPanel.myPriceInput;
        Assert.Equal("1005", After("1", "0", "0", "5"));
        // The tenth is cut to a whole number: 1005 - 100 = 905, then 905 + 90 = 995, to which the
        // 7 is appended.
        Assert.Equal("905", After("−10%"));
        Assert.Equal("9957", After("+10%", "7"));

        game.TypeInto(field, "200000000");
        Assert.Equal("2200000000", After("0", "+10%"));
        // 2,200,000,000 is above int.MaxValue, so the text stays but yields no price.
        Assert.Null(field.Price);
        Assert.Equal("1980000000", After("−10%"));

        string After(params string[] keys)
        {
            foreach (string key in keys)
                game.Click(key);
            return field.Text;
        }
    }
}
