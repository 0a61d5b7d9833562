/*
 * Runs one routine that waits three seconds, spawns the blast, plays the sound and asks for the
 * break.
 */
namespace Tairuva;

/// <summary>A bomb's fuse and its explosion.</summary>
public sealed class BombExplode : ExplodeAnimation
{
    private const float FuseSeconds = 3;

    private Routine? fuse;

    public void EnableBomb()
    {
        Log.Info("Animando bomba");
        Get<Animator>()?.SetBool("Enabled", true);
        // The routine stays stored, so enabling the bomb again neither restarts nor doubles the
        // countdown.
        fuse ??= Run(BurnFuse());
    }

    /// <summary>
    /// Unlike the base method, this leaves the hero's movement alone.
    /// </summary>
    public override void Break() => break_object = true;

    private IEnumerable<Wait> BurnFuse()
    {
        yield return Wait.Seconds(FuseSeconds);
        Spawn("Prefabs/Mechanics/ImpactWave", Position.Flat(), Quaternion.Identity);
        Sound.Play("Explosion");
        Break();
    }
}
