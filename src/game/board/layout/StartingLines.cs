namespace Wobblix;

/// <summary>Recolours pieces until a new board has no line on it.</summary>
internal static class StartingLines
{
    private const int MostLooks = 10000;

    /// <param name="isPlaced">Pieces that the level prescribes are left alone wherever another can change instead.</param>
    public static void BreakUp(GameManager driver, Func<Board, bool> isPlaced)
    {
        if (!driver.eliminatePreStartMatch || driver.NumOfActiveType < 2)
        {
            return;
        }

        // The new colour may make another line, so every change starts the search over.
        for (int looks = 0, next = 0; next < driver.Cells.Length; looks++)
        {
            if (looks == MostLooks)
            {
                Log.Error("failed to eliminate pre-start match...");
                return;
            }

            next = findPrematches(driver.Cells[next], isPlaced) ? 0 : next + 1;
        }
    }

    /// <summary>Breaks one line that starts at the origin, by its far end if possible.</summary>
    private static bool findPrematches(Board origin, Func<Board, bool> isPlaced)
    {
        if (!origin.canBeMatched())
        {
            return false;
        }

        foreach ((BoardDirection ahead, _) in origin.gm.boardType.Axes())
        {
            if (origin.RunLength(ahead, origin.piece.slotNum) >= 2)
            {
                Board chosen = origin.getAllBoardInDirection(ahead)[..2]
                    .FindLast(cell => cell.panel.pnd.hasStartingPiece && !isPlaced(cell)) ?? origin;

                // It keeps its kind: a goal may depend on the character or the timer bomb that the level put here.
                chosen.piece!.slotNum = origin.gm.ranType();
                chosen.piece.FitColourToKind();
                return true;
            }
        }

        return false;
    }
}
