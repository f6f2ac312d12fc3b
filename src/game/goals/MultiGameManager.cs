namespace Wobblix;

public sealed class MultiGameManager : Script
{
    public const float CameraRise = 3.46f;

    public static MultiGameManager mee { get; private set; } = null!;
    public static int ActiveBoard { get; set; }
    public static bool BoardOver { get; private set; }

    public required SceneObject BoardCamera { get; init; }
    public List<SceneObject> GmList { get; } = [];
    public List<WinningConditions> GmWConditionsList { get; } = [];

    public SceneObject LayFirstBoard(Template board) => board.Spawn(parent: Owner); // TODO
}
