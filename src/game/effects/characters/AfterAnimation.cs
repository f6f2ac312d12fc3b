namespace Wobblix;

/// <summary>Hears the end of a pet's motion, and gives the turn to the other pet.</summary>
public sealed class AfterAnimation : Script
{
    /// <summary>The pet that plays next, 1 or 2.</summary>
    public static int num { get; private set; } = 1;

    public void AnimDone()
    {
        PetAnimation.obj.HidePet();
        num = num == 1 ? 2 : 1;
    }
}
