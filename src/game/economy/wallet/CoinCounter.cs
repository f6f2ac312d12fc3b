namespace Wobblix;

/// <summary>Brings a coin label up to date whenever it comes into view; while hidden, it misses the wallet's events.</summary>
public sealed class CoinCounter : Script
{
    protected override void OnShow() => Owner.Get<Label>().Show(StoreManager.SHOWCOINS());
}
