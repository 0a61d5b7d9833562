namespace Tairuva;

/// <summary>A piece of a puzzle that can be put back where it started.</summary>
public interface IObjectHandleable
{
    void ResetPosition();
}
