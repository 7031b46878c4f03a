namespace Game.Interface;

/// <summary>The field in which the shop is named, and the faces of the sign that show the name.</summary>
public sealed record ShopDecor(TextField inputName, IReadOnlyList<WorldText> textShopName);
