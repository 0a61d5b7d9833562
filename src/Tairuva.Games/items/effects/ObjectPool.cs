/// <summary>Ready-made, inactive copies of templates, taken and given back by name.</summary>
public sealed class ObjectPool : Component
{
    public ObjectPoolEntry[] Entries = [];

    public static ObjectPool? instance => Instance<ObjectPool>.Value;

    /// <summary>The free copies of each entry, oldest first.</summary>
    public List<SceneObject>[] Pool { get; private set; } = [];

    public SceneObject? ContainerObject { get; private set; }

    /// <summary>A free copy of the template with that name; when there is none, a new one unless only pooled will do.</summary>
    public SceneObject? GetObjectForType(string objectType, bool onlyPooled)
    {
        for (var i = 0; i < Pool.Length; i++)
        {
            if (Entries[i].Name != objectType)
                continue;
            if (Pool[i] is [var free, ..])
            {
                Pool[i].RemoveAt(0);
                free.SetParent(null);
                SetTreeActive(free, true);
                return free;
            }
            if (!onlyPooled)
                return Spawn(Entries[i].Prefab);
        }
        return null;
    }

    public void PoolObject(SceneObject obj)
    {
        var index = Array.FindIndex(Entries, entry => entry.Name == obj.Name);
        if (index < 0)
            return;
        SetTreeActive(obj, false);
        obj.SetParent(ContainerObject);
        Pool[index].Add(obj);
    }

    protected override void OnEnable()
    {
        Instance<ObjectPool>.Value = this;
        ContainerObject = new SceneObject("ObjectPool");
        Pool = [.. Entries.Select(_ => new List<SceneObject>())];
        foreach (var entry in Entries)
        {
            for (var i = 0; i < entry.Count; i++)
                PoolObject(Spawn(entry.Prefab));
        }
    }

    private static void SetTreeActive(SceneObject obj, bool active)
    {
        obj.SetActive(active);
        foreach (var child in obj.Children)
            SetTreeActive(child, active);
    }

    /// <summary>A template, and how many copies of it are made in advance.</summary>
    public sealed class ObjectPoolEntry
    {
        public required Template Prefab;
        public int Count;

        internal string Name => Prefab.Prototype.Name;
    }
}
