namespace Wobblix;

// Finding lines, and what they are worth.
public sealed partial class GameManager
{
    private const int PointsPerScoreUnit = 10;

    /// <summary>The level's star scale comes to this many units of the score bar.</summary>
    private const float BarUnitsPerStarScale = 96;

    /// <summary>
    /// With very few colours every refill brings new lines. A chain is cut off here, so that the board settles.
    /// </summary>
    private const int LongestChain = 100;

    /// <summary>Lines since the player moved or last had the turn. Unlike the combo, it outlasts a character's arrival.</summary>
    private int chainLength;

    // The stars of the score bar that this board has yet to show.
    private bool starOne = true;
    private bool starTwo = true;
    private bool starThree = true;

    public bool movingResetsCombo { get; init; } = true;

    /// <summary>This board's score.</summary>
    public long score { get; private set; }

    /// <summary>Lines made by the last move and all that it set off.</summary>
    public int currentCombo { get; set; }

    public int maxCombo { get; private set; }

    /// <summary>Cleared pieces, by colour.</summary>
    public int[] matchCount { get; } = new int[PieceColour.Count];

    /// <summary>Offers the line through every changed cell to the piece kinds, the highest kind first.</summary>
    public void boardChecker()
    {
        for (int kind = pieceTypes.Length - 1; kind >= 0; kind--)
        {
            foreach (Board cell in Cells)
            {
                if (cell.isActive && cell.isFilled && !cell.isFalling && chainLength < LongestChain)
                {
                    pieceTypes[kind].checkPattern(cell.X, cell.Y, kind);
                }

                cell.isActive &= kind != PieceCode.Normal;
            }
        }
    }

    /// <summary>
    /// Clears and scores the given lines through a cell, if the kind claims them. The kind sees to the cell itself.
    /// </summary>
    public void validateMatch(
        int checkNum, int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        PieceDefinition kind = pieceTypes[checkNum];
        if (!kind.matchConditions(xPos, yPos, linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR))
        {
            return;
        }

        audioScript.matchSoundFx.play();
        increaseCombo();
        increaseScore(kind.scorePerCube, xPos, yPos);
        splashFromHere(xPos, yPos);
        foreach (Board cell in linkedCubesX.Concat(linkedCubesY).Concat(linkedCubesTRBL).Concat(linkedCubesTLBR))
        {
            cell.destroyBox();
            splashFromHere(cell.arrayRef);
            increaseScore(kind.scorePerCube, cell.arrayRef);
        }
    }

    public void increaseCombo()
    {
        currentCombo++;
        chainLength++;
        MtkRelay.onCombo();
        if (currentCombo >= 2)
        {
            comboScript?.StopPraise();
        }

        maxCombo = Math.Max(maxCombo, currentCombo);
    }

    public void increaseScore(int num, int[] arrayRef) => increaseScore(num, arrayRef[0], arrayRef[1]);

    /// <summary>Adds ten points for every unit of <paramref name="num"/>.</summary>
    public void increaseScore(int num, int x, int y)
    {
        int points = MtkRelay.onScoreIssue(num) * PointsPerScoreUnit;
        FillScoreBar(points);
        score += points;
        scoreToShow += points;
    }

    public void splashFromHere(int[] arrayRef) => splashFromHere(arrayRef[0], arrayRef[1]);

    public void splashFromHere(int x, int y) => board[x, y].allNeighbourBoards.ForEach(neighbour => neighbour.SplashDamage());

    private static void ShowStarOnce(ref bool isToCome, float mark, Action show)
    {
        if (isToCome && bar.barDisplay >= mark)
        {
            isToCome = false;
            show();
        }
    }

    private void FillScoreBar(int points)
    {
        float rise = Level.starsScoreNumber > 0 ? points * BarUnitsPerStarScale / Level.starsScoreNumber : bar.Full;
        bar.barDisplay = Math.Min(bar.barDisplay + rise, bar.Full);
        bar.BarMaterial.Progress = bar.barDisplay / bar.UnitsPerProgress;
        ShowStarOnce(ref starOne, bar.StarMarks[0], bar.obj.ShowOneStar);
        ShowStarOnce(ref starTwo, bar.StarMarks[1], bar.obj.ShowTwoStar);
        ShowStarOnce(ref starThree, bar.StarMarks[2], bar.obj.ShowThreeStar);
    }
}
