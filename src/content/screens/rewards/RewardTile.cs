/*
 * Builds one day's card in the calendar and attaches the DailyRewardButton that is given its
 * rewards, marks and effect. The constructor makes the parts first, then Root, then Day, because
 * the effects are added beneath Root while Day is being filled in. A day with a car gets the car's
 * picture and the flying card; other days get banknotes or a tow truck and rising amounts.
 * CarOnShow and Amounts each serve both the tile and its effect.
 */
using Forecourt.Content.Art.Cars;
using Game.Economy;
using Game.Interface;
using Game.UI;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>One day of the calendar: what it pays, and the button that claims it.</summary>
internal sealed class RewardTile
{
    private const float Radius = 12;

    /// <summary>The number of the day counts from 1. The gift car leaves its tile for the overlay.</summary>
    public RewardTile(int number, RewardDay day, CarAllList catalogue, Element overlay)
    {
        var claim = Button(Icons.Gift, Term("Claim"))
            .Primary()
            .WithKey(Key.Enter)
            .Padded(Theme.SmallGap, 0)
            .Named($"Claim {number}");
        claim.MinSize = new Vector2(0, 40);
        var padlock = Stack(Icon(Icons.Lock, 16).Coloured(Theme.Muted))
            .Coloured(Theme.Edge)
            .Rounded(Theme.ControlRadius);
        var (light, tick) = (Light(), Tick());

        Root = Card(
                Label(Term("RewardDay", number)).Font(Theme.CaptionSize).Bold().Centred().Coloured(Theme.Muted),
                (day.Car is null ? Prize(number, day) : CarPrize(day)).Grow(),
                Column(claim, padlock.Pin(Anchors.Whole)),
                light,
                tick
            )
            .Padded(Theme.Gap)
            .Rounded(Radius);
        // Only the tile with a car gets the golden border and gradient.
        if (day.Car is not null)
            Root.Bordered(Theme.Accent.WithAlpha(0.5f)).Gradient = new Gradient(Colour.Hex(0x5A4220), IsVertical: true);

        Day = Root.Owner.Add(
            new DailyRewardButton
            {
                Rewards = [.. day.Rewards(catalogue)],
                light = light.Owner,
                claimedMark = tick.Owner,
                _dayIndex = number,
                _mainButton = claim,
                _clampText = claim.Owner.AllBeneath<Label>()[0],
                _clampedSprite = Icons.Gift,
                _defaultSprite = Icons.Check,
                _lockedObject = padlock.Owner,
                _rewardsEffect = day.Car is null ? AddRisingAmounts(day) : AddFlyingCar(day, overlay),
                _analyticParamsName = $"day_{number}",
            }
        );
    }

    public Element Root { get; }
    public DailyRewardButton Day { get; }

    /// <summary>
    /// The inner track is inset by 4 at the sides and clips its content, which keeps the glint
    /// inside the border.
    /// </summary>
    private static Element Light() =>
        Layer(Stack().Pin(Anchors.Whole, 4, 0).Set(track => track.Clips = true).Containing(Glint()))
            .Coloured(Theme.Accent.WithAlpha(0.08f))
            .Bordered(Theme.Accent, 2)
            .Rounded(Radius);

    private static Element Tick() =>
        Stack(Icon(Icons.Check, 13).Coloured(Theme.Ink))
            .Sized(24, 24)
            .Rounded(Theme.Round)
            .Coloured(Theme.Money)
            .Pin(Anchors.TopRight, 9, 9);

    private static Element Glint() =>
        Layer()
            .Coloured(Colour.White.WithAlpha(0))
            .Set(glint => glint.Gradient = new Gradient(Colour.White.WithAlpha(0.1f)))
            .With(new BlickEffect());

    /// <summary>
    /// The fixed heights of 70 and 46 keep the pictures and amounts level across the tiles, whether
    /// a day pays one thing or two.
    /// </summary>
    private static Element Prize(int number, RewardDay day)
    {
        var pictures = Row().Gathered(Align.Centre).Height(70);
        // Whole-number division makes the fan grow every second day: day 1 shows 2 notes, days 2
        // and 3 show 3, and day 6 shows 5.
        if (day.Money > 0)
            pictures.Add(RewardArt.Banknotes(count: 2 + number / 2));
        // The truck is larger when it stands alone than when it shares the row with banknotes.
        if (day.TowPoints > 0)
            pictures.Add(Icon(Icons.TowTruck, day.Money > 0 ? 38 : 56).Coloured(Theme.Accent));
        return Column(pictures, Column(Amounts(day, prefix: "")).Spaced(0).Gathered(Align.Centre).Height(46)).Spaced(4);
    }

    /// <summary>
    /// Returns one label for each kind of pay, money first, and none if the day pays neither. The
    /// prefix goes before the money only.
    /// </summary>
    private static Label[] Amounts(RewardDay day, string prefix)
    {
        List<Label> amounts = [];
        if (day.Money > 0)
            amounts.Add(Label(new Words(() => prefix + UiManager.Money(day.Money))).Coloured(Theme.Money));
        if (day.TowPoints > 0)
            amounts.Add(Label(Term("RewardTows", day.TowPoints)).Coloured(Theme.Accent));
        // Size goes by position, not by kind: tow points are set at 14 under money but at 20 when
        // they are the only line.
        return [.. amounts.Select((amount, line) => amount.Font(line == 0 ? 20 : 14).Bold().Centred().OneLine())];
    }

    private static Element CarPrize(RewardDay day) =>
        Column(
                CarOnShow(day, width: 256),
                Title(ModelOf(day).Name).Centred().OneLine(),
                Label(UiManager.MoneyWords("RewardCarWorth", ModelOf(day).Price)).Centred(),
                Caption(Term("RewardCarHint")).Coloured(Theme.Text.WithAlpha(0.75f)).Centred().OneLine()
            )
            .Spaced(4)
            .Gathered(Align.Centre);

    /// <summary>
    /// The rays fill a square behind the car. PaintIndex finds the paint by its name, so a name
    /// missing from the catalogue throws here.
    /// </summary>
    private static Element CarOnShow(RewardDay day, float width) =>
        Stack(
            RewardArt.Rays().Sized(width, width),
            CarPortrait
                .Frame(width)
                .Set(image =>
                    image.Sprite = CarPortrait.Of(ModelOf(day).Name, CarCatalogue.Paints[day.PaintIndex].Colour)
                )
        );

    /// <summary>
    /// Needs exactly one model of that name, since Single throws on none or several; callers reach
    /// it only for a day with a car.
    /// </summary>
    private static CarModel ModelOf(RewardDay day) => CarCatalogue.Models.Single(model => model.Name == day.Car);

    private MoneyRewardDailyVisualEffect AddRisingAmounts(RewardDay day)
    {
        var amounts = Column(Amounts(day, prefix: "+")).Spaced(0).Padded(14, 6).Floating(Theme.PanelRadius);
        // These are new labels, separate from those in the tile, and stay hidden until the effect
        // uses them.
        var effect = Root.Add(Stack(amounts).Pin(Anchors.Centre, y: -20).Hidden());
        return effect.Owner.Add(new MoneyRewardDailyVisualEffect { _texts = [amounts] });
    }

    private BaseDailyRewardVisualEffect AddFlyingCar(RewardDay day, Element overlay)
    {
        var card = Column(CarOnShow(day, width: 400), Title(Term("RewardCarDelivered")).Centred().OneLine())
            .Padded(32, 24)
            .Floating(Theme.PanelRadius)
            .Coloured(Theme.Panel.WithAlpha(1))
            .Bordered(Theme.Accent, 2);
        // At a scale of 0.65 the picture of 400 appears 260 wide, close to the 256 of the one in
        // the tile.
        Root.Add(card.Pin(Anchors.Centre, x: 300).Hidden()).Owner.LocalScale = new Vector3(0.65f);
        return card.Owner.Add(new CarDailyRewardVisualEffect { _mainTransform = card, _parent = overlay.Owner });
    }
}
