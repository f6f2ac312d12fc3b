namespace Wobblix;

/// <summary>Would offer free lives one time in ten. The offer itself is empty.</summary>
public sealed class randomFBPopup : Script
{
    private const int LuckyNumber = 7;

    public int randomValue { get; private set; }

    public void showFreeLives() { }

    public void showInvitePop() { }

    protected override void OnStart()
    {
        randomValue = Chance.Between(0, 10);
        if (randomValue == LuckyNumber)
        {
            After(1.5f, showFreeLives);
        }
    }
}
