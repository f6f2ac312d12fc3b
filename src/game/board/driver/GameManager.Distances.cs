namespace Wobblix;

// Rings of cells round a centre: squares on a square board, hexagons on a hexagonal one.
public sealed partial class GameManager
{
    /// <summary>Straightens the zigzag of the hexagonal rows, so that both coordinates run along lines of cells.</summary>
    public static int[] hexUnsquiggleArray(int[] position) => [position[0], position[1] + (position[0] / 2) - position[0]];

    /// <summary>The cube coordinates of a straightened position.</summary>
    public static Vector3 hexGetCalcVector(int[] position) => new(position[0], position[1], -position[0] - position[1]);

    public int boardRadiusDistance(Board a, Board b) => boardRadiusDistance(a.arrayRef, b.arrayRef);

    public int boardRadiusDistance(int[] a, int[] b)
    {
        Vector3 Place(int[] position) =>
            boardType == BoardType.Square ? new(position[0], position[1], 0) : hexGetCalcVector(hexUnsquiggleArray(position));

        Vector3 apart = Vector3.Abs(Place(a) - Place(b));
        return (int)Math.Max(apart.X, Math.Max(apart.Y, apart.Z));
    }

    public List<Board> getBoardsFromDistance(Board point, int dist) => getBoardsFromDistance(point, dist, dist);

    public List<Board> getBoardsFromDistance(int[] point, int dist) => getBoardsFromDistance(iBoard(point), dist);

    /// <summary>The cells of some rings, the innermost ring first.</summary>
    public List<Board> getBoardsFromDistance(Board point, int distMin, int distMax) =>
    [
        .. from cell in Cells
           let distance = boardRadiusDistance(point, cell)
           where distance >= distMin && distance <= distMax
           orderby distance
           select cell,
    ];

    public List<Board> getBoardsFromDistance(int[] point, int distMin, int distMax) =>
        getBoardsFromDistance(iBoard(point), distMin, distMax);
}
