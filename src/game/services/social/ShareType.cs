namespace Wobblix;

/// <summary>The occasion of a post on the social network.</summary>
public enum ShareType
{
    GET_COINS,
    LEVEL_COMPLETE,
    BEAT,
    INVITE,
}
