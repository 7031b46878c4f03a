namespace Game.World;

/// <summary>The context button of a paid quest, and the panel that asks for the payment.</summary>
public sealed class ItemPurchase
{
    public required Button interact;
    public required SceneObject panelIP;
    public required Label title;
    public required Label description;
    public required Label acceptText;
    public required Button Accept;
    public required Button Back;
}
