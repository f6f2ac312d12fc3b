namespace Wobblix;

/// <summary>The cherries. They come in with the refills, and the goal controller takes them out at an exit.</summary>
public sealed class TreasurePiece : GoalPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => wc.canSpawnTreasure() ? this : null;

    public override int skinToUseDuringSpawn(int x, int y) => ++wc.treasuresSpawned % skin.Length;

    public override void onPieceCreated(GamePiece gp) => gp.master.gm.Goals.treasureList.Add(gp);

    public override void onPieceDestroyed(GamePiece gp)
    {
        gm.audioScript.treasureCollectedFx.play();
        gp.master.gm.animScript.doAnim(animType.TREASURECOLLECTED, gp.master.arrayRef);
        GSConfig.Count(UsageSlot.TreasureCollected);
    }
}
