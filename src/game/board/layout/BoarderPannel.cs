namespace Wobblix;

/// <summary>Gives a piece of the frame the icing that goes with the level's background.</summary>
public sealed class BoarderPannel : Script
{
    /// <summary>By background. The places count from 1, and 0 is for a level that names none.</summary>
    public required Picture[] pannels { get; init; }

    protected override void OnStart() =>
        Owner.Sprite.Picture = pannels.ElementAtOrDefault(PetAnimation.Bgindex) ?? Owner.Sprite.Picture;
}
