/*
 * A click asks the request for the opposite selection, then sets the tick from the state the
 * request reports back.
 */
namespace Wobblix;

/// <summary>The tick box of a request's row.</summary>
public sealed class SelectRequest : Script
{
    public required Request ParentDetails { get; init; }

    public required SceneObject Tick { get; init; }

    protected override void OnClick()
    {
        ParentDetails.Select(!ParentDetails.IsSelected);
        Tick.Active = ParentDetails.IsSelected;
    }
}
