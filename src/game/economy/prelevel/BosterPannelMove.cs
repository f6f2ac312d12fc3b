namespace Wobblix;

/// <summary>An arrow that slides a row of boosters too long for its panel. Its object's name says which way.</summary>
public sealed class BosterPannelMove : Script
{
    private static readonly Dictionary<string, float> Stops = new() { ["Right_Arrow"] = -17.4f, ["Left_Arrow"] = 5.7f };

    public required SceneObject AllBoosterPannel { get; init; }

    protected override void OnPress()
    {
        if (Stops.TryGetValue(Owner.Name, out float x))
        {
            Tween.MoveLocal(AllBoosterPannel, x: x).Over(0.5f);
        }
    }
}
