/*
 * Compiles the text of an expression into a function that computes its value from a story. Parse
 * splits the text into tokens, and Operation and Operand consume them from a shared queue by
 * recursive descent, one level of binding at a time. Variables are checked against the script
 * while parsing, so the script's variables must be filled in beforehand. Function names are only
 * recorded in the script's Calls, to be checked and looked up later. Nothing is evaluated until
 * the returned function is called, and it can be called again as the story changes.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Value = System.Func<ScriptedStory, TaleVar>;

/// <summary>Reads a story's conditions and values, such as <c>not holds('Cura') and turns() > 2</c>.</summary>
internal sealed partial class StoryExpression
{
    // From the loosest binding to the tightest; "not" stands between the second and the third.
    private const int NotLevel = 2;

    /// <summary>
    /// Each entry joins two compiled sides into a new function. With "or" and "and" the right side
    /// isn't called when the left one decides, so a function in it may not run.
    /// </summary>
    private static readonly Dictionary<string, Func<Value, Value, Value>>[] Levels =
    [
        new() { ["or"] = (a, b) => story => a(story) || b(story) },
        new() { ["and"] = (a, b) => story => a(story) && b(story) },
        new()
        {
            ["=="] = (a, b) => story => a(story) == b(story),
            ["!="] = (a, b) => story => a(story) != b(story),
            ["<"] = (a, b) => story => a(story) < b(story).ToDouble(),
            [">"] = (a, b) => story => a(story) > b(story).ToDouble(),
        },
        new() { ["+"] = (a, b) => story => a(story) + b(story), ["-"] = (a, b) => story => a(story) - b(story) },
    ];

    private readonly Queue<string> tokens;
    private readonly ContentNode node;
    private readonly StoryScript script;

    private StoryExpression(string text, ContentNode node, StoryScript script) =>
        (tokens, this.node, this.script) = (new(Token().Matches(text).Select(match => match.Value)), node, script);

    /// <summary>
    /// Tokens left over mean that the text went on after a complete expression: "1 2" is rejected
    /// at '2'.
    /// </summary>
    public static Value Parse(string text, ContentNode node, StoryScript script)
    {
        var reader = new StoryExpression(text, node, script);
        var value = reader.Operation(0);
        return reader.tokens.TryPeek(out var rest) ? throw node.Fault($"did not expect '{rest}'") : value;
    }

    /// <summary>
    /// The order of the alternatives matters: quoted text comes before words, and "==" before
    /// single characters. The final \S turns any other character into a token of its own, so that
    /// it is rejected later instead of being skipped.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|[\w.]+|[=!]=|\S")]
    private static partial Regex Token();

    /// <summary>
    /// Whole numbers are tried before real ones, so "3" becomes an int and "3.5" a double. Gives
    /// null for whatever must be a variable or a function.
    /// </summary>
    private static TaleVar? Literal(string token)
    {
        if (token is ['\'', .. var text, '\''])
            return new TaleVar(text);
        if (token is "true" or "false")
            return new TaleVar(token == "true");
        if (int.TryParse(token, CultureInfo.InvariantCulture, out var whole))
            return new TaleVar(whole);
        if (double.TryParse(token, CultureInfo.InvariantCulture, out var real))
            return new TaleVar(real);
        return null;
    }

    /// <summary>
    /// Reads one level and all that bind tighter. The loop groups from the left: "1 - 2 + 3" is (1
    /// - 2) + 3 = 2. A "not" reads its own level again, so "not a == b" denies the whole
    /// comparison.
    /// </summary>
    private Value Operation(int level)
    {
        if (level == Levels.Length)
            return Operand();
        if (level == NotLevel && Take("not"))
        {
            var denied = Operation(level);
            return story => !denied(story).ToBool();
        }
        var value = Operation(level + 1);
        while (tokens.TryPeek(out var sign) && Levels[level].TryGetValue(sign, out var join))
        {
            tokens.Dequeue();
            value = join(value, Operation(level + 1));
        }
        return value;
    }

    /// <summary>
    /// Tries brackets, then a literal, then a name. A name followed by "(" is a function, and any
    /// other must be a declared variable.
    /// </summary>
    private Value Operand()
    {
        if (!tokens.TryDequeue(out var token))
            throw node.Fault("a value is missing");
        if (token == "(")
            return List() is [var inner] ? inner : throw node.Fault("expected one value in the brackets");
        if (Literal(token) is { } literal)
            return _ => literal;
        if (!Take("("))
            return script.Variables.Contains(token)
                ? story => story[token]
                : throw node.Fault($"there is no variable '{token}'");
        script.Calls.Add((token, node));
        var arguments = List();
        // The arguments are evaluated anew at each call, and the function is looked up in the
        // story that is passed in.
        return story => story.Functions[token](Array.ConvertAll(arguments, argument => argument(story)));
    }

    /// <summary>
    /// Expects the opening bracket to be taken already, and takes the closing one itself. It serves
    /// both for arguments and for plain brackets, where Operand insists on exactly one value.
    /// </summary>
    private Value[] List()
    {
        if (Take(")"))
            return [];
        List<Value> values = [Operation(0)];
        while (Take(","))
            values.Add(Operation(0));
        return Take(")") ? [.. values] : throw node.Fault("a ')' is missing");
    }

    /// <summary>
    /// Removes the next token only if it is the one wanted; otherwise the queue stays as it was.
    /// </summary>
    private bool Take(string wanted) => tokens.TryPeek(out var token) && token == wanted && tokens.TryDequeue(out _);
}
