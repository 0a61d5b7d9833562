using System.Runtime.CompilerServices;

namespace Tairuva.Engine;

/// <summary>A class-wide value of which every world has its own. Keep it in a static readonly field.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    private readonly int slot = World.NewSlot();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(slot) is not { } box)
            {
                box = new StrongBox<T>(initial is null ? default! : initial());
                world.Slot(slot) = box;
            }
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }
}
