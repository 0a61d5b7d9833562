namespace StelvaneAssets.Trovask;

/// <summary>The kit's drops.</summary>
public static class Utils
{
    /// <summary>Now and then drops a coin near the position, and more rarely an apple.</summary>
    public static void SpawnItem(Vector3 position) => Tairuva.ItemDrops.RollCoinOrApple(position);

    /// <summary>Tosses a copy of the template up near the position.</summary>
    public static SceneObject SpawnItem(Template template, Vector3 position) =>
        Tairuva.GameManager.SpawnItem(template, position);
}
