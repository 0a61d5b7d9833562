/*
 * Decides by chance what is left at a position and spawns it. Roll tries a coin, then an apple,
 * and only then a bomb, so one call drops at most one thing. Near and Toss also serve
 * GameManager's SpawnItem overloads.
 */
namespace Tairuva;

/// <summary>What a fallen creature or a broken box leaves behind.</summary>
internal static class ItemDrops
{
    private const int CoinOdds = 5;
    private const int AppleOdds = 10;
    private const int Scatter = 2;
    private const float TossSpeed = 2;

    public static void Roll(Vector3 position)
    {
        // The roll comes first because it does the dropping itself; a bomb needs both a miss and
        // the completed quest.
        if (!RollCoinOrApple(position) && Story.instance?.Quest(QuestsNames.FIND_BOMBS) is { IsCompleted: true })
            Create("Prefabs/Objects/Weapons/Bomb", position).Name = "Bomb";
    }

    /// <summary>True when one of the two was dropped.</summary>
    public static bool RollCoinOrApple(Vector3 position)
    {
        // The apple is drawn only after the coin has missed, so raising the coin's chance lowers
        // the apple's.
        if (Rng.Range(0, CoinOdds) == 1)
            Toss(Create("Prefabs/Objects/Stones/NiobioPrefab", Near(position)));
        else if (Rng.Range(0, AppleOdds) == AppleOdds / 2)
            Create("Prefabs/Objects/Fruits/Apple", position);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Shifts X and Z by at most 2 each way and keeps the height.
    /// </summary>
    public static Vector3 Near(Vector3 position) =>
        position + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));

    public static SceneObject Toss(SceneObject item)
    {
        // An item without a body is returned unchanged, so callers can pass any object through.
        if (item.Get<Body>() is { } body)
        {
            body.Velocity = Axes.Up * TossSpeed;
            body.FreezeRotation = true;
        }
        return item;
    }

    private static SceneObject Create(string path, Vector3 position) => Assets.Load<Template>(path).Spawn(position);
}
