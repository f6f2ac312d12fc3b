/*
 * Fans the events of a game out to the cells, looking the board up in MtkUtils at each access, so
 * gm and wc must be set there first; onGameStart works on the driver it is given instead. A move
 * or a settling reaches the piece kind and then the panel kind of each cell, while a click
 * concerns one cell. Settling also closes the running combo, may place a character and sets
 * isStabled last, after the kinds have reacted. Hooks with empty bodies do nothing.
 */
namespace Wobblix;

/// <summary>Passes the events of the board in play on to the kinds of every cell's piece and panel.</summary>
public static class MtkRelay
{
    private const int PraisedCombo = 3;
    private const float CheerSeconds = 0.9f;

    /// <summary>The board in play has settled since it last changed.</summary>
    public static bool isStabled { get; set; }

    public static GameManager gm => MtkUtils.gm;

    public static WinningConditions wc => MtkUtils.wc;

    public static void onPreGameStart() { }

    public static void onGameStart(GameManager driver) => Array.ForEach(driver.Cells, cell => cell.init());

    public static void onPlayerMove()
    {
        foreach (Board cell in gm.Cells)
        {
            // An empty cell has no piece kind and is skipped, but its panel still hears of the
            // move.
            cell.pd?.onPlayerMove(cell);
            cell.panel.pnd.onPlayerMove(cell.panel);
        }
    }

    public static void onBoardStabilize()
    {
        // Praise has to come first, because onComboEnd sets currentCombo back to 0. With a
        // comboScript, a combo of 3 is praised without a sound, and one of 5 gets praise and the
        // low sound.
        PraiseCombo();
        onComboEnd();
        foreach (Board cell in gm.Cells)
        {
            cell.pd?.onBoardStabilize(cell);
            cell.panel.pnd.onBoardStabilize(cell.panel);
        }

        if (wc.callNewCharpiece)
        {
            PlaceCharacter();
        }

        if (DennLevelParserXML.isanimalRescueGame)
        {
            FoxAnimss.mee.changeAnim();
        }

        isStabled = true;
    }

    public static void onCombo() { }

    public static void onComboEnd()
    {
        AudioPlayer.customAudio? sound = gm.currentCombo switch
        {
            >= 8 => gm.audioScript.comboHighFx,
            >= 6 => gm.audioScript.comboMidFx,
            >= 4 => gm.audioScript.comboLowFx,
            _ => null,
        };
        sound?.play();
        gm.currentCombo = 0;
    }

    public static void onNoMoreMoves() { }

    public static void onBoardReset() { }

    public static void onPieceClick(int x, int y)
    {
        if (gm.board[x, y].piece is { pd: { } kind } piece)
        {
            kind.onPieceClicked(piece);
        }

        // The panel gets the click even when the cell holds no piece.
        onPanelClick(x, y);
    }

    public static void onPanelClick(int x, int y) => gm.board[x, y].panel.pnd.onPanelClicked(gm.board[x, y].panel);

    public static int onScoreIssue(int scoreGain) => scoreGain;

    private static void PraiseCombo()
    {
        if (gm.currentCombo < PraisedCombo || gm.comboScript is null)
        {
            return;
        }

        gm.comboScript.Praise(gm.currentCombo);
        PlayAreaController mascot = PlayAreaController.mee;
        mascot.setAnimation(PlayAreaController.Cheer, CheerSeconds, resetToIdle: true);
        mascot.Run(mascot.SetDelayAnimation(PlayAreaController.Cheer, CheerSeconds, delay: 1, resetToIdle: true));
    }

    /// <summary>Turns a plain piece of the lowest row that has one into a character. With none, the character waits.</summary>
    private static void PlaceCharacter()
    {
        // Row 0 is the bottom, so the smallest Y wins: with candidates at Y 2, 2 and 5, one of the
        // two at Y 2 is picked. Without candidates MinBy gives null and callNewCharpiece stays
        // set, so the next settling tries again.
        var lowestRow = gm.Cells
            .Where(cell => cell.pd is NormalPiece && cell.CanBeSwapped)
            .GroupBy(cell => cell.Y)
            .MinBy(row => row.Key);
        if (lowestRow is not null)
        {
            Board cell = Chance.Pick(lowestRow.ToList());
            cell.piece!.specialMe(gm.pieceTypes[PieceCode.Character]);
            (wc.callNewCharpiece, cell.isActive) = (false, true);
        }
    }
}
