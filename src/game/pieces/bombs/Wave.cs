namespace Wobblix;

/// <summary>Clears the whole board, spreading from one cell.</summary>
internal static class Wave
{
    private const float SecondsPerCell = 0.05f;

    private static readonly (int X, int Y)[] Quadrants = [(-1, -1), (1, 1), (-1, 1), (1, -1)];

    /// <summary>The quadrants overlap, so blockers in the centre's row and column take two hits.</summary>
    public static void Spread(GameManager driver, int[] centre, int score)
    {
        driver.audioScript.bombSoundFx.play();
        driver.animScript.doAnim(animType.BOMB, centre);
        driver.animScript.doAnim(animType.RAINBOW, centre);
        for (int across = 0; across < driver.boardWidth; across++)
        {
            for (int up = 0; up < driver.boardHeight; up++)
            {
                foreach ((int signX, int signY) in Quadrants)
                {
                    if (driver.CellAt(centre[0] + (signX * across), centre[1] + (signY * up)) is { } cell)
                    {
                        driver.destroyInTime(cell, (across + up) * SecondsPerCell, score);
                    }
                }
            }
        }
    }
}
