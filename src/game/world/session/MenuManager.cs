/*
 * Chooses between going on and starting anew by whether SystemID is in the store when the menu
 * starts. OnStart reads that into savedData, marks a fresh store and sets the buttons.
 * OpenWindowForNewGame shows the question if there is a save and otherwise goes straight to
 * StartNewGame, which resets the state and ends in LoadGame.
 */
using Game.UI;
using QEX;

namespace Game.World;

/// <summary>The menu: goes on with the saved game, or clears it away for a new one.</summary>
public sealed class MenuManager : Component
{
    public const string SceneName = "Menu";
    public const string KEY_TUTORIAL_STEP = "tutorial";
    /// <summary>
    /// The leading space belongs to the key; without it, a value already stored would no longer be
    /// found.
    /// </summary>
    public const string IS_Click_Evacuator = " IS_Click_Evacuator";

    public required Label sellsCar;
    public required Label buyCars;
    public required Label shopName;
    public required SceneObject continueButton;

    /// <summary>Asks before a new game replaces a saved one.</summary>
    public required SceneObject newGameWindow;

    private bool savedData;

    public required Label _versionText { private get; init; }

    /// <summary>The new-game button while there is no save.</summary>
    public required SceneObject _newGameButton { private get; init; }

    /// <summary>The new-game button while there is one.</summary>
    public required SceneObject _newGameSettingsButton { private get; init; }

    public void OpenWindowForNewGame()
    {
        if (savedData)
            newGameWindow.Active = true;
        else
            StartNewGame();
    }

    public void StartNewGame()
    {
        if (savedData)
        {
            SaveStore.DeleteAll();
            // DeleteAll removes the mark that OnStart looks for as well, so it is written again.
            MarkAsSaved();
        }
        // Comes after the deletion, which would otherwise take the new game's money with it.
        MoneySystem.instance.StartNewGame();

        Preferences.Delete(KEY_TUTORIAL_STEP);
        Preferences.Delete(IS_Click_Evacuator);
        Preferences.Delete(DailyRewardController.LastLoginKey);
        DataStorePrefs.ClearClampedDayIndex();
        DataStorePrefs.SaveRewardDay(0);
        LoadGame();
    }

    public void LoadGame() => SceneLoader.SwitchToScene(GamePlayManager.SceneName);

    public void OpenTG()
    {
        if (Configuration.Current.CommunityAddress is { } address)
            Device.OpenAddress(address.AbsoluteUri);
    }

    public void CheckSavedData(bool status) => continueButton.Active = status;

    public void UpdateLocalizaition()
    {
        ShowCounter(sellsCar, "CarsSellsCount", CarSellManager.KEY_SOLD_CAR);
        ShowCounter(buyCars, "BuyCarsCount", CarSellManager.KEY_BUY_CAR);
    }

    protected override void OnStart()
    {
        Device.SleepTimeout = Device.NeverSleep;
        // Read before marking: on a first visit savedData stays false although the mark is then
        // stored, and the next visit finds it.
        savedData = SaveStore.Has(SaveKeys.SystemId);
        if (!savedData)
            MarkAsSaved();

        _newGameButton.Active = !savedData;
        _newGameSettingsButton.Active = savedData;
        CheckSavedData(savedData);
        UpdateLocalizaition();
        _versionText.Text = $"VER {Engine.Current.Application.Version}";
        shopName.Text = UiManager.SavedShopName;
    }

    private static void MarkAsSaved() => SaveStore.Save(SaveKeys.SystemId, Device.Identifier);

    /// <summary>
    /// The words are given as a function, which reads the counter when it is called; a missing
    /// counter shows as 0.
    /// </summary>
    private static void ShowCounter(Label label, string term, string key) =>
        label.Say(new Words(() => $"{Terms.Text(term)} - {SaveStore.Load(key, 0)}"));
}
