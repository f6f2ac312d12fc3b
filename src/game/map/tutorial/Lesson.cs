namespace Wobblix;

/// <summary>What the tutorial teaches on one level.</summary>
/// <param name="Step">The step number with which it begins; null leaves the number as it is.</param>
/// <param name="Pages">The pages shown before play, joined by '#'.</param>
/// <param name="Messages">What the overlay on the board says, as entries of <see cref="Texts"/>.</param>
/// <param name="Spot">The cells that the overlay lights up, counted from the board's middle cell, y up.</param>
/// <param name="ShowsSwap">A hand drags the jelly above the middle cell down into it.</param>
public sealed record Lesson(int? Step, string Pages, int[] Messages, Box? Spot = null, bool ShowsSwap = true)
{
    private const int GeneralTip = 10;

    /// <summary>The messages by number. Goals and buttons know some of these numbers, so there are gaps.</summary>
    public static IReadOnlyDictionary<int, string> Texts { get; } = new Dictionary<int, string>
    {
        [0] = "Drag the jelly down to line up three of a kind!",
        [1] = "Reach the goal before your moves run out. Have a go!",
        [2] = "Line up four to bake a striped jelly!",
        [3] = "Make a T of five to bake a jelly bomb!",
        [4] = "Line up five to bake a rainbow jelly!",
        [5] = "Match next to the chocolate blocks to break them!",
        [GeneralTip] = "Longer matches bake special jellies. Swap two of those for a big surprise!",
        [18] = "Clear the jellies under the cherries to bring them down to the bottom!",
    };

    public static Lesson For(int level) => level switch
    {
        1 => new(null, "1", [0, 1], Cells(-1, 0, 1, 1)),
        2 => new(26, "2#7#3#8#11", [2], Cells(-2, 0, 1, 1)),
        3 => new(33, "4#9#5#9", [3], Cells(-1, -2, 1, 1)),
        4 => new(34, "6#10#14#15#16", [4], Cells(-2, 0, 2, 1)),
        5 => Tip(35),
        6 => Tip(36),
        8 => new(36, "17", [5], Cells(-1, -1, 1, 1)),
        14 => new(null, "", [18], Cells(-2, -4, -1, -1), ShowsSwap: false),
        _ => Tip(null),
    };

    public static Lesson Tip(int? step) => new(step, "", [GeneralTip], ShowsSwap: false);

    private static Box Cells(int left, int bottom, int right, int top) =>
        Box.Between(new Vector2(left - 0.5f, bottom - 0.5f), new Vector2(right + 0.5f, top + 0.5f));
}
