namespace Wobblix;

/// <summary>The places of the usage counters in <see cref="GSConfig.objCollectList"/>, which is stored in this order.</summary>
public enum UsageSlot
{
    HorizontalMade,
    VerticalMade,
    BombMade,
    SixMade,
    ColourBombMade,
    JellyPopperUsed,
    OvenMittenUsed,
    CrissCrossCutterUsed,
    FlavourBombUsed,
    RainbowJellyUsed,
    FrostDestroyed,
    LockDestroyed,
    RockDestroyed,
    ShadeDestroyed,
    TreasureCollected,
    TimerBombCleared,
    CharacterCleared,
    AnimalFrostDestroyed,
}
