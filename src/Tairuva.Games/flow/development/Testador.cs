/// <summary>A tester that logs where the last clicked object stands.</summary>
public sealed class Testador
{
    public void Teste() =>
        Log.Info($"Pegando a posição do objeto clicado + {ObjectClickHandler.currentClickedObjectPosition}");
}
