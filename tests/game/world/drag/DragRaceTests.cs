/*
 * Plays drag races through the game's own buttons and keys, with a helper that shifts at a given
 * rev figure, and judges them by wallet, clock, screen texts and reports. Two tests start at the
 * strip with a ready car string, while the other two change scenes and rely on the preference that
 * carries the car across as model#wheel#colour. Where the result matters, both cars get the same
 * TorqueLimit before the start, so that the shifting settles it.
 */
using Forecourt.Content.Scenes;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class DragRaceTests
{
    private const float GoodRevs = 7000;
    private const float EarlyRevs = 3500;
    private const float Never = 9000;

    [Theory]
    [InlineData("Pellino Pico", GoodRevs, true)]
    [InlineData("Pellino Pico", EarlyRevs, false)]
    [InlineData("Dalton Rancher", GoodRevs, true)]
    [InlineData("Dalton Rancher", Never, false)]
    [InlineData("Amborghini Laventador", GoodRevs, true)]
    [InlineData("Amborghini Laventador", EarlyRevs, false)]
    public void Against_an_equal_car_the_shifting_decides_the_bet(string model, float shiftAt, bool wins)
    {
        using var game = TestGame.AtTheStrip($"{model}#0#000000", money: 7500);
        // The opponent's limit can differ from the player's, by up to 16 per cent in the race from
        // the city below, and that could outweigh the shifting.
        game.Race.enemyCar!.TorqueLimit = game.Race.myCar!.TorqueLimit;

        game.Click("Race");
        game.RaceShiftingAt(shiftAt);

        Assert.Equal(wins, game.Shows("2,000 $"));
        Assert.Equal(0.1f, Clock.Scale);
        Assert.Equal(wins ? "win" : "lose", Assert.Single(game.Reported("Drag_finish"))["Result"]);

        // The other car's crossing changes nothing, and neither leaves the strip.
        Clock.Scale = 1;
        game.Pass(8);
        // A lost bet costs 1,000, so 7500 becomes 6500; a won one brings 2,000 net, so 7500
        // becomes 9500.
        Assert.Equal(wins ? 9500 : 6500, game.Wallet.currentMoney);
        Assert.All(Stage.All<Vehicle>(), car => Assert.InRange(car.Owner.Position.Y, -0.2f, 0.2f));
    }

    [Theory]
    [InlineData(Key.Shift, Key.Control)]
    [InlineData(Key.Up, Key.Down)]
    public void Either_key_of_a_pair_shifts_the_gearbox(Key up, Key down)
    {
        using var game = TestGame.AtTheStrip("Pellino Pico#0#000000");
        var gearbox = game.Race.myCar!.Gearbox;
        game.Click("Race");

        // The run ends on a press down, so it can finish in Gear 1 and out of neutral just when
        // both keys of the pair work.
        foreach (var key in (ReadOnlySpan<Key>)[up, up, up, down])
        {
            game.Press(key);
            game.Pass(0.5f);
        }

        Assert.Equal((false, 1), (gearbox.InNeutral, gearbox.Gear));
    }

    [Fact]
    public void A_car_driven_into_the_gate_races_and_is_back_there_with_the_winnings()
    {
        using var game = TestGame.InCity(money: 2350);
        var paint = game.DriveIntoGate("Raiden Miyako").carColor;
        Assert.Equal($"Raiden Miyako#0#{paint.ToHex()}", Preferences.GetString(CarHandOver.Preference));
        game.CheckTextsFit();

        game.Click("Drag racing");
        game.PassUntilIn(GamePlayDragRacing.SceneName);
        var (race, slider) = (game.Race, game.Race.betSlider.ScreenRect);
        Assert.InRange(race.enemyCar!.TorqueLimit / race.myCar!.TorqueLimit, 0.84f, 1.16f);
        race.enemyCar.TorqueLimit = race.myCar.TorqueLimit;
        game.Drag(slider.Centre, slider.End);
        game.CheckTextsFit();

        List<int> counted = [];
        // Subscribed before Enter starts the countdown, or the first number would be missed.
        race.Counted += counted.Add;
        game.Press(Key.Enter);
        game.CheckTextsFit();
        game.RaceShiftingAt(GoodRevs);
        game.CheckTextsFit();
        game.Press(Key.Enter);
        game.PassUntilIn(GamePlayManager.SceneName);

        Assert.Equal([2, 1, 0], counted);
        // The slider pulled to its end staked the whole 2350, and a win leaves three times the
        // stake, 7050.
        Assert.Equal((3 * 2350, 1f, 1), (game.Wallet.currentMoney, Clock.Scale, Preferences.GetInt("CountRacing")));
        Assert.InRange(
            Vector3.Distance(Assert.Single(game.MyCars).Owner.Position, RacewayGate.Threshold.Position),
            0,
            6
        );
        Assert.False(game.Ui.mpPanel.panelMP.Active);
    }

    /// <summary>
    /// The second string has one colour digit where working ones have six, and the third has a path
    /// in place of a model name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Apel Ostra#0#0")]
    [InlineData("../carControll#0#FFFFFF")]
    public void Without_a_sound_car_the_player_is_sent_back_to_the_city(string handOver)
    {
        using var game = new TestGame(
            new RunOptions { Prepare = () => Preferences.SetString(CarHandOver.Preference, handOver) }
        );
        game.PassUntilIn(MenuManager.SceneName);

        // Going straight to the scene skips the gate, which would write a proper car string over
        // the prepared one.
        QEX.SceneLoader.SwitchToScene(GamePlayDragRacing.SceneName);
        game.PassUntilIn(GamePlayManager.SceneName);

        game.Log.ExpectError("Error with save car");
    }
}
