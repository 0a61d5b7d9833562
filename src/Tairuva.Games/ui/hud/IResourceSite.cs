namespace Tairuva;

/// <summary>A place where something is gathered over time, whose progress a bar can show.</summary>
public interface IResourceSite
{
    /// <summary>The time spent collecting, as a share of the time it takes.</summary>
    float CollectedShare { get; }
}
