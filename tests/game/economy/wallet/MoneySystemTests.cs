/*
 * Tests the wallet's money and tow points against a bare engine, without the city. OpenWallet
 * spawns a new SaveSystem and MoneySystem that read the stored balance, so opening a second wallet
 * shows what the first one saved.
 */
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.Economy;

public sealed class MoneySystemTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A negative balance loses its sign, and int.MinValue, whose positive counterpart does not fit
    /// an int, becomes int.MaxValue. A missing or unreadable value gives the 7500 of a new wallet.
    /// </summary>
    [Theory]
    [InlineData(null, 7500)]
    [InlineData(-300, 300)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData("lots", 7500)]
    public void The_wallet_opens_with_the_size_of_the_stored_balance(object? stored, int balance)
    {
        if (stored is not null)
            SaveStore.Save(SaveKeys.Money, stored);

        var wallet = OpenWallet();

        Assert.Equal((balance, 2), (wallet.currentMoney, wallet.evacuationCurrency));
    }

    [Theory]
    [InlineData(7500, 0, 1)]
    [InlineData(7501, 7500, 0)]
    public void A_purchase_is_paid_and_saved_only_when_it_can_be_afforded(int cost, int left, int saves)
    {
        var wallet = OpenWallet();
        int saved = 0;
        // OpenWallet has to run first, because it spawns the SaveSystem whose event is counted
        // here.
        SaveSystem.instance.saveGame += () => saved++;

        wallet.PurchaseItem(cost);

        Assert.Equal((left, saves), (OpenWallet().currentMoney, saved));
    }

    [Fact]
    public void The_balance_stops_at_the_ends_of_its_range()
    {
        var wallet = OpenWallet();

        wallet.AddMoney(int.MaxValue);
        Assert.Equal(int.MaxValue, wallet.currentMoney);

        // The balance goes to 0, then to -2,147,483,647, and the third fine must stop at
        // int.MinValue instead of wrapping round.
        for (int fine = 0; fine < 3; fine++)
            wallet.SubtractMoney(int.MaxValue);
        Assert.Equal(int.MinValue, wallet.currentMoney);
        // Subtracting 1 from int.MinValue would wrap to a large positive number, so a careless
        // check would allow this purchase.
        Assert.False(wallet.CanPurchase(1));
    }

    [Fact]
    public void Tow_points_ignore_negative_amounts_but_may_run_into_debt()
    {
        var wallet = OpenWallet();
        List<int> announced = [];
        wallet.OnEvacuationBalanceChanged += announced.Add;

        wallet.AddEvacuations(-3);
        wallet.SubtractEvacuations(5);

        // The ignored amount still announces the unchanged 2; the second call then gives 2 - 5 =
        // -3.
        Assert.Equal([2, -3], announced);
    }

    private static MoneySystem OpenWallet() =>
        new SceneObject("Wallet").With(new SaveSystem(), new MoneySystem()).Spawn().Get<MoneySystem>();
}
