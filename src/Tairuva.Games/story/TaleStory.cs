/*
 * Runs a branching story as a state machine: a jump leaves the current passage, enters the named
 * one and drains its body, a lazy sequence of outputs, into Output, Text and Links and out to
 * OnOutput and the hooks. GoTo, Begin and Advance need the Idle state; Enter sets the passage up
 * and RunBody delivers it, ending Idle if there are links to follow and Complete if not. Pause
 * stops this between steps, and Resume goes on from _passageWaitingToEnter or _passageExecutor. It
 * all runs synchronously inside the caller, so listeners are called in the middle of a jump.
 */
using System.Reflection;

/// <summary>Plays a story of named passages. Unless it is paused, a jump delivers the whole passage before it returns.</summary>
public abstract partial class TaleStory : Component
{
    private const string CompleteMessage =
        "The story is complete. Reset() must be called before it can be played again.";

    /// <summary>Jump to <see cref="StartPassage"/> in the first frame.</summary>
    public bool AutoPlay = true;
    public string StartPassage = "Start";

    /// <summary>
    /// Keeps the position in the body while the story is paused; null again once the body has run
    /// out.
    /// </summary>
    private IEnumerator<TaleOutput?>? _passageExecutor;
    /// <summary>
    /// Set from the start of a jump until Enter, so in Resume a value here means that the pause
    /// came during the exit.
    /// </summary>
    private string? _passageWaitingToEnter;
    private TaleStoryState _state;

    public event Action<TaleStoryState>? OnStateChanged;
    public event Action<TaleOutput?>? OnOutput;

    public Dictionary<string, TalePassage> Passages { get; } = [];

    /// <summary>Everything that the current passage has given, after the passage itself.</summary>
    public List<TaleOutput?> Output { get; private set; } = [];
    public List<TaleText> Text { get; private set; } = [];
    public List<TaleLink> Links { get; private set; } = [];
    public string[] Tags { get; private set; } = [];

    /// <summary>The parameters of the passage that is being shown in place.</summary>
    public TaleVar[]? PassageParameters { get; private set; }
    public string? CurrentPassageName { get; private set; }
    public string? PreviousPassageName { get; private set; }

    public TaleStoryState State
    {
        get => _state;
        private set
        {
            // Handlers run inside this setter, after the field has changed, and may change the
            // state again. Setting the same state raises nothing.
            if (_state == value)
                return;
            _state = value;
            OnStateChanged?.Invoke(value);
        }
    }

    /// <exception cref="KeyNotFoundException">The story has no such variable.</exception>
    public abstract TaleVar this[string name] { get; set; }

    /// <summary>
    /// Makes new lists where Enter only empties the present ones, so a list taken before this call
    /// keeps its content. Variables are left alone; Reset empties them first.
    /// </summary>
    public void Init()
    {
        // Written to the field, so OnStateChanged is not raised.
        _state = TaleStoryState.Idle;
        (Output, Text, Links, Tags) = ([], [], [], []);
        PassageParameters = null;
        CurrentPassageName = PreviousPassageName = null;
        ForgetVisits();
    }

    public void Begin() => GoTo(StartPassage);

    public void GoTo(string passageName)
    {
        // Exit hooks already read the passage being left as the previous one. Going from "b",
        // reached from "a", to "c", they see "b"; if "c" does not exist, "a" is put back.
        var previous = PreviousPassageName;
        PreviousPassageName = CurrentPassageName;
        if (State != TaleStoryState.Idle)
            throw new InvalidOperationException(
                State switch
                {
                    TaleStoryState.Paused =>
                        "The story is currently paused. Resume() must be called before advancing to a different passage.",
                    TaleStoryState.Complete => CompleteMessage,
                    _ => "The story can only be advanced when it is in the Idle state.",
                }
            );
        // Checked before the exit starts, so an unknown name leaves the story Idle in its passage
        // with no Exit hook called.
        if (!Passages.ContainsKey(passageName))
        {
            PreviousPassageName = previous;
            throw NoPassage(passageName);
        }

        // Noted before the hooks run, because an Exit hook may pause; GoTo then returns without
        // entering, and Resume does it instead.
        _passageWaitingToEnter = passageName;
        if (CurrentPassageName is not null)
        {
            State = TaleStoryState.Exiting;
            CallHooks("Exit", newestFirst: true);
        }
        if (State != TaleStoryState.Paused)
            Enter(passageName);
    }

    public void Advance(TaleLink link)
    {
        // The setters go first, so that the Exit hooks and the body of the new passage read the
        // changed variables.
        link.Setters?.Invoke();
        _turns++;
        GoTo(link.PassageName);
    }

    public void Advance(int linkIndex) => Advance(Links[linkIndex]);

    public void Advance(string linkName) =>
        Advance(
            FindLink(linkName)
                ?? throw new KeyNotFoundException($"There is no available link with the name '{linkName}'.")
        );

    public bool HasLink(string linkName) => FindLink(linkName) is not null;

    /// <summary>
    /// Does not interrupt the output being delivered: Deliver still finishes, and RunBody stops
    /// before it asks for the next one.
    /// </summary>
    public void Pause()
    {
        if (State is not (TaleStoryState.Playing or TaleStoryState.Exiting))
            throw new InvalidOperationException("Pause can only be called while a passage is playing or exiting.");
        State = TaleStoryState.Paused;
    }

    public void Resume()
    {
        if (State != TaleStoryState.Paused)
            throw new InvalidOperationException(
                State switch
                {
                    TaleStoryState.Idle => "The story is currently idle. Call Begin, Advance or GoTo to play.",
                    TaleStoryState.Complete => CompleteMessage,
                    _ => "Resume() should be called only when the story is paused.",
                }
            );
        if (_passageWaitingToEnter is { } waiting)
        {
            Enter(waiting);
            return;
        }
        State = TaleStoryState.Playing;
        RunBody();
    }

    /// <summary>Empties the variables and forgets what has been played.</summary>
    public void Reset()
    {
        if (State is not (TaleStoryState.Idle or TaleStoryState.Complete))
            throw new InvalidOperationException("Can only reset a story that is Idle or Complete.");
        ClearVariables();
        Init();
    }

    protected static KeyNotFoundException NoVariable(string? name) =>
        new($"There is no variable with the name '{name}'.");

    protected virtual void ClearVariables()
    {
        // Empties public instance fields declared as TaleVar and nothing else; a story that keeps
        // variables elsewhere must override this.
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType == typeof(TaleVar))
                field.SetValue(this, default(TaleVar));
        }
    }

    protected override void OnFirstFrame()
    {
        if (AutoPlay)
            Begin();
    }

    private static ArgumentException NoPassage(string name) => new($"Passage '{name}' does not exist.");

    /// <summary>
    /// The first match wins and case is ignored, so "continue" finds a link named "Continue".
    /// </summary>
    private TaleLink? FindLink(string name) =>
        Links.Find(link => string.Equals(link.Name, name, StringComparison.OrdinalIgnoreCase));

    private TalePassage FindPassage(string name) => Passages.GetValueOrDefault(name) ?? throw NoPassage(name);

    private void Enter(string name)
    {
        var passage = FindPassage(name);
        _passageWaitingToEnter = null;
        Output.Clear();
        Text.Clear();
        Links.Clear();
        PassageParameters = null;
        Tags = [.. passage.Tags];
        PreviousPassageName = CurrentPassageName;
        CurrentPassageName = passage.Name;
        CountVisit(name, Tags);

        // Added before the state changes, because TaleTextPlayer knows a new passage by the
        // Playing state with exactly one output.
        Output.Add(passage);
        // Nothing of the body runs yet: the sequence is lazy, so the Enter hooks come before the
        // passage's own code.
        _passageExecutor = Expand(passage).GetEnumerator();
        CollectUpdateHooks();
        State = TaleStoryState.Playing;
        OnOutput?.Invoke(passage);
        CallHooks("Enter", limit: 1);
        RunBody();
    }

    private void RunBody()
    {
        while (State != TaleStoryState.Paused && _passageExecutor!.MoveNext())
            Deliver(_passageExecutor.Current);
        if (State == TaleStoryState.Paused)
            return;
        // Dropped before the state changes, because a handler may jump as soon as it sees Idle,
        // and the executor of that new passage must not be lost.
        _passageExecutor = null;
        State = Links.Count > 0 ? TaleStoryState.Idle : TaleStoryState.Complete;
        CallHooks("Done");
    }

    /// <summary>
    /// The lists are filled before anyone is told, so handlers find the output already there. Null
    /// is recorded and passed on too.
    /// </summary>
    private void Deliver(TaleOutput? output)
    {
        Output.Add(output);
        switch (output)
        {
            case TaleLink link:
                Links.Add(link);
                break;
            case TaleText text:
                Text.Add(text);
                break;
            case TalePassage:
                CallHooks("Enter", limit: 1, newestFirst: true);
                CollectUpdateHooks();
                break;
        }
        OnOutput?.Invoke(output);
        CallHooks("Output", arguments: [output]);
    }

    /// <summary>
    /// Flattens passages shown in place: a body of text, display and link gives the text, the
    /// display, the shown passage, that passage's outputs and then the link.
    /// </summary>
    private IEnumerable<TaleOutput?> Expand(TalePassage passage)
    {
        foreach (var output in passage.Execute())
        {
            yield return output;
            if (output is not TaleDisplay display)
                continue;
            // A copy, so that writing to the elements of PassageParameters can't alter the
            // display's own array.
            TaleVar[] parameters = [.. display.Parameters];
            PassageParameters = parameters;
            // An unknown name fails only when the body gets this far, after the display itself has
            // been delivered.
            var shown = FindPassage(display.PassageName);
            yield return shown;
            foreach (var inner in Expand(shown))
            {
                yield return inner;
                PassageParameters = parameters;
            }
            PassageParameters = null;
        }
    }
}
