namespace Wobblix;

public sealed class CountTimer : Script
{
    public const int MAX_NO_OF_LIVES = 5;
    public const string LivesKey = "GameLifes";
    public const string FreeLivesKey = "GivenLives";
    public static CountTimer Instance { get; } = new();
    public void DecreaseLive()
    {
        // TODO
    }
    public void AddLives(int addLives)
    {
        // TODO
    }
}
