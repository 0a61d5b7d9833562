namespace Tairuva;

/// <summary>How far the loading of saved games from the cloud has got.</summary>
public enum CloudLoadState
{
    AUTHENTICATING,
    AUTHENTICATED,
    LOADING,
    LOADED,
    FINISHED,
    FAILED,
}
