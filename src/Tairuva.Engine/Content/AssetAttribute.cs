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
