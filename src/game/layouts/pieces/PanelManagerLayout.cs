/*
 * Builds one object that carries a script for every panel kind, each with its skins and its rules.
 * Strengths picks, for each step, the drawing that fits the board's cell shape, and Skins turns
 * the drawings into templates. The scripts are told apart by their order, so a new kind must be
 * inserted where PanelCode has it.
 */
using static Wobblix.Art.Board;

namespace Wobblix;

/// <summary>The object that carries one board's panel kinds, in the order of <see cref="PanelCode"/>.</summary>
public static class PanelManagerLayout
{
    /// <summary>
    /// The public names end up as both the name and the tag of the panels made from these skins.
    /// </summary>
    public const string Lock = "Lock";
    public const string Glass = "Glass";
    public const string IcedCub = "IcedCub";

    public static SceneObject Build(SceneObject parent, BoardType type)
    {
        // From the weakest to the strongest, each drawn for square and for hexagonal cells.
        Template[] Strengths(string name, params Picture[][] steps) => Skins(name, steps.Select(shapes => shapes[(int)type]));

        // The portals go straight to Skins, since their pictures do not depend on the board type.
        return parent.Child("PanelsManager")
            .With(new BasicPanel { hasNoSkin = true })
            .With(new EmptyPanel { hasNoSkin = true, hasDefaultPanel = false, hasStartingPiece = false })
            .With(new FrostPanel { skin = Strengths(Tags.Frost, Frost1, Frost2, Frost3), isInFront = true })
            .With(new LockedPanel { skin = Strengths(Lock, Lock1, Lock2, Lock3), isInFront = true })
            .With(new RockPanel
            {
                skin = Strengths("Rock", Rock1, Rock2, Rock3, Rock4),
                isInFront = true,
                hasStartingPiece = false,
            })
            .With(new ShadedPanel { skin = Strengths(Glass, Glass1, Glass2, Glass3) })
            .With(new PortalA { skin = Skins("PortalEntrance", PortalIn), hasStartingPiece = false })
            .With(new PortalB { skin = Skins("PortalExit", PortalOut), hasStartingPiece = false })
            .With(new dummyFrostPanel
            {
                skin = Strengths(IcedCub, FrozenCub1, FrozenCub2, FrozenCub3),
                isInFront = true,
                hasStartingPiece = false,
            })
            .With(new bearRescue { skin = Strengths("Cage", Cage1, Cage2) });
    }

    /// <summary>
    /// All strengths of a kind share one name and tag, so these tell the kind but not the strength.
    /// That lies in the array index: the three IcedCub templates differ in nothing but their
    /// picture.
    /// </summary>
    private static Template[] Skins(string name, IEnumerable<Picture> pictures) =>
        [.. pictures.Select(picture => new Template(name, panel => panel.With(new Sprite(picture)).Tag = name))];
}
