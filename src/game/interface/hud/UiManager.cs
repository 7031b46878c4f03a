using System.Globalization;
using System.Runtime.CompilerServices;

namespace Game.Interface;

/// <summary>
/// The play screen's hub, through which the rules reach its panels, buttons and labels. Each feature adds its own in a
/// file of its own folder.
/// </summary>
public sealed partial class UiManager : Component
{
    public required Label balance;
    public required Label evacuationBalanceText;
    public required Button enterCar;
    public required Button exitCar;
    public required Button dialog;
    public required Button evacuateCar;
    public required SceneObject evacuationPanel;
    public required Button evacuateCarInPanel;
    public required SceneObject NotEnoughMoneyPanel;

    public static UiManager instance => Singleton<UiManager>.Instance;

    public required Button PauseButton { get; init; }

    /// <summary>A whole number with its thousands grouped as the current language groups them.</summary>
    public static string AddSpacesToNumber(int number)
    {
        string grouped = number.ToString("N0", CultureInfo.InvariantCulture);
        return Terms.Language == TermLanguage.Russian ? grouped.Replace(',', '\u00A0') : grouped;
    }

    /// <summary>An amount of money as the player reads it, such as "12,840 $".</summary>
    public static string Money(int amount) => $"{AddSpacesToNumber(amount)} $";

    /// <summary>An amount of money, grouped afresh when the language changes.</summary>
    public static Words MoneyWords(int amount) => new(() => Money(amount));

    /// <summary>A term's text round an amount of money, such as "Build for 12,840 $".</summary>
    public static Words MoneyWords(string term, int amount) => new(() => Terms.Format(term, Money(amount)));

    public void HandleBalanceChanged(int newBalance)
    {
        balance.Say(MoneyWords(newBalance));
        Debugger.Log($"Balance {newBalance}");
    }

    public void HadleEvacuationBalanceChanger(int value) =>
        evacuationBalanceText.Text = value.ToString(CultureInfo.InvariantCulture);

    public void ShowMoneyWarning() => NotEnoughMoneyPanel.Active = true;

    public void WaitScreen() => QEX.SceneLoader.SimulateTransition(null, show_ads: true, override_duration: 0.5f);

    protected override void OnWake() => Singleton<UiManager>.Register(this);

    protected override void OnStart()
    {
        var wallet = MoneySystem.instance;
        wallet.OnBalanceChanged += HandleBalanceChanged;
        wallet.OnEvacuationBalanceChanged += HadleEvacuationBalanceChanger;
        HandleBalanceChanged(wallet.currentMoney);
        HadleEvacuationBalanceChanger(wallet.evacuationCurrency);

        StartBus();
        StartHaggling();
        StartComputer();
        StartShopName();
    }

    protected override void OnDestroy()
    {
        MoneySystem.instance.OnBalanceChanged -= HandleBalanceChanged;
        MoneySystem.instance.OnEvacuationBalanceChanged -= HadleEvacuationBalanceChanger;
    }

    /// <summary>For a part that its feature hands over while the scene is being built.</summary>
    private static T Wired<T>(T? part, [CallerMemberName] string name = "")
        where T : class => part ?? throw new InvalidOperationException($"The play screen was given no {name}.");
}
