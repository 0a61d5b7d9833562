namespace StelvaneAssets.Trovask;

/// <summary>Plays the effects and the music of the blacksmith and puzzle games.</summary>
public interface ISoundManager : Tairuva.ISoundManager
{
    /// <summary>Restarts the music, with the track at that place in the manager's list.</summary>
    void ChangeMusic(int index);
}
