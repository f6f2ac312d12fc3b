namespace Wobblix;

/// <summary>The plain jelly: three or more in a line clear.</summary>
public sealed class NormalPiece : MatchedPiece
{
    protected override bool Claims(Lines lines) => lines.Longest >= 2;

    protected override void TakeOrigin(Board origin) => origin.destroyBox();

    protected override void GrowMergePiece(Board origin)
    {
        base.GrowMergePiece(origin);
        gm.MakeitActive(origin.X, origin.Y);
    }
}
