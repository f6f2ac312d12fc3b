namespace Wobblix;

/// <summary>A piece kind that the level brings with it: no line makes it, and it has no power.</summary>
public abstract class GoalPiece : PieceDefinition
{
    protected static WinningConditions wc => MtkUtils.wc;

    public sealed override bool matchConditions(
        int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR) => false;
}
