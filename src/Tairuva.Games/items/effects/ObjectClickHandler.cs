/// <summary>A developer's probe, which logs where the clicked object stands.</summary>
public sealed class ObjectClickHandler : Component
{
    private static readonly PerWorld<Vector3> clicked = new(() => Vector3.Zero);

    public static ref Vector3 currentClickedObjectPosition => ref clicked.Value;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("Esse objeto foi clicado");
        currentClickedObjectPosition = Position;
        new Testador().Teste();
    }
}
