/*
 * Edits the digit arrays in place, one position at a time or through ForAllCells over the whole
 * board. Cells already built stay as they are, since setupGamePanels and setupGamePieces read the
 * digits only when they run. A random layout is written through setPanel too, before its panels
 * are built.
 */
namespace Wobblix;

// Changes to the digits, for a random layout or a level editor. A position is an index into the arrays.
public sealed partial class BoardLayout
{
    public void setDefaultStrength(int position) => pStrength[position] = panelScripts[panelArray[position]].defaultStrength;

    public void setPanel(int position, int val)
    {
        // Must come first, because setDefaultStrength looks up the kind by the code stored here.
        panelArray[position] = val;
        setDefaultStrength(position);
    }

    public void togglePanel(int position, int val) => setPanel(position, Cycle(panelArray[position] + val, panelScripts.Length));

    public void setPiece(int position, int val) => pieceArray[position] = val;

    public void togglePiece(int position, int val) => setPiece(position, Cycle(pieceArray[position] + val, pieceScripts.Length));

    public void toggleColor(int position, int val) =>
        colorArray[position] = Cycle(colorArray[position] + val, gm.NumOfActiveType + 1);

    public void clickAll(int val) => ForAllCells(position => togglePanel(position, val));

    public void resetPanelOnly() => ForAllCells(position => setPanel(position, PanelCode.Basic));

    public void resetPieceOnly() => Array.Clear(pieceArray);

    public void resetColorOnly() => Array.Clear(colorArray);

    public void resetMe()
    {
        resetPanelOnly();
        resetPieceOnly();
        resetColorOnly();
    }

    /// <summary>
    /// Wraps a code into 0 to count - 1. With 5 codes, 4 + 1 gives 0 and 0 - 1 gives 4, but 0 - 2
    /// gives 4 as well.
    /// </summary>
    private static int Cycle(int code, int count) => code < 0 ? count - 1 : code % count;

    private void ForAllCells(Action<int> change)
    {
        for (int position = 0; position < panelArray.Length; position++)
        {
            change(position);
        }
    }
}
