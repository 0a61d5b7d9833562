/*
 * Hands translated texts to the labels that show them, whose CheckText gets the check to report
 * to. Run goes through the languages and tries messages, button captions, place names, items and
 * file mishaps in each. The other methods translate with whatever locale Translator holds, so Run
 * sets it before trying any text.
 */
namespace Tairuva;

/// <summary>Tries the texts that code writes into the adventure's interface in their labels, in every language.</summary>
public sealed class WrittenTextsCheck(SceneObject root, ContentCheck check)
{
    private static readonly string[] Messages =
    [
        "ENDI_POWERONE_MESSAGE",
        "QUESTS_QUESTONE",
        "QUESTS_QUESTTWO",
        "QUESTS_QUESTFIVE",
        "Save_FAILED",
        "Save_REPLACE_QUESTION",
    ];

    public void Run()
    {
        // Without the database the list is empty and no item is tried.
        var items = Assets.TryLoad<ItemDataBaseList>("ItemDatabase")?.itemList ?? [];
        foreach (var locale in Languages.All)
        {
            Translator.SetLocale(locale);
            foreach (var message in Messages)
                Try(message, "Confirmation/message");
            foreach (var action in Enum.GetValues<ActionsDescrition>())
                Try(ActionCaption.KeyOf(action), "Controle/A/ActionText", "Controle/B/ActionText");
            foreach (var place in TextKeysCheck.PlaceNames())
                Try(place, "LoadScreen/LoadSlots/Slot0/Stage");
            foreach (var item in items)
                TryItem(item);
            foreach (var mishap in Mishaps)
                root.At<Label>("Confirmation/message")?.CheckText(UnreadFilesNotice.Describe(mishap), check);
        }
        // The locale is shared by the code that translates, so it is not left on the last language
        // tried.
        Translator.SetLocale(Languages.English);
    }

    private static readonly FileMishap[] Mishaps =
    [
        new(
            RegisterController.FileName,
            "",
            [RegisterController.FileName + ".damaged10"],
            RegisterController.FileName + ".bak"
        ),
        new(Settings.FileName, "", [Settings.FileName + ".damaged10", Settings.FileName + ".bak.damaged10"], null),
    ];

    private void TryItem(ItemEntry item)
    {
        const string Detail = "Menu/Inventory/ItemDetailSection/ItemDescription/";
        Try(item.itemName, Detail + "ItemName", "Mart/ItemDetail/ItemName", "ItemHUD/text");
        Try(item.itemDesc, Detail + "ItemDesc", "Mart/ItemDetail/ItemDetail");
        foreach (var opening in new[] { "ITEM_DESCRIPTION_MESSAGE_PART1", "ITEM_RECEIVED_MESSAGE_PART1" })
        {
            // The message is joined from four texts with nothing in between and checked as a
            // whole, since each may fit alone while their sum does not. Unlike Try, this does not
            // look first whether the language has the keys.
            string[] told = [opening, item.itemName, "ITEM_DESCRIPTION_MESSAGE_PART2", item.itemDesc];
            root.At<Label>("Confirmation/message")
                ?.CheckText(string.Concat(told.Select(key => Translator.Translate(key))), check);
        }
    }

    /// <summary>
    /// Checks one key in each label named, in the current locale. A locale whose table can't be
    /// loaded is treated like one that lacks the key, and a path without a label is passed over.
    /// </summary>
    private void Try(string key, params string[] labels)
    {
        // A text that the language lacks is a fault of its own.
        if (Assets.TryLoad<LocaleTable>(LocaleTable.Folder + Translator.Locale)?.Texts.ContainsKey(key) != true)
            return;
        foreach (var path in labels)
            root.At<Label>(path)?.CheckText(Translator.Translate(key), check);
    }
}
