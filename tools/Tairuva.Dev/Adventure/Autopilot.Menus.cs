/*
 * Works the title screen, the menu and the shop by clicking widgets at fixed paths, so a renamed
 * widget breaks the step that names it. The methods that play in a stage wait for control before
 * they open anything and end with AwaitControl, which leaves the hero ready for the next step.
 * StartNewGame and ReturnToTitle end at a scene change instead. Dismiss chooses the one key that
 * gets past whatever is on the screen.
 */
namespace Tairuva.Dev;

// The title screen, and the ways to and from it.
public sealed partial class Autopilot
{
    private const string TitleButtons = "InterfaceUI/TitleMenuUI/Menu/Items/";
    private const string Menu = "InterfaceUI/Menu/";
    private const float PageSeconds = 2.5f;

    /// <summary>Reads the introduction or the ending, until its scene is left.</summary>
    public void ReadPages(Scenes scene)
    {
        game.RunUntil(() => Scene.Name == scene.ToString(), JourneySeconds);
        game.RunSeconds(PageSeconds);
        game.Mark(scene.ToString());
        // Counts a full 2.5 seconds for each press. A wait that ends early means that the scene
        // has changed, and then the loop ends too, so the count only matters for a scene that
        // never leaves.
        for (var read = 0f; Scene.Name == scene.ToString(); read += PageSeconds)
        {
            if (read > WaySeconds)
                throw new PlayFailure($"{scene} never ends.");
            game.Tap(Key.Space);
            // Running out of time is no failure here: it means that another page is showing and
            // needs a press.
            game.TryRunUntil(() => Scene.Name != scene.ToString(), PageSeconds);
        }
    }

    /// <summary>
    /// Must be called on the title screen. It returns when the first stage is loaded, which can be
    /// before the hero may move.
    /// </summary>
    public void StartNewGame()
    {
        game.ClickWhenReady(TitleButtons + "New");
        ReadPages(Scenes.History);
        game.RunUntil(() => Scene.Name == nameof(Scenes.StageOne), JourneySeconds);
    }

    public void ReturnToTitle()
    {
        AwaitControl();
        game.ClickWhenReady("InterfaceUI/TabButton");
        game.ClickWhenReady(Menu + "Tabs/Settings");
        game.ClickWhenReady(Menu + "Preferences/ToTitle");
        game.ClickWhenReady("InterfaceUI/Confirmation/YesBtn");
        game.RunUntil(() => Scene.Name == nameof(Scenes.TitleMenu));
    }

    /// <summary>From the title into the game of a slot, counted from 0.</summary>
    public void LoadSlot(int slot)
    {
        // Read before the click, so the wait has the scene that was saved in that slot to look
        // for. The saved games and the slot buttons share one index.
        var scene = RegisterContainer.savedGames[slot].lastScene.ToString();
        game.ClickWhenReady(TitleButtons + "Load");
        game.ClickWhenReady(UIInterface.instance!.SlotList[slot].Path);
        game.RunUntil(() => Scene.Name == scene, JourneySeconds);
        // The scene's name changes before play has settled, so a pause comes before control is
        // awaited.
        game.RunSeconds(PageSeconds);
        AwaitControl();
    }

    public void Craft(string itemName)
    {
        AwaitControl();
        game.ClickWhenReady("InterfaceUI/TabButton");
        game.ClickWhenReady(Menu + "Tabs/Bag");
        // Only slots under the crafting panel are searched, so the same item in the bag is not
        // clicked by mistake.
        var slots = game.Find(Menu + "Inventory/Craft").AllInChildren<GenericItemSlot>();
        game.ClickWidget(Nearest(slots.Where(slot => slot.hasItem && slot.item?.ItemName == itemName), itemName).Owner);
        game.ClickWhenReady(Menu + "Inventory/Craft/CraftBtn");
        game.RunSeconds(PageSeconds);
        game.Mark("crafted");
        // No click here closes the menu, so getting back to play is left to this wait.
        AwaitControl();
    }

    /// <summary>Opens the quest log, which must show a card.</summary>
    public void ReadQuestLog(string card)
    {
        AwaitControl();
        game.ClickWhenReady("InterfaceUI/TabButton");
        game.ClickWhenReady(Menu + "Tabs/Quests");
        // The card must become active within a second of the tab's opening, or the wait fails.
        game.RunUntil(() => game.Find(Menu + "QuestLog/" + card).IsActive, 1);
        game.RunSeconds(1);
        game.Mark("quest log");
        AwaitControl();
    }

    /// <summary>Has the trader open his shop, and buys what stands on one of its shelves.</summary>
    public void Buy(SceneObject trader, string shelf)
    {
        const string shop = "InterfaceUI/Mart/";
        Greet(trader);
        // The shop opens at some point of the trader's talk, so each pass waits 2.5 seconds for
        // the shelf and then asks for the next line. Once the talk has closed no line can bring
        // it, and that is the failure.
        while (!game.TryRunUntil(() => game.CanClick(shop + "Shelves/" + shelf), PageSeconds))
        {
            if (!TairuvaConversation.IsOpen)
                throw new PlayFailure($"{trader.Name} did not offer {shelf}.");
            game.Tap(Key.Space);
        }
        game.ClickWidget(shop + "Shelves/" + shelf);
        game.ClickWhenReady(shop + "ItemDetail/Buy");
        game.Mark("shop");
        // The purchase is asked about once more, and the mark above is set while that question is
        // pending.
        game.ClickWhenReady("InterfaceUI/Confirmation/YesBtn");
        game.RunSeconds(PageSeconds);
        AwaitControl();
    }

    // Answers a message, else closes the menu or the shop, else hears the next line.
    private void Dismiss()
    {
        // Without an interface there is nothing to dismiss, and no key is pressed.
        if (UIInterface.instance is not { } ui)
            return;
        // The order matters: a message may lie over an open menu, where it needs Space and not the
        // Escape meant for the menu. One call presses at most one key, so several layers take
        // several calls.
        if (ui.messageModal is { IsActive: true })
            game.Tap(Key.Space);
        else if (Inventory.instance is { isOpen: true } || ui.martModal is { IsActive: true })
            game.Tap(Key.Escape);
        else if (TairuvaConversation.IsOpen)
            game.Tap(Key.Space);
    }
}
