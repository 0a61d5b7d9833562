/*
 * Lets a component use its object's members as its own by passing calls on to Owner, which throws
 * while the component is on no object. Get and the two Spawn methods do not go through Owner.
 */
namespace Tairuva.Engine;

public abstract partial class Component
{
    public string Name => Owner.Name;
    public string Tag => Owner.Tag;
    public Vector3 Forward => Owner.Forward;
    public Vector3 Right => Owner.Right;
    public Vector3 Up => Owner.Up;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public SceneObject? Child(string path) => Owner.Child(path);

    /// <summary>
    /// Reads the field rather than Owner, so a component on no object gets null instead of an
    /// exception.
    /// </summary>
    public T? Get<T>()
        where T : class => owner?.Get<T>();

    public T? GetInChildren<T>(bool inactive = false)
        where T : class => Owner.GetInChildren<T>(inactive);

    public List<T> AllInChildren<T>(bool inactive = false)
        where T : class => Owner.AllInChildren<T>(inactive);

    public T? GetInParent<T>()
        where T : class => Owner.GetInParent<T>();

    public static SceneObject Spawn(string template, Vector3? position = null, Quaternion? rotation = null) =>
        Assets.Load<Template>(template).Spawn(position, rotation);

    public static SceneObject Spawn(Template template, Vector3? position = null, Quaternion? rotation = null) =>
        template.Spawn(position, rotation);
}
