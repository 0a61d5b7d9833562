/*
 * Evaluates the text while reading it, without building a tree. Solve strips spaces and starts
 * Chain at the loosest operators; Chain descends level by level to Operand, which returns to Chain
 * for brackets. They share the reading position, and a mistake travels up as NaN until Solve makes
 * it null.
 */
using System.Globalization;

namespace Tairuva.Engine;

/// <summary>Works out a number such as <c>2*(1+sin(30))</c>; <c>a~b</c> is a random number between two others.</summary>
internal sealed class Formula(string text, RandomStream random)
{
    /// <summary>
    /// From loosest to tightest: in 1+2*3 the product is read one level deeper, which gives 7.
    /// </summary>
    private static readonly string[] Operators = ["~", "<>=", "+-", "*/%"];
    private static readonly Dictionary<string, Func<float, float>> Functions = new()
    {
        ["sin"] = degrees => MathF.Sin(float.DegreesToRadians(degrees)),
        ["cos"] = degrees => MathF.Cos(float.DegreesToRadians(degrees)),
        ["abs"] = MathF.Abs,
        ["floor"] = MathF.Floor,
        ["sqrt"] = MathF.Sqrt,
    };

    private int place;

    /// <summary>
    /// The end reads as a character that is no operator, letter or digit, so every loop stops
    /// there.
    /// </summary>
    private char Next => place < text.Length ? text[place] : '\0';

    /// <summary>The value of a text, or null when it is no formula.</summary>
    public static float? Solve(string text, RandomStream random)
    {
        var formula = new Formula(text.Replace(" ", ""), random);
        var value = formula.Chain(0);
        // Left-over text, as in 2px, or an infinite result, as of 1/0, means no formula.
        return formula.Next == '\0' && float.IsFinite(value) ? value : null;
    }

    private float Chain(int level)
    {
        if (level == Operators.Length)
            return Operand();
        var value = Chain(level + 1);
        // Equal operators group from the left: 8-3-2 is 3.
        while (Operators[level].Contains(Next))
        {
            var sign = text[place++];
            value = Combine(value, sign, Chain(level + 1));
        }
        return value;
    }

    /// <summary>
    /// NaN is tested first, because a comparison with it would give 0 and hide the mistake.
    /// </summary>
    private float Combine(float a, char sign, float b) =>
        sign switch
        {
            _ when float.IsNaN(a + b) => float.NaN,
            '~' => float.Lerp(a, b, random.Value),
            '<' => a < b ? 1 : 0,
            '>' => a > b ? 1 : 0,
            '=' => a == b ? 1 : 0,
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            _ => a % b,
        };

    private float Operand()
    {
        if (Take('-'))
            return -Operand();
        if (Take('('))
            return Chain(0) is var inner && Take(')') ? inner : float.NaN;
        // A function takes just one operand, so sin30*2 is sin(30)*2.
        if (char.IsLetter(Next))
            return Functions.TryGetValue(Word(char.IsLetter), out var function) ? function(Operand()) : float.NaN;
        var digits = Word(letter => char.IsDigit(letter) || letter == '.');
        return float.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
    }

    private bool Take(char letter)
    {
        var found = Next == letter;
        place += found ? 1 : 0;
        return found;
    }

    private string Word(Func<char, bool> belongs)
    {
        var start = place;
        while (belongs(Next))
            place++;
        return text[start..place];
    }
}
