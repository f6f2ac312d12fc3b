/*
 * Turns each lesson of the tutorial into a template made of a heading, a text and a Help
 * demonstration, and draws the board behind them. Page only wraps a callback in a template, so
 * building the list creates no scene objects. Grid and Page share Zoom, which keeps the squares
 * and the jellies on them at one scale.
 */
using static Wobblix.HelpOf;

namespace Wobblix;

/// <summary>The pages of the tutorial, in the order of their numbers.</summary>
public static class HelpPages
{
    private const float Zoom = 1.25f;

    /// <summary>
    /// Kit.Body gets no wrap width here, so a text breaks only at the line feeds written into it.
    /// The last page plays THREE_MATCH again and differs from the first by its block.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Page(THREE_MATCH, 0, "Match three", "Drag a jelly onto its neighbour to line up\nthree of a kind. Pop!"),
        Page(HORIZONTAL, 4, "Four in a column", "Four jellies above each other bake\na jelly with flat stripes."),
        Page(VERTICAL, 3, "Four in a row", "Four jellies side by side bake\na jelly with upright stripes."),
        Page(T_SHAPE, 1, "Make a T", "Five jellies in the shape of a T\nbake a jelly bomb."),
        Page(L_SHAPE, 5, "Make an L", "Five jellies round a corner\nbake a jelly bomb, too."),
        Page(FIVEPOWER, 2, "Five in a line", "Five jellies in a straight line\nbake a rainbow jelly."),
        Page(HORIZONTAL_USE, 4, "Sweep a row", "Match a jelly with flat stripes\nto clear its whole row."),
        Page(VERTICAL_USE, 3, "Sweep a column", "Match a jelly with upright stripes\nto clear its whole column."),
        Page(TORL_USE, 1, "Boom!", "Match a jelly bomb\nto blast everything around it."),
        Page(FIVEPOWER_USE, 0, "Clear a colour", "Swap a rainbow jelly with any jelly\nto pop all of that colour."),
        Page(HORIZ_VERT_MERGE, 5, "Stripes + stripes", "Swap two striped jellies\nto clear a row and a column."),
        Page(HORIZ_T_MERGE, 0, "Flat stripes + bomb", "Swap them with each other\nto clear three rows."),
        Page(VERT_T_MERGE, 4, "Upright stripes + bomb", "Swap them with each other\nto clear three columns."),
        Page(FIVE_H_MERGE, 3, "Rainbow + flat stripes", "Every jelly of that colour\nsweeps its row."),
        Page(FIVE_V_MERGE, 1, "Rainbow + upright stripes", "Every jelly of that colour\nsweeps its column."),
        Page(FIVE_T_MERGE, 5, "Rainbow + bomb", "Every jelly of that colour\nturns into a bomb!"),
        Page(THREE_MATCH, 2, "Break the blocks", "Match right next to chocolate to crack it.\nThick blocks take several matches.",
            block: Art.Board.Rock1[0]),
    ];

    /// <summary>The empty board on which the demonstrations play.</summary>
    public static void Grid(SceneObject popup)
    {
        // Distance is multiplied by the popup's PixelsPerUnit because the kit places pictures in
        // pixels.
        float cell = HelpManager.Distance * Zoom * popup.PixelsPerUnit;
        // Raises the board by half the span between its first and last rows, so that the lowest
        // row centres on the popup's origin. Five rows would raise it by two cells.
        popup.Picture("Grid", Art.Map.HelpBoard, y: (Help.Rows - 1) * cell / 2);
    }

    private static Template Page(HelpOf demonstration, int colour, string heading, string text, Picture? block = null) =>
        new("HelpPage", page =>
        {
            // The page's 1.25 times the 0.8 here makes 1, so the words keep their sizes and places
            // in pixels while the demonstration is enlarged.
            SceneObject words = page.Scaled(Zoom).Child("Words").Scaled(1 / Zoom);
            words.Text("Heading", heading, Kit.Heading(58), y: -122);
            words.Text("Text", text, Kit.Body(38), y: -222);
            page.Add(new Help(demonstration, colour) { Block = block });
        });
}
