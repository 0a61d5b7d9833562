public readonly partial struct TaleVar
{
    /// <summary>
    /// A truth value counts as a number, so true + 2 gives 3.0; texts and the empty value don't.
    /// </summary>
    private bool IsNumeric => value is int or double or bool;

    /// <summary>
    /// The right side decides how the left is read, so order matters: the text "1.0" equals the
    /// real 1, but the real 1 reads as "1" and doesn't equal the text "1.0".
    /// </summary>
    public static bool operator ==(TaleVar a, TaleVar b) => a.Equals((object)b);

    public static bool operator !=(TaleVar a, TaleVar b) => !(a == b);

    public static bool operator ==(TaleVar a, bool b) => a.ToBool() == b;

    public static bool operator !=(TaleVar a, bool b) => !(a == b);

    /// <summary>
    /// The fraction is cut off first: 2.7 == 2 is true, while 2.7 == 2.0 is false.
    /// </summary>
    public static bool operator ==(TaleVar a, int b) => a.ToInt() == b;

    public static bool operator !=(TaleVar a, int b) => !(a == b);

    public static bool operator ==(TaleVar a, double b) => a.ToDouble() == b;

    public static bool operator !=(TaleVar a, double b) => !(a == b);

    /// <summary>
    /// An empty value equals a null string but not "".
    /// </summary>
    public static bool operator ==(TaleVar a, string? b) => a.ToString() == b;

    public static bool operator !=(TaleVar a, string? b) => !(a == b);

    /// <summary>
    /// Compares without the fraction as well: 2.7 &gt; 2 is false, while 2.7 &gt; 2.0 is true.
    /// </summary>
    public static bool operator >(TaleVar a, int b) => a.ToInt() > b;

    public static bool operator <(TaleVar a, int b) => a.ToInt() < b;

    public static bool operator >=(TaleVar a, int b) => a.ToInt() >= b;

    public static bool operator <=(TaleVar a, int b) => a.ToInt() <= b;

    public static bool operator >(TaleVar a, double b) => a.ToDouble() > b;

    public static bool operator <(TaleVar a, double b) => a.ToDouble() < b;

    public static bool operator >=(TaleVar a, double b) => a.ToDouble() >= b;

    public static bool operator <=(TaleVar a, double b) => a.ToDouble() <= b;

    /// <summary>Two numbers add up to a real; anything else is joined as text.</summary>
    public static TaleVar operator +(TaleVar a, TaleVar b) =>
        a.IsNumeric && b.IsNumeric ? new(a.ToDouble() + b.ToDouble()) : new(a.ToString() + b.ToString());

    /// <summary>
    /// Keeps the kind where it can: empty stays empty, the text "3" + 1 becomes "31", and true + 1
    /// becomes the integer 2. Integer overflow wraps.
    /// </summary>
    public static TaleVar operator +(TaleVar a, int b) =>
        a.value switch
        {
            null => a,
            double number => new(number + b),
            string text => new(text + ConvertToString(b)),
            _ => new(unchecked(a.ToInt() + b)),
        };

    /// <summary>
    /// Unlike with an integer, an empty value counts as 0 here and gives b.
    /// </summary>
    public static TaleVar operator +(TaleVar a, double b) =>
        a.value is string text ? new(text + ConvertToString(b)) : new(a.ToDouble() + b);

    public static string operator +(TaleVar a, string? b) => a.ToString() + b;

    /// <summary>
    /// Gives a real even for two integers: 5 - 3 is 2.0. Text that is no number counts as 0.
    /// </summary>
    public static TaleVar operator -(TaleVar a, TaleVar b) => new(a.ToDouble() - b.ToDouble());

    public static TaleVar operator -(TaleVar a, int b) =>
        a.value is double number ? new(number - b) : new(unchecked(a.ToInt() - b));

    public static TaleVar operator -(TaleVar a, double b) => new(a.ToDouble() - b);

    public static TaleVar operator *(TaleVar a, int b) =>
        a.value is double number ? new(number * b) : new(unchecked(a.ToInt() * b));

    public static TaleVar operator *(TaleVar a, double b) => new(a.ToDouble() * b);

    // In 64 bits, the smallest integer divided by -1 wraps instead of failing.
    public static TaleVar operator /(TaleVar a, int b) =>
        a.value is double number ? new(number / b) : new(b == 0 ? 0 : unchecked((int)((long)a.ToInt() / b)));

    /// <summary>
    /// Dividing by zero follows the floating-point rules and gives an infinity or NaN, not an
    /// exception.
    /// </summary>
    public static TaleVar operator /(TaleVar a, double b) => new(a.ToDouble() / b);

    /// <summary>
    /// The sign follows the left side: -7 % 3 is -1. With integers, % 0 gives the left side back,
    /// and 64 bits keep the smallest integer % -1 from failing.
    /// </summary>
    public static TaleVar operator %(TaleVar a, int b) =>
        a.value is double number ? new(number % b) : new(b == 0 ? a.ToInt() : (int)((long)a.ToInt() % b));

    public static TaleVar operator %(TaleVar a, double b) => new(a.ToDouble() % b);

    /// <summary>
    /// Truth values, texts and empty values stay as they are, where + 1 would turn true into 2 and
    /// lengthen a text.
    /// </summary>
    public static TaleVar operator ++(TaleVar a) => a.value is int or double ? a + 1 : a;

    public static TaleVar operator --(TaleVar a) => a.value is int or double ? a - 1 : a;

    /// <summary>
    /// Together with false, &amp; and |, this lets &amp;&amp; and || work on story values and skip
    /// the right side when the left decides.
    /// </summary>
    public static bool operator true(TaleVar a) => a.ToBool();

    public static bool operator false(TaleVar a) => !a.ToBool();

    public static TaleVar operator &(TaleVar a, TaleVar b) => new(a.ToBool() && b.ToBool());

    public static TaleVar operator |(TaleVar a, TaleVar b) => new(a.ToBool() || b.ToBool());
}
