/*
 * Makes the arrays of piece templates that PieceManagerLayout hands to the piece kinds. Coloured
 * draws a kind in its several colours, Colourless fills an array with one template, and Normal
 * puts the merge stages after its jellies. All of them go through Piece, which builds the outer
 * object, the picture inside it and any decoration.
 */
namespace Wobblix;

/// <summary>
/// The templates of the pieces, one for every colour index. Each is an empty object, which the board moves and scales,
/// round a picture, which is free to wobble.
/// </summary>
public static class PieceSkins
{
    /// <summary>At this scale a piece fills its tile and shows its picture at its drawn size.</summary>
    public const float BoardScale = 1.93f;

    /// <summary>
    /// In the order of the colour pictures, since Coloured uses one index for both.
    /// </summary>
    private static readonly string[] ColourNames = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    private static readonly TextStyle Countdown = new(Typeface.Bold, 28, Colour.Hex(0xffe14d)) { MaxWidth = 28 };

    /// <summary>
    /// It loops, so the twinkling goes on for as long as the piece exists.
    /// </summary>
    private static readonly Spray Twinkles = new(Art.Effects.Sparkle)
    {
        Count = 3,
        Loops = true,
        Lifetime = 1.1f,
        Area = new Vector2(62),
        Speed = (4, 12),
        Size = (0.3f, 0.55f),
        Spin = 60,
    };

    /// <summary>
    /// The jellies are cut off at FirstMergeStage, so the macaron, cupcake and cake take that index
    /// and the two after it. Their order is therefore the order of merging.
    /// </summary>
    public static Template[] Normal { get; } =
    [
        .. Coloured("", Art.Board.Jelly, tag: null)[..PieceColour.FirstMergeStage],
        Piece("JellyGreenMacaron", Art.Board.MergeMacaron, Tags.FirstMergeStage, add: null),
        Piece("Cupcake", Art.Board.MergeCupcake, Tags.SecondMergeStage, add: null),
        Piece("Cake", Art.Board.MergeCake, tag: null, add: null),
    ];

    public static Template[] Row { get; } = Coloured("Row", Art.Board.JellyRow, Tags.RowPiece, Twinkle);

    public static Template[] Column { get; } = Coloured("Column", Art.Board.JellyColumn, Tags.ColumnPiece, Twinkle);

    public static Template[] Bomb { get; } = Coloured("Bomb", Art.Board.JellyBomb, Tags.Bomb, Twinkle);

    public static Template[] ColourBomb { get; } =
        Colourless(Piece("ColourBomb", Art.Board.ColourBomb, Tags.ColourBomb, Twinkle));

    public static Template[] Six { get; } = Colourless(Piece("SixPiece", Art.Board.SixPiece, tag: null, Twinkle));

    public static Template[] Treasure { get; } = Colourless(Piece("Cherries", Art.Board.Treasure, Tags.Treasure, Twinkle));

    public static Template[] Character { get; } = Coloured("Climber", Art.Board.Climber, Tags.Character);

    /// <summary>
    /// The count starts empty and is a child of the picture, so it wobbles along with it.
    /// </summary>
    public static Template[] TimerBomb { get; } =
        Coloured("Timer", Art.Board.TimerBomb, Tags.TimerBomb, picture => picture.Text("Count", "", Countdown, y: -5));

    /// <summary>
    /// An index past the last picture wraps round: with six pictures, 7 gives 1, an orange piece.
    /// The first merge stage is the exception and takes the colour PieceColour.Merging.
    /// </summary>
    private static Template[] Coloured(string kind, Picture[] pictures, string? tag, Action<SceneObject>? add = null) =>
    [
        .. Enumerable.Range(0, PieceColour.Count)
            .Select(index => index == PieceColour.FirstMergeStage ? PieceColour.Merging : index % pictures.Length)
            .Select(colour => Piece($"Jelly{ColourNames[colour]}{kind}", pictures[colour], tag, add)),
    ];

    /// <summary>
    /// Every slot holds the same template, so a lookup by any colour index finds the piece.
    /// </summary>
    private static Template[] Colourless(Template piece) => [.. Enumerable.Repeat(piece, PieceColour.Count)];

    private static Template Piece(string name, Picture picture, string? tag, Action<SceneObject>? add) => new(name, piece =>
    {
        piece.Tag = tag;
        // Makes the picture smaller by the factor that the board's scale later restores: 193
        // pixels count as 100 of the level's, and 100 times 1.93 is 193 again.
        piece.PixelsPerUnit = LevelScene.PixelsPerUnit * BoardScale;
        SceneObject inner = piece.Picture("Picture", picture);
        // Decorations hang on the picture and not on the outer object, so they follow its wobble.
        // Null adds none.
        add?.Invoke(inner);
    });

    private static void Twinkle(SceneObject picture) => picture.Child("Twinkles").Add(new Emitter(Twinkles));
}
