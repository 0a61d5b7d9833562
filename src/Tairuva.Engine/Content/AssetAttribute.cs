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

    /// <summary>
    /// Kept only while a scene uses it, and read again when another does: a terrain's ground and plants come to
    /// megabytes that no other place needs.
    /// </summary>
    public bool LetGoWithScene { get; set; }
}
