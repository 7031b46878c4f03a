/*
 * Links the player's look to paid quests. NoticeQuest, run as a button rule by Look, remembers the
 * quest in view; OpenInteract shows its time and price, and AgreeInteract starts it. The quest
 * moves from itemInteract to selectedInteract when the panel opens, so looking elsewhere meanwhile
 * does not change what is paid for.
 */
namespace Game.World;

public sealed partial class PlayerManager
{
    private InteractSystem? itemInteract;
    private InteractSystem? selectedInteract;

    public void OpenInteract()
    {
        if (itemInteract is not { } quest)
            return;

        var panel = Screen.purchasePanel;
        string duration = DayNightCycle.timeToText(Maths.Truncate(quest.timeEvent));
        panel.panelIP.Active = true;
        panel.title.Text = "";
        panel.description.Text = $"{Terms.Text("ClearRust")} {duration} {Terms.Text("Seconds")}";
        panel.acceptText.Text = UiManager.Money(quest.priceStartEvent);
        (selectedInteract, itemInteract) = (quest, null);
    }

    public void AgreeInteract()
    {
        Screen.purchasePanel.panelIP.Active = false;
        Debugger.Log($"{selectedInteract?.Owner}");
        selectedInteract?.Interact();
    }

    private void StartQuests()
    {
        var panel = Screen.purchasePanel;
        Offer(panel.interact, NoticeQuest);
        panel.interact.Clicked += OpenInteract;
        panel.Accept.Clicked += AgreeInteract;
        panel.Back.Clicked += () => panel.panelIP.Active = false;
    }

    /// <summary>
    /// More than a test: it also sets itemInteract, which OpenInteract relies on. Look may call it
    /// twice in a step, so it must give the same result when repeated.
    /// </summary>
    private bool NoticeQuest(Collider seen)
    {
        var quest = seen.Owner.Tag == Tags.ItemQuest ? seen.Owner.Find<InteractSystem>() : null;
        itemInteract = quest is { completed: false, inProgress: false } ? quest : null;
        return itemInteract is not null;
    }
}
