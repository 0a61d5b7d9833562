/*
 * Runs saving, loading and the list of saved games. CheckSavedGames sets HasSavedGame, from which
 * FocusTitle picks the title's first entry. The LoadGame overloads form a chain: a slot number is
 * stored in CurrentSaveSlotAux, checked against the saved games, and only then is the scene
 * loaded. Listing, cloning and removing are passed on to slots.
 */
namespace Tairuva;

public sealed partial class UIInterface
{
    public List<SceneObject> SlotList = [];

    /// <summary>The position in the list of the slot chosen for loading.</summary>
    public int CurrentSaveSlotAux = -1;
    public Label? _LoadCloudBtnTxt;

    private readonly SaveSlotList slots;

    public int TotalSavedGames { get; set; }

    public void CheckSavedGames()
    {
        Log.Info("Checando jogo salvo");
        // The stored games are read only when none are in memory, so a list already filled is used
        // as it is.
        if (RegisterContainer.savedGames.Count == 0)
            RegisterContainer.Load();
        HasSavedGame = RegisterContainer.savedGames.Count > 0;
    }

    /// <summary>A player with a game to go back to finds the title's keys on loading it, and a new one on starting.</summary>
    public void FocusTitle()
    {
        if (titleMenu?.Child(HasSavedGame ? "Menu/Items/Load" : "Menu/Items/New") is { } first)
            titleMenu.Get<FocusPanel>()?.First = first;
    }

    /// <summary>Saves and says how it went. A new game that finds all slots taken asks first.</summary>
    public void SaveGameUI()
    {
        if (GameManager.instance is not { } game)
            return;
        var result = game.SaveGame();
        // SaveOverLeastPlayed runs only from the question's action, and its own result is then
        // what the player is told.
        if (result == SaveResult.NoFreeSlot)
            Ask(() => TellSaved(game.SaveOverLeastPlayed()), Translator.Translate("Save_REPLACE_QUESTION"));
        else
            TellSaved(result);
    }

    public void LoadModal()
    {
        ShowModal(loadModal, 0, false);
        ListSavedGames();
    }

    public void ListSavedGames() => slots.List();

    public void LoadGame()
    {
        // An index of -1, as before any choice, or one past the end gives null here, and the call
        // does nothing.
        if (RegisterContainer.savedGames.ElementAtOrDefault(CurrentSaveSlotAux) is not null)
            LoadGame(Scenes.LoadGame);
    }

    public void LoadGame(int SlotId)
    {
        CurrentSaveSlotAux = SlotId;
        LoadGame();
    }

    public void LoadGame(Scenes SceneName)
    {
        PlayThrough.End(keepInterface: true);
        // OnSceneLoaded reads this flag to refresh the player's stats and then clears it, so it is
        // set before the scene loads.
        isLoadedGame = true;
        HideModal(loadModal, 0);
        Scene.Load(SceneName.ToString());
    }

    public void RemoveSlotConfirmation(int slotID) =>
        AskToLeave(() => RemoveSavedGame(slotID), Translator.Translate("SLOT_DELETE_ADVICE"));

    public void RemoveSavedGame(int id)
    {
        HideModal(messageModal, 0);
        slots.Remove(id);
    }

    public void CloneSavedGame(int id) => slots.Clone(id);

    public void LoadCloudButtonStatus(CloudLoadState state)
    {
        // A state other than these three leaves the label's text as it was.
        if (state == CloudLoadState.FAILED)
            _LoadCloudBtnTxt.ShowKey("MenuTitle_CLOUDSAVE_LOGINFAILED");
        else if (state == CloudLoadState.FINISHED)
            _LoadCloudBtnTxt.ShowKey("MenuTitle_CLOUDSAVE_LOADED");
        else if (state == CloudLoadState.AUTHENTICATING)
            _LoadCloudBtnTxt.ShowKey("MenuTitle_CLOUDSAVE_LOADING");
    }

    private void TellSaved(SaveResult result) =>
        Tell(
            result == SaveResult.Saved ? Translator.Translate("Save_CONFIRMATION") : Translator.Translate("Save_FAILED")
        );
}
