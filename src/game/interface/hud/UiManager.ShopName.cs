/*
 * Loads the shop's name when the screen starts, copies it to the faces of the sign, and stores it
 * again at every edit. The name stays under one preference key, with a default until something is
 * stored.
 */
namespace Game.Interface;

public sealed partial class UiManager
{
    public const string ShopNamePreference = "shopName";

    public static string SavedShopName => Preferences.GetString(ShopNamePreference, "Garvik");

    public ShopDecor shopDecor
    {
        get => Wired(field);
        set;
    }

    public void OnChangeShopName()
    {
        foreach (var face in shopDecor.textShopName)
            face.Text = shopDecor.inputName.Text;
    }

    public void SaveCarShopName()
    {
        Preferences.SetString(ShopNamePreference, shopDecor.inputName.Text);
        Preferences.Flush();
    }

    private void StartShopName()
    {
        // The field is filled before the handler is attached, so loading the name does not save it
        // back.
        shopDecor.inputName.Text = SavedShopName;
        OnChangeShopName();

        // Editing can end in many ways, closing the window among them, so every change is kept.
        shopDecor.inputName.Changed += _ =>
        {
            OnChangeShopName();
            SaveCarShopName();
        };
    }
}
