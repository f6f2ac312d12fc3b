namespace Wobblix;

/// <summary>Whether a board is being played, is running its end sequence, or has finished.</summary>
public enum GameState
{
    GameActive,
    GameFinalizing,
    GameOver,
}
