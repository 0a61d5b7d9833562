namespace Tairuva.Engine;

/// <summary>Lays the interface out and hands it the frame's input before any game code runs.</summary>
public sealed class WidgetSystem : WorldSystem
{
    public WidgetSystem()
    {
        Navigator = new Navigator(Tree);
        Pointer = new PointerRouter(Tree, Navigator);
    }

    internal static WidgetSystem Current => World.System<WidgetSystem>();

    internal WidgetTree Tree { get; } = new();

    internal Navigator Navigator { get; }

    internal PointerRouter Pointer { get; }

    protected internal override void BeginFrame()
    {
        Tree.Refresh();
        Navigator.Update();
        Pointer.Update();
    }
}
