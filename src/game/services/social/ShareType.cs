namespace Wobblix;

public enum ShareType
{
    GET_COINS,
    LEVEL_COMPLETE,
    BEAT,
    INVITE,
}
