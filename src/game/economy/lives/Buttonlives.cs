namespace Wobblix;

public sealed class Buttonlives : Script
{
    public static Buttonlives obj { get; private set; } = null!;
    public void ShowLifepage()
    {
        // TODO
    }
}
