/*
 * Builds one object with a script for every piece kind, and gives each its skins from PieceSkins.
 */
namespace Wobblix;

/// <summary>The object that carries the piece kinds, in the order of <see cref="PieceCode"/>. All boards share it.</summary>
public static class PieceManagerLayout
{
    /// <summary>
    /// The first six kinds score from 2 to 6 per cube. The last three set no score here and are
    /// marked as not created by a match; the treasure is also marked as not destructible.
    /// </summary>
    public static SceneObject Build(SceneObject parent) => parent.Child("PiecesManager")
        .With(new NormalPiece { skin = PieceSkins.Normal, scorePerCube = 2 })
        .With(new HorizontalPiece { skin = PieceSkins.Row, scorePerCube = 3 })
        .With(new VerticalPiece { skin = PieceSkins.Column, scorePerCube = 3 })
        .With(new BombPiece { skin = PieceSkins.Bomb, scorePerCube = 4 })
        .With(new SpecialFive
        {
            skin = PieceSkins.ColourBomb,
            scorePerCube = 5,
            isSpecial = true,
            FivepowerAnim = EffectSkins.Bolt,
        })
        .With(new SpecialSix { skin = PieceSkins.Six, scorePerCube = 6, isSpecial = true })
        .With(new TreasurePiece { skin = PieceSkins.Treasure, createdByMatch = false, isSpecial = true, isDestructible = false })
        .With(new Tib_charpiece { skin = PieceSkins.Character, createdByMatch = false })
        .With(new TimerBombPiece { skin = PieceSkins.TimerBomb, createdByMatch = false });
}
