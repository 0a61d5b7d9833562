namespace Tairuva.Engine;

/// <summary>
/// Marks a type whose values are content files, loaded by path without the extension and shared by all worlds.
/// The content check loads every file whose path begins with <paramref name="folder"/> as this type.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class AssetAttribute(string folder, string extension = ".yaml") : Attribute
{
    public string Folder => folder;
    public string Extension => extension;
}

/// <summary>Names the field that content sets when it gives a component or record one value in place of a map.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ShorthandAttribute(string member) : Attribute
{
    public string Member => member;
}

/// <summary>A value that reads itself from YAML. It is read once and shared, so it must not change afterwards.</summary>
public interface IReadable<out T>
{
    static abstract T Read(ContentNode node);
}

/// <summary>An asset that reads its own file; the fragment is what followed a '#' in the path.</summary>
public interface IFileAsset<out T>
{
    static abstract T Load(ContentFile file, string? fragment);
}
