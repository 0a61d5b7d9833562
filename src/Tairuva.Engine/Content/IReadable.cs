namespace Tairuva.Engine;

/// <summary>A value that reads itself from YAML. It is read once and shared, so it must not change afterwards.</summary>
public interface IReadable<out T>
{
    static abstract T Read(ContentNode node);
}
