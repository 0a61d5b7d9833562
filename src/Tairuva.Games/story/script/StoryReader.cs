/*
 * Builds a StoryScript from the root node of a story's content. Read takes in the variables first,
 * then turns each passage's steps into functions, and finally checks the collected passage names.
 * Step picks a builder by a step's first key, and the builders return bodies that are put together
 * with InTurn, Giving, Doing and Branch. Faults of structure and unknown variables thus show while
 * reading, whereas texts, conditions and assignments are worked out only when a body runs on a
 * story. One reader serves for one script, since its lists are filled as it goes.
 */
using Body = StoryScript.Body;

/// <summary>Turns a story's YAML into passage bodies, and rejects whatever it names that doesn't exist.</summary>
internal sealed class StoryReader(ContentNode root)
{
    private const string Otherwise = "else";

    private readonly StoryScript script = new();
    /// <summary>
    /// Passage names mentioned by links and displays, each with the node to blame if no such
    /// passage turns up.
    /// </summary>
    private readonly List<(string Name, ContentNode Node)> targets = [];
    private readonly string[] languages = root.Get<string[]>("languages", []);

    public StoryScript Read()
    {
        root.Allow("languages", "variables", "tags", "passages");
        // Has to come before the passages, because their expressions and setters are checked
        // against these names as they are read.
        script.Variables.UnionWith(root.Get<string[]>("variables", []));
        foreach (var (name, steps) in root.Require("passages").Entries)
            ReadPassage(name, steps.Items);
        // The keys under "tags" are passage names too, so they go through the same check as the
        // targets of links.
        targets.AddRange(root["tags"]?.Entries ?? []);
        // Checked only after every passage is read, so that a link may point to a later one. Names
        // made by "page" steps count as well.
        foreach (var (name, node) in targets)
        {
            if (!script.Passages.Exists(passage => passage.Name == name))
                throw node.Fault($"there is no passage '{name}'");
        }
        return script;
    }

    /// <summary>
    /// SelectMany calls a step only when the reading reaches it, so a "set" has taken effect before
    /// the conditions and texts after it are worked out. Turning the steps into a list first would
    /// keep the outputs but run all of them at once.
    /// </summary>
    private static Body InTurn(Body[] steps) => story => steps.SelectMany(step => step(story));

    private static Body Giving(Func<ScriptedStory, TaleOutput> output) => story => [output(story)];

    /// <summary>
    /// The action runs when the body is called, and contributes no output.
    /// </summary>
    private static Body Doing(Action<ScriptedStory> action) =>
        story =>
        {
            action(story);
            return [];
        };

    // Each "page" step ends a passage, with a link to one that holds the steps after it.
    private void ReadPassage(string name, IReadOnlyList<ContentNode> steps)
    {
        // Every part of a divided passage carries the tags of the whole.
        var tags = root["tags"]?.Get<string[]>(name, []) ?? [];
        var (current, number) = (name, 1);
        List<Body> body = [];
        foreach (var step in steps)
        {
            if (step["page"] is not { } page)
            {
                body.Add(Step(step));
                continue;
            }
            step.Allow("page");
            // The first part keeps the passage's name and the count starts at 2: "wake" with two
            // pages becomes wake, wake_2 and wake_3.
            var next = $"{name}_{++number}";
            script.Passages.Add(
                (current, tags, InTurn([.. body, Say(page), Giving(_ => new TaleLink(next, next, next))]))
            );
            (current, body) = (next, []);
        }
        // Adds the part after the last page, or the whole passage when there is none. It is added
        // even without steps, as the last page links to it.
        script.Passages.Add((current, tags, InTurn([.. body])));
    }

    private Body Steps(ContentNode? steps) => InTurn([.. (steps?.Many ?? []).Select(Step)]);

    /// <summary>
    /// The first key decides the kind of step, so "link" must stand before its "to". A step without
    /// keys gives "" and is rejected, and so is a "page" inside a branch, since only ReadPassage
    /// can divide a passage.
    /// </summary>
    private Body Step(ContentNode step) =>
        (step.Entries is [var first, ..] ? first.Key : "") switch
        {
            "say" => Say(step.Allow("say").Require("say")),
            "link" => Link(step.Allow("link", "to", "set")),
            "show" => Show(step.Allow("show", "with").Require("show"), step["with"]),
            "set" => Doing(Setters(step.Allow("set").Require("set"))),
            "do" => InTurn([
                .. step.Allow("do").Require("do").Many.Select(Expression).Select(call => Doing(story => call(story))),
            ]),
            "if" => Branch(
                Expression(step.Allow("if", "then", Otherwise).Require("if")),
                Steps(step["then"]),
                Steps(step[Otherwise])
            ),
            "first" => First(step.Allow("first").Require("first")),
            var key => throw step.Fault($"'{key}' is not a step that can stand here"),
        };

    /// <summary>
    /// Both sides are built beforehand, but only the chosen one is called, so the setters of the
    /// other don't run.
    /// </summary>
    private static Body Branch(Func<ScriptedStory, TaleVar> holds, Body then, Body otherwise) =>
        story => holds(story).ToBool() ? then(story) : otherwise(story);

    /// <summary>
    /// Works from the last choice back, each one wrapping those after it: a: x, b: y, else: z
    /// becomes "if a show x, otherwise if b show y, otherwise z". With no "else" and no match,
    /// nothing is shown. Choices written after an "else" are dropped, because it ignores the rest.
    /// </summary>
    private Body First(ContentNode choices) =>
        choices
            .Entries.Reverse()
            .Aggregate(
                Steps(null),
                (rest, choice) =>
                    choice.Key == Otherwise
                        ? Show(choice.Value, null)
                        : Branch(
                            StoryExpression.Parse(choice.Key, choice.Value, script),
                            Show(choice.Value, null),
                            rest
                        )
            );

    private Body Say(ContentNode line)
    {
        if (line.Kind != NodeKind.Map)
        {
            script.Lines.Add((line.Text, line));
            return Giving(_ => new TaleText(Translator.NameKeys(line.Text)));
        }
        if (languages.Length == 0 || !script.Variables.Contains(ScriptedStory.Language))
            throw line.Fault($"texts by language need 'languages' and the variable '{ScriptedStory.Language}'");
        line.Allow(languages);
        // Runs parallel to languages, so that an index found in one serves for the other.
        var texts = Array.ConvertAll(languages, language => line.Require(language).Text);
        script.Lines.AddRange(line.Entries.Select(entry => (entry.Value.Text, entry.Value)));
        return Giving(story =>
        {
            // Takes the first listed language that the code starts with: with "en" and "pt"
            // listed, "pt-BR" finds index 1. A code that matches none gives -1, which Math.Max
            // turns into 0, the first language.
            var code = story[ScriptedStory.Language].ToString() ?? "";
            return new TaleText(
                Translator.NameKeys(
                    texts[
                        Math.Max(
                            0,
                            Array.FindIndex(languages, language => code.StartsWith(language, StringComparison.Ordinal))
                        )
                    ]
                )
            );
        });
    }

    private Body Link(ContentNode step)
    {
        var name = step.Require("link").Text;
        // Without "to", the link's own text is also the name of its passage.
        var target = Target(step["to"] ?? step.Require("link"));
        if (step["set"] is not { } set)
            return Giving(_ => new TaleLink(name, name, target));
        var setters = Setters(set);
        // Made of the expressions as written, not of their values, such as "a=1;b=a + 1". It tells
        // apart links that share a name and target but set different things.
        var hash = string.Join(';', set.Entries.Select(entry => $"{entry.Key}={entry.Value.Text}"));
        // The setters are handed to the link as an action; showing the link doesn't run them.
        return Giving(story => new TaleLink(name, name, target, () => setters(story), hash));
    }

    private Body Show(ContentNode passage, ContentNode? with)
    {
        var target = Target(passage);
        var parameters = (with?.Many ?? []).Select(Expression).ToArray();
        return Giving(story => new TaleDisplay(target, Array.ConvertAll(parameters, parameter => parameter(story))));
    }

    /// <summary>
    /// The assignments run in the order written, so a later one sees the earlier: a: 1, b: a + 1
    /// makes b 2. The empty action at the start leaves something to call when there are no entries.
    /// </summary>
    private Action<ScriptedStory> Setters(ContentNode values)
    {
        Action<ScriptedStory> all = _ => { };
        foreach (var (name, node) in values.Entries)
        {
            if (!script.Variables.Contains(name))
                throw node.Fault($"there is no variable '{name}'");
            var value = Expression(node);
            all += story => story[name] = value(story);
        }
        return all;
    }

    private Func<ScriptedStory, TaleVar> Expression(ContentNode node) => StoryExpression.Parse(node.Text, node, script);

    private string Target(ContentNode node)
    {
        targets.Add((node.Text, node));
        return node.Text;
    }
}
