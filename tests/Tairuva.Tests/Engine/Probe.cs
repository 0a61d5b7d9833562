namespace Tairuva.Tests;

/// <summary>A component that writes down what happens to it, with a field of every kind that content can set.</summary>
public sealed class Probe : Component
{
    public readonly List<string> Events = [];
    public int Number;
    public Color Tint;
    public List<int> Numbers = [];
    public SceneObject? Friend;
    public Template? Young;
    public MethodCall? Call;
    public bool Fails;

    public void Note(string text) => Events.Add(text);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnSceneLoaded(string scene) => Note(scene);

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note(Fails ? throw new InvalidOperationException("broken") : "frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
