namespace Wobblix;

/// <summary>A light that fades out and in without end.</summary>
public abstract class Blinker(float seconds, float pause) : Script
{
    public void LightOff() => Tween.Fade(Owner, 0).Over(seconds).After(pause).Then(LightOn);

    public void LightOn() => Tween.Fade(Owner, 1).Over(seconds).After(pause).Then(LightOff);
}
