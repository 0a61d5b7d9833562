namespace Tairuva;

/// <summary>The one manager of a kind that lives from scene to scene.</summary>
public static class KeptInstance
{
    /// <summary>The remembered manager; else the first one in the scene, which is remembered and kept.</summary>
    public static T? Of<T>()
        where T : Component
    {
        if (Instance<T>.Value is { } kept)
            return kept;
        var found = Instance<T>.OrFind();
        found?.Owner.KeepAcrossScenes();
        return found;
    }

    /// <summary>Makes <paramref name="newcomer"/> the kept one, or destroys its object when there already is one.</summary>
    public static bool Claim<T>(T newcomer)
        where T : Component
    {
        if (Instance<T>.Value is { } kept && kept != newcomer)
        {
            newcomer.Owner.Destroy();
            return false;
        }
        Instance<T>.Value = newcomer;
        newcomer.Owner.KeepAcrossScenes();
        return true;
    }
}
