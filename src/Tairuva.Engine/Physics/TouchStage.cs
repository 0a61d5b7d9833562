namespace Tairuva.Engine;

/// <summary>The stage that a touch between two colliders is in.</summary>
internal enum TouchStage
{
    Enter,
    Stay,
    Exit,
}
