namespace Tairuva;

/// <summary>Something that the hero can take up, throw and set down.</summary>
public interface Liftable
{
    IEnumerable<Wait> LaunchObject();

    IEnumerable<Wait> WaitToLeave();

    IEnumerable<Wait> WaitToGrab();
}
