namespace Forecourt.Tests.Game.Interface;

public sealed class RateUsTests
{
    private const string Question = "Enjoying Forecourt?";

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_third_purchase_asks_for_a_rating(int boughtBefore, bool asks)
    {
        using var game = TestGame.InCity(money: 500_000);
        SaveStore.Save("buyCars", boughtBefore);
        var car = game.TalkToNearestSeller();

        game.Offer(car.sellerMinPrice);

        Assert.True(car.myCar);
        Assert.Equal(asks, game.Shows(Question));
    }

    [Fact]
    public void Prompt_is_shown_three_times_at_most()
    {
        using var game = TestGame.InCity();
        for (int offer = 1; offer <= 3; offer++)
        {
            game.Ui._rateUsController.ShowRateUs();
            game.Press(Key.Enter);
            Assert.True(game.Shows(Question));
            game.Press(Key.Escape);
        }

        game.Ui._rateUsController.ShowRateUs();
        Assert.False(game.Shows(Question));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void A_rating_ends_the_prompt_and_a_good_one_opens_the_store(int stars, int pagesOpened)
    {
        var withStore = Configuration.Shipped with { StorePageAddress = new Uri("https://store.example/forecourt") };
        using var game = TestGame.InCity(options: new RunOptions { Configuration = withStore });

        game.Ui._rateUsController.ShowRateUs();
        game.ClickNamed($"Star {stars}");
        game.Click("Rate");
        game.Ui._rateUsController.ShowRateUs();

        Assert.False(game.Shows(Question));
        Assert.True(game.Shows("Thank you"));
        Assert.Equal(pagesOpened, game.Device.OpenedPages.Count);
        Assert.Equal($"{stars}_stars", Assert.Single(game.Reported("Send_rate_us"))["Result"]);
    }
}
