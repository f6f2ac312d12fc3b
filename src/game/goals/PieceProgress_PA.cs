/*
 * Sits on the goal panel's colour icons, where WinningConditions looks it up.
 */
namespace Wobblix;

public sealed class PieceProgress_PA : Script
{
    public void FillIt(float delay, int unused = 0) { } // TODO
}
