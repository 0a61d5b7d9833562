namespace Tairuva.Engine;

/// <summary>An asset that reads its own file; the fragment is what followed a '#' in the path.</summary>
public interface IFileAsset<out T>
{
    static abstract T Load(ContentFile file, string? fragment);
}
