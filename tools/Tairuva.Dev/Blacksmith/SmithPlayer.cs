using BlackSmith;
using StelvaneAssets.Trovask;
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Dev;

/// <summary>What a player of the blacksmith game can see and do, with the pointer alone and at a person's pace.</summary>
public sealed class SmithPlayer(DrivenGame game)
{
    private const float ThinkingSeconds = 0.4f;
    private const string Message = "InterfaceUI/Overlays/Confirmation";
    private const string Bench = "InterfaceUI/Menu/Inventory";
    private const string Store = "InterfaceUI/Mart";

    /// <summary>Every message and page of lore that he has read.</summary>
    public List<string> Read { get; } = [];

    public static GameManagerMiniRTS Smithy => GameManagerMiniRTS.instance!;
    public static int Coins => Kit.NiobioManager.instance!.Total();

    public static int Held(string item) => Kit.Inventory.itemListData.Count(record => record.ItemName == item);

    /// <summary>Lets time pass, and reads whatever comes up meanwhile.</summary>
    public void Linger(float seconds = ThinkingSeconds)
    {
        game.RunSeconds(seconds);
        while (ReadMessage() || ReadLore())
            game.RunFrames(3);
    }

    public void Pass(float seconds)
    {
        for (var i = 0; i < seconds * 2; i++)
            Linger(0.5f);
    }

    /// <summary>Clicks a building or a site.</summary>
    public void Press(Component thing) => PressMap(thing.Position + thing.Get<BoxCollider>()!.Center);

    public void PressMap(Vector3 point)
    {
        game.Click(Camera.Main!.WorldToScreen(point).XY());
        Linger();
    }

    public void PressButton(string path)
    {
        // A message may open in the very moment of the click, and take it.
        game.RunUntil(() => !ReadMessage() && !ReadLore() && game.CanClick(path), 10, path);
        game.Click(game.Find(path).Get<UiRect>()!.ScreenBox.Center);
        Linger();
    }

    public void Buy(string product, int times = 1)
    {
        while (Scene.Find(Store) is null)
            Press(game.Find<Market>());
        PressButton($"{Store}/Goods/{product}");
        game.MarkOnce("market");
        for (var i = 0; i < times; i++)
            PressButton($"{Store}/ItemDetail/Buy");
        PressButton($"{Store}/Close");
    }

    public void Use(string item) => Pick("InventoryGrid", item, "Use");

    /// <summary>Tells whether the weapon could be made from what is held.</summary>
    public bool Forge(string weapon) => Pick("CraftGrid", weapon, "Forge");

    private bool Pick(string grid, string item, string button)
    {
        if (Scene.Find(Bench) is null)
            Press(game.Find<BlacksmithHouse>());
        var slot = game.Find($"{Bench}/{grid}")
            .AllInChildren<Kit.GenericItemSlot>()
            .Find(candidate => candidate.hasItem && candidate.item!.ItemName == item);
        if (slot is null)
            return false;
        PressButton(slot.Owner.Path);
        // Goods that came in meanwhile may have moved the item to another slot.
        if (slot.item?.ItemName != item || Scene.Find($"{Bench}/ItemDetailSection/{button}") is not { } action)
            return false;
        PressButton(action.Path);
        return true;
    }

    private bool ReadMessage()
    {
        if (Scene.Find(Message) is not { } panel)
            return false;
        Read.Add(panel.Child("message")!.Get<Label>()!.Text);
        game.RunFrames(2);
        game.MarkOnce(Read[^1].Contains("PREPARATION") ? "tutorial" : "message");
        game.ClickWidget(panel.Child("OkBtn") is { IsActive: true } ok ? ok : panel.Child("YesBtn")!);
        game.RunFrames();
        return true;
    }

    private bool ReadLore()
    {
        if (Scene.Find<TairuvaConversation>() is not { txt: { } page } box)
            return false;
        game.RunUntil(() => page.Reveal >= page.ShownText.Length, 30, "the lore to be typed to its end");
        Read.Add(page.Text);
        game.MarkOnce($"lore-{Smithy.nextQuest!.LoreChapter}");
        game.ClickWidget(box.Child("Page/Next")!);
        game.RunFrames();
        return true;
    }
}
