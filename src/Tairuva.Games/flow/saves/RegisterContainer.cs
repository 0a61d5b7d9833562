namespace Tairuva;

/// <summary>The list of save slots. A change to it holds only once the file has it too.</summary>
public static class RegisterContainer
{
    private static readonly PerWorld<List<GameData>> slots = new(() => []);

    public static ref List<GameData> savedGames => ref slots.Value;

    /// <summary>Reads the save file; a missing or unreadable one leaves the list as it is.</summary>
    public static void Load()
    {
        if (DataFolder.Read<List<GameData>>(RegisterController.FileName) is not { } games)
            return;
        savedGames = games;
        // Only this version's files can be read at all, so their chests count even when the settings have been lost.
        Settings.SetInt(GameSaver.HasSavedSetting, 1);
    }

    public static void Save(string path) => DataFolder.Write(path, savedGames);

    public static void LoadCloud(List<GameData>? gd)
    {
        savedGames = gd ?? [];
        Log.Info("Jogo Carregado da Nuvem");
        UIInterface.instance?.titleMenu?.Get<BlackSmith.Menu>()?.EnableLoadButton();
    }

    public static void PrintData()
    {
        if (savedGames is [var first, ..])
            Log.Info(FormattableString.Invariant($"Tempo de jogo salvo do ultimo jogo foi {first.CurrentTimeLeft}"));
    }

    /// <summary>Deletes a slot. The later ones move up, and the running game follows its own.</summary>
    public static bool TryRemove(int index)
    {
        var games = Utils.DeepCopy(savedGames);
        games.RemoveAt(index);
        for (var i = index; i < games.Count; i++)
            games[i].slotId = i + 1;
        if (!TryStore(games))
            return false;
        if (GameManager.instance is { CurrentSaveSlot: not GameManager.NoSlot } manager)
        {
            var own = Math.Max(manager.CurrentSaveSlot - 1, 0);
            if (own >= index)
                manager.CurrentSaveSlot = own == index ? GameManager.NoSlot : own;
        }
        return true;
    }

    /// <summary>Appends a copy of a slot when there is room. False only when the file could not be written.</summary>
    public static bool TryClone(int index)
    {
        if (savedGames.Count >= GameManager.SLOTLIMIT)
            return true;
        var copy = Utils.DeepCopy(savedGames[index]);
        copy.slotId = savedGames.Count + 1;
        return TryStore([.. savedGames, copy]);
    }

    internal static void ClearJunk()
    {
        if (savedGames.Count > GameManager.SLOTLIMIT)
            savedGames = [savedGames[0]];
    }

    internal static bool TryStore(List<GameData> games)
    {
        var before = savedGames;
        savedGames = games;
        try
        {
            RegisterController.PersistData();
            return true;
        }
        catch (IOException failure)
        {
            savedGames = before;
            Log.Warning($"The save file could not be written: {failure.Message}");
            return false;
        }
    }
}
