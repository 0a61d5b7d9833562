/*
 * Lets components react to a story's passages by finding their methods by name and calling them
 * through reflection. CallHooks calls those of one event at once, while CollectUpdateHooks gathers
 * the Update hooks that OnFrame then calls on each frame. Both go through FindHooks, which walks
 * the story's output, and HooksNamed, which searches the components and remembers the result.
 * Components that are added after a search stay unseen until HooksClear is called.
 */
using System.Reflection;
using System.Text.RegularExpressions;

// A hook is a method named after a passage and an event, such as "Intro_Enter", on one of the story's neighbours.
public abstract partial class TaleStory
{
    /// <summary>Objects besides the story's own whose components are searched for hooks.</summary>
    public SceneObject[] AdditionalHooks = [];

    private readonly Dictionary<string, List<Hook>> _hookCache = [];
    private Component[]? _hookTargets;
    /// <summary>
    /// Not emptied by HooksClear; it changes only when CollectUpdateHooks runs again.
    /// </summary>
    private Hook[] _passageUpdateHooks = [];

    /// <summary>Makes the next search look at the components again.</summary>
    public void HooksClear()
    {
        _hookCache.Clear();
        _hookTargets = null;
    }

    protected override void OnFrame()
    {
        foreach (var hook in _passageUpdateHooks)
            Call(hook, null);
    }

    [GeneratedRegex("^[a-z_][a-z0-9_]*$", RegexOptions.IgnoreCase)]
    private static partial Regex ValidPassageName();

    /// <summary>
    /// Routines are refused here, since each frame would start another one.
    /// </summary>
    private void CollectUpdateHooks() => _passageUpdateHooks = [.. FindHooks("Update", 0, false, allowRoutines: false)];

    private void CallHooks(string eventName, int limit = 0, bool newestFirst = false, object?[]? arguments = null)
    {
        foreach (var hook in FindHooks(eventName, limit, newestFirst, allowRoutines: true))
            Call(hook, arguments);
    }

    private void Call(Hook hook, object?[]? arguments)
    {
        // DoNotWrapExceptions lets a hook's own exception through as it is, not inside a
        // TargetInvocationException. A hook that returns nothing yields null here, and so starts
        // no routine.
        if (
            hook.method.Invoke(hook.target, BindingFlags.DoNotWrapExceptions, null, arguments, null)
            is IEnumerable<Wait> routine
        )
            Run(routine);
    }

    private IEnumerable<Hook> FindHooks(string eventName, int limit, bool newestFirst, bool allowRoutines)
    {
        // A Done hook may jump, which refills the list.
        var entries = Output.ToArray();
        for (var number = 0; number < entries.Length; number++)
        {
            // With three entries and the newest first, number 0 reads index 2. Output that isn't a
            // named passage is passed over.
            if (entries[newestFirst ? entries.Length - 1 - number : number] is not TalePassage { Name: { } name })
                continue;
            // The name becomes part of a method's name: "Intro" will do, but a name with a space
            // or a leading digit won't.
            if (!ValidPassageName().IsMatch(name))
            {
                Log.Warning($"Passage '{name}' cannot be hooked because its name is not a valid identifier.");
                continue;
            }
            var hooks = HooksNamed($"{name}_{eventName}", allowRoutines);
            foreach (var hook in hooks)
                yield return hook;
            // A limit of 0 never matches, so the whole output is searched. With a limit of 1, the
            // search ends after the first entry if that one had hooks.
            if (hooks.Count > 0 && number == limit - 1)
                yield break;
        }
    }

    private List<Hook> HooksNamed(string methodName, bool allowRoutines)
    {
        if (_hookCache.TryGetValue(methodName, out var hooks))
            return hooks;
        hooks = [];
        _hookTargets ??= HasOwner
            ? [.. AdditionalHooks.Prepend(Owner).SelectMany(holder => holder.GetAll<Component>())]
            : [];
        foreach (var target in _hookTargets)
        {
            // Case is ignored, so "intro_enter" also serves the passage "Intro".
            if (Methods.Find(target.GetType(), methodName, ignoreCase: true) is not { } method)
                continue;
            if (method.ReturnType == typeof(void) || (allowRoutines && Methods.IsRoutine(method)))
                hooks.Add(new(target, method));
            else
                Log.Error(
                    $"{target.GetType().Name}.{method.Name} must return nothing{(allowRoutines ? " or a timed routine" : "")} to be a hook."
                );
        }
        // Empty lists are kept too, so a passage without hooks is searched for once, and a wrong
        // return type is logged once, until the cache is cleared.
        return _hookCache[methodName] = hooks;
    }

    /// <summary>A method to call, and the component to call it on.</summary>
    public sealed record Hook(Component target, MethodInfo method);
}
