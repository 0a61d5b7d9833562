namespace Tairuva.Engine;

/// <summary>A rule about a whole pack. Every class with this interface is run on every pack, in a fresh world.</summary>
public interface IContentCheck
{
    void Run(ContentCheck check);
}
