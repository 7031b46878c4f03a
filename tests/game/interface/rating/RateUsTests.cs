/*
 * Tests when the rating prompt appears, how its stars react to clicks and what a rating leads to.
 * One test reaches the prompt through a purchase; the others call ShowRateUs directly, which may
 * decline to show it. The outcome is read from the visible texts, the opened pages and the
 * reported events.
 */
namespace Forecourt.Tests.Game.Interface;

public sealed class RateUsTests
{
    private const string Question = "Enjoying Forecourt?";

    /// <summary>
    /// The stored count does not include the purchase made here: 2 + 1 reaches the third, 1 + 1
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_third_purchase_asks_for_a_rating(int boughtBefore, bool asks)
    {
        using var game = TestGame.InCity(money: 500_000);
        SaveStore.Save("buyCars", boughtBefore);
        var car = game.TalkToNearestSeller();

        // The seller's lowest price is enough to close the deal, which the check on myCar
        // confirms.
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
            // Enter must leave the prompt open; Escape closes it and makes room for the next
            // showing.
            game.Press(Key.Enter);
            Assert.True(game.Shows(Question));
            game.Press(Key.Escape);
        }

        game.Ui._rateUsController.ShowRateUs();
        Assert.False(game.Shows(Question));
    }

    // Across the whole of each star's drawing, from edge to edge, a click lights that star and those before it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_click_anywhere_on_a_star_lights_it_and_those_before_it_at_any_window_size(int width, int height)
    {
        using var game = TestGame.InCity();
        Display.Size = new Vector2(width, height);
        game.Ui._rateUsController.ShowRateUs();
        // Lets the layout adapt to the new window size before the stars are measured.
        game.Step();
        // Takes the last image beneath each star's button, the one whose opacity marks it as lit,
        // and sorts from left to right so that the index equals the number of stars before it.
        var stars = Stage
            .All<Button>()
            .Where(button => button.Owner.Name.StartsWith("Star ") && button.IsVisible)
            .Select(button => button.Owner.AllBeneath<Image>()[^1])
            .OrderBy(star => star.ScreenRect.Position.X)
            .ToList();
        Assert.Equal(5, stars.Count);

        foreach (var (index, star) in stars.Index())
        {
            var drawn = star.ScreenRect;
            // The points at 2 and 98 percent of the width lie just inside the star's edges.
            foreach (float across in (ReadOnlySpan<float>)[0.02f, 0.5f, 0.98f])
            {
                game.ClickAt(new Vector2(float.Lerp(drawn.Position.X, drawn.End.X, across), drawn.Centre.Y));
                // Clicking the star with index 2 must leave three lit, counted by an alpha above
                // zero.
                Assert.Equal(index + 1, stars.Count(lit => lit.Colour.A > 0));
            }
        }
    }

    /// <summary>
    /// Three stars open no page and four open one, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void A_rating_ends_the_prompt_and_a_good_one_opens_the_store(int stars, int pagesOpened)
    {
        // A store address is set in the configuration so that a good rating has a page to open.
        var withStore = Configuration.Shipped with { StorePageAddress = new Uri("https://store.example/forecourt") };
        using var game = TestGame.InCity(options: new RunOptions { Configuration = withStore });

        game.Ui._rateUsController.ShowRateUs();
        game.ClickNamed($"Star {stars}");
        game.Click("Rate");
        // Asked again after a rating, the prompt has to stay away.
        game.Ui._rateUsController.ShowRateUs();

        Assert.False(game.Shows(Question));
        Assert.True(game.Shows("Thank you"));
        Assert.Equal(pagesOpened, game.Device.OpenedPages.Count);
        // Single also proves that the rating was reported just once.
        Assert.Equal($"{stars}_stars", Assert.Single(game.Reported("Send_rate_us"))["Result"]);
    }
}
