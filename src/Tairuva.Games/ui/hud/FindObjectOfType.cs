/// <summary>A development aid that keeps naming the object which carries a light.</summary>
public class FindObjectOfType : Component
{
    protected override void OnFrame()
    {
        if (Scene.Find<Light>() is { } light)
            Log.Info("O Obj que contém tal componente é " + light.Name);
    }
}
