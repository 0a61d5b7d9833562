/*
 * Parses a condition into alternatives, each a list of tests that must all hold, and evaluates
 * them against an animator's parameters and the state's progress. Read makes each Test and numbers
 * its parameter in the shared Numbering, so a Test holds an index into the array given to Fires.
 * Fires also marks triggers as spent, so calling it changes the parameters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tairuva.Engine;

/// <summary>When a state is left, such as <c>Hit | Pace &gt; 1 &amp; not Lift | end</c>.</summary>
internal sealed partial class Condition
{
    private const int Progress = -1;
    private readonly Test[][] choices;

    /// <summary>
    /// Splitting at | first makes &amp; bind tighter: "Hit | Pace &gt; 1 &amp; not Lift | end"
    /// becomes three choices, of one, two and one tests.
    /// </summary>
    public Condition(Term text, Numbering<string> parameters) =>
        choices = [
            .. text
                .Text.Split('|')
                .Select(choice => choice.Split('&').Select(test => Read(test.Trim(), text, parameters)).ToArray()),
        ];

    private Condition(Test test) =>
        choices = [
            [test],
        ];

    /// <summary>
    /// The order matters: Read takes the kinds from Above onwards as comparisons.
    /// </summary>
    private enum Kind
    {
        Either,
        Flag,
        Trigger,
        Not,
        Above,
        AtLeast,
        Below,
        AtMost,
        Equal,
        Unequal,
    }

    public static Condition AtEnd { get; } = new(new Test(Progress, Kind.AtLeast, 1));

    /// <summary>Tells whether the condition holds, and then spends the triggers that made it so.</summary>
    public bool Fires(Parameter[] parameters, float progress)
    {
        foreach (var tests in choices)
        {
            var holds = true;
            for (var i = 0; holds && i < tests.Length; i++)
                holds = tests[i].Holds(parameters, progress);
            if (!holds)
                continue;
            // Only the first choice that holds spends its triggers. Triggered itself stays set
            // here, so layers that choose later in the same frame can still react to it.
            foreach (var test in tests)
                if (test.Kind is Kind.Either or Kind.Trigger)
                    parameters[test.Parameter].Spent = true;
            return true;
        }
        return false;
    }

    private static Test Read(string test, Term where, Numbering<string> parameters)
    {
        var match = Pattern().Match(test == "end" ? "time >= 1" : test);
        if (!match.Success)
            throw where.Fault($"'{test}' is no condition");
        var name = match.Groups["name"].Value;
        var kind = match.Groups["sign"].Value.Trim() switch
        {
            "flag" => Kind.Flag,
            "trigger" => Kind.Trigger,
            "not" => Kind.Not,
            ">" => Kind.Above,
            ">=" => Kind.AtLeast,
            "<" => Kind.Below,
            "<=" => Kind.AtMost,
            "=" or "==" => Kind.Equal,
            "!=" => Kind.Unequal,
            _ => Kind.Either,
        };
        // Where no limit is written, 0 makes "flag" mean a value other than zero and "not" mean
        // zero.
        var limit = match.Groups["limit"] is { Success: true } digits
            ? float.Parse(digits.Value, CultureInfo.InvariantCulture)
            : 0;
        // A bare "time" is an ordinary parameter; only a comparison such as "time > 0.5" reads the
        // progress.
        return new Test(name == "time" && kind >= Kind.Above ? Progress : parameters.Of(name), kind, limit);
    }

    [GeneratedRegex(
        @"^((?<sign>(flag|trigger|not) )?(?<name>\w+)|(?<name>\w+) *(?<sign>[<>=]=?|!=) *(?<limit>-?\d*\.?\d+))$"
    )]
    private static partial Regex Pattern();

    private readonly record struct Test(int Parameter, Kind Kind, float Limit)
    {
        public bool Holds(Parameter[] parameters, float progress)
        {
            var value = Parameter == Progress ? progress : parameters[Parameter].Value;
            // Not looks at the value alone, so a pending trigger of the same name doesn't make it
            // fail.
            return Kind switch
            {
                Kind.Either => value != 0 || parameters[Parameter].Triggered,
                Kind.Trigger => parameters[Parameter].Triggered,
                Kind.Flag or Kind.Unequal => value != Limit,
                Kind.Not or Kind.Equal => value == Limit,
                Kind.Above => value > Limit,
                Kind.AtLeast => value >= Limit,
                Kind.Below => value < Limit,
                _ => value <= Limit,
            };
        }
    }
}
