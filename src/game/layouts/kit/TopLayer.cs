namespace Wobblix;

/// <summary>What lies over every scene, lowest first. Each number is both a layer and the rank of its camera.</summary>
public enum TopLayer
{
    MoreGames = 20,
    ScoreStrip = 21,
    SocialPopup = 60,
    SocialList = 61,
    Message = 70,
    ExitPage = 80,
    Cover = 90,
    Indicator = 91,
    Toast = 100,
}
