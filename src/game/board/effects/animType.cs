namespace Wobblix;

/// <summary>The board's effects.</summary>
public enum animType
{
    /// <summary>The burst of a cleared piece.</summary>
    GLOBALDESTROY,
    NOMOREMOVES,
    ARROWH,
    ARROWV,
    ARROWVH,

    /// <summary>Three rows and three columns.</summary>
    ARROWTX,
    STAR,
    RAINBOW,
    BOMB,
    ARROWTRBL,
    ARROWTLBR,
    ROCKHIT,
    LOCKHIT,
    ICEHIT,
    SHADEHIT,
    CONVERTSPEC,
    TREASURECOLLECTED,
    FINDKEY,
}
