/*
 * Fills the load screen's entries from the saved games and carries out copying and deleting. List
 * clears the slots, then Fill writes each entry's texts and binds its buttons to the slot's index.
 * Remove and Clone check the index and pass the outcome to Changed, which lists everything anew,
 * so the bound indexes match the games again.
 */
using System.Globalization;
using static System.FormattableString;

namespace Tairuva;

/// <summary>The load screen's entries, and the copying and deleting of save slots.</summary>
public sealed class SaveSlotList(UIInterface ui)
{
    private static List<GameData> Games => RegisterContainer.savedGames;

    public void List()
    {
        ui.ClearSlots();
        ui.TotalSavedGames = Games.Count;
        ui.HasSavedGame = Games.Count > 0;
        ui.FocusTitle();
        ui.loadModal?.Child("Empty")?.SetActive(!ui.HasSavedGame);
        // Stops at whichever is smallest: the games, the slot limit or the entries on the screen.
        for (var i = 0; i < Games.Count && i < GameManager.SLOTLIMIT && i < ui.SlotList.Count; i++)
            Fill(ui.SlotList[i], i, Games[i]);
    }

    public void Remove(int index)
    {
        if (index >= 0 && index < Games.Count)
            Changed(RegisterContainer.TryRemove(index));
    }

    public void Clone(int index)
    {
        // Covers both an index out of range and a slot that holds null.
        if (Games.ElementAtOrDefault(index) is not null)
            Changed(RegisterContainer.TryClone(index));
    }

    // Two slots of one place and one progress, as a player's own and the game's autosave, are told apart by when they
    // were written, in the player's time of day.
    private static string SavedWhen(DateTime saved)
    {
        if (saved == default)
            return "";
        var (then, now) = (saved.ToLocalTime(), Device.Now.ToLocalTime());
        // Counts calendar days, not spans of 24 hours: a game saved at 23:50 and seen at 00:10 was
        // saved yesterday. A time ahead of the clock counts as today.
        var days = (now.Date - then.Date).Days;
        var time = then.ToString("HH:mm", CultureInfo.InvariantCulture);
        return days switch
        {
            <= 0 => Translator.Translate("LoadScreen_SAVED_TODAY", time),
            1 => Translator.Translate("LoadScreen_SAVED_YESTERDAY", time),
            _ => Translator.Translate("LoadScreen_SAVED_DAYS_AGO", Invariant($"{days}")),
        };
    }

    private static void Bind(Button? button, Action? action)
    {
        // Entries are filled again and again, so old listeners must go first, or one click would
        // act several times.
        button?.ClearListeners();
        if (action is not null)
            button?.Clicked += action;
    }

    private void Changed(bool stored)
    {
        // The list is rebuilt even after a failure.
        if (!stored)
            ui.Tell(Translator.Translate("Save_FAILED"));
        List();
    }

    private void Fill(SceneObject entry, int index, GameData? game)
    {
        // A null game still gets its number, but blank values and buttons that do nothing.
        entry.SetActive(true);
        entry.At<Label>("SlotID").Show(Invariant($"#{index + 1}"));
        entry.At<Label>("PlayedTimeLabel").ShowKey("LoadScreen_SLOT_TIMELEFT");
        entry.At<Label>("PlayedTime").Show(game is null ? "" : InterfaceBase.SecondsToString(game.CurrentTimeLeft));
        entry.At<Label>("Level").Show(Invariant($"{game?.playerData.CurrentLevel}"));
        entry.At<Label>("Stage").Show(game is null ? "" : Translator.Translate(game.lastScene.ToString()));
        entry.At<Label>("Completed").Show(game is null ? "" : Invariant($"{game.GameProgress}%"));
        entry.At<Label>("Saved").Show(game is null ? "" : SavedWhen(game.SavedAt));
        Bind(entry.Get<Button>(), game is null ? null : () => ui.LoadGame(index));
        Bind(entry.At<Button>("RemoveBtn"), game is null ? null : () => ui.RemoveSlotConfirmation(index));
        Bind(entry.At<Button>("CloneBtn"), game is null ? null : () => ui.CloneSavedGame(index));
    }
}
