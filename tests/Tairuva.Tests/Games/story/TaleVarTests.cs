/*
 * Pins down how a TaleVar, which holds nothing, a number, a truth value or text, is converted,
 * compared and calculated with. The first and last tests run tables of cases, and the middle one
 * states single comparisons. Empty, the default value, serves as the value that holds nothing.
 */
namespace Tairuva.Tests;

public sealed class TaleVarTests
{
    private static readonly TaleVar Empty = default;

    /// <summary>
    /// Real numbers are cut towards zero, and text gives a whole number only if it reads as one:
    /// "1.5" gives 0, not 1. Text is true unless it is empty, so "false" is true.
    /// </summary>
    [Fact]
    public void Every_kind_reads_as_every_other()
    {
        (TaleVar Value, int Whole, double Real, bool Truth, string? Text)[] table =
        [
            (Empty, 0, 0, false, null),
            (-3, -3, -3, true, "-3"),
            (-2.9, -2, -2.9, true, "-2.9"),
            (true, 1, 1, true, "True"),
            (" 12 ", 12, 12, true, " 12 "),
            ("1.5", 0, 1.5, true, "1.5"),
            ("false", 0, 0, true, "false"),
            ("", 0, 0, false, ""),
        ];
        foreach (var (value, whole, real, truth, text) in table)
            Assert.Equal(
                (whole, real, truth, text),
                (value.ToInt(), value.ToDouble(), value.ToBool(), value.ToString())
            );
    }

    [Fact]
    public void The_right_side_decides_how_values_are_compared()
    {
        // Against the int 2 the left side is first cut to 2, so they are equal; against 2.0 it
        // stays 2.9. Swapping the sides can therefore change the answer.
        TaleVar almostThree = 2.9;
        Assert.True(
            almostThree == 2 && almostThree != 2.0 && almostThree == new TaleVar(2) && new TaleVar(2) != almostThree
        );
        Assert.True(almostThree > 2.0 && !(almostThree > 2));
        Assert.True(Empty == 0 && Empty == false && Empty != "" && Empty != default(TaleVar) && Empty.Equals(null));
    }

    [Fact]
    public void Arithmetic_keeps_or_changes_the_kind_as_stories_expect()
    {
        TaleVar two = 2;
        // number gets its own copy, so ++number leaves two at 2 for the rows below it.
        var (word, number) = (new TaleVar("a"), two);
        (TaleVar Result, object? Expected)[] table =
        [
            (two + new TaleVar(3), 5.0),
            (two + 3, 5),
            (word + 1, "a1"),
            (two + word, "2a"),
            (Empty + 1, null),
            (Empty + two, "2"),
            (Empty + 1.5, 1.5),
            (two - new TaleVar(3), -1.0),
            (new TaleVar(-7) / 2, -3),
            (two / 0, 0),
            (two % 0, 2),
            (new TaleVar(int.MinValue) / -1, int.MinValue),
            (new TaleVar(2.5) * 2, 5.0),
            (++number, 3),
            (++word, "a"),
            (Empty && two, null),
            (Empty || two, true),
        ];
        // The kind is compared along with the text, since 5 and 5.0 could read alike.
        foreach (var (result, expected) in table)
            Assert.Equal(
                (expected?.GetType(), TaleVar.ConvertToString(expected)),
                (result.GetInnerType(), result.ToString())
            );
    }
}
