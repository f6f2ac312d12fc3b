namespace Wobblix;

// Putting pieces into the cell, and moving their pictures there.
public sealed partial class Board
{
    private const float GrowSeconds = 0.5f;
    private const float ShuffleFlightSeconds = 0.4f;

    /// <summary>The seconds from a piece's start for the shuffle box until it is back, when this many pieces go.</summary>
    public static float ShuffleRoundTrip(int pieces) => 1.7f + (GameManager.ShuffleStagger * pieces) + ShuffleFlightSeconds;

    public static IEnumerator<Wait> shuffleAnimCompleted(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        IsShuffling = false;
    }

    /// <summary>Lays out a piece that the level prescribes. It is dressed when the game starts.</summary>
    public void setSpecialPiece(PieceDefinition kind, int timerValue)
    {
        if (!panel.pnd.hasStartingPiece || piece is null)
        {
            return;
        }

        piece.removePiece();
        piece.pd = kind;
        if (kind is TimerBombPiece)
        {
            Log.Info($"This is timer bomb piece{timerValue}");
            gm.BombTimer[X, Y] = timerValue;
        }
        else if (kind.isSpecial)
        {
            piece.slotNum = kind is SpecialFive or SpecialSix ? kind.skinToUseDuringSpawn(X, Y) : PieceColour.Treasure;
        }
    }

    /// <summary>Gives the cell a new piece that has no picture yet.</summary>
    public void createObject(PieceDefinition kind, int colour)
    {
        piece = new GamePiece(kind, this, colour, position);
        (isFalling, isActive) = (false, true);
    }

    /// <summary>Gives the cell another piece in a reshuffle.</summary>
    public void reset(PieceDefinition kind, int colour)
    {
        if (!panel.isFillable())
        {
            return;
        }

        if (isFilled)
        {
            piece.resetMe(kind, colour);
            gm.Run(shuffleEffect(piece.thisPiece!));
        }
        else
        {
            AddPiece(kind, colour, position);
        }

        (isFalling, isActive) = (false, true);
    }

    public void spawnNew(PieceDefinition kind, Vector3 offset, float dropSpeed, int colour)
    {
        AddPiece(kind, colour, position - offset);
        applyTweening(dropSpeed, fromSpawnNew: true);
    }

    public void spawnNewAppear(PieceDefinition kind, float appearSpeed, int colour)
    {
        SceneObject body = AddPiece(kind, colour, position);
        Tween.Value(body, 0, body.Scale.X, scale => appearTweeningSubFunction(scale, body)).Over(appearSpeed).Linear();
        appearTweeningSubFunction(0, body);
    }

    /// <summary>Moves the piece's picture to this cell at an even pace.</summary>
    public void applyTweening(float dropSpeed, bool fromSpawnNew)
    {
        if (BringPiece(dropSpeed, Ease.Linear) is { } body && fromSpawnNew)
        {
            Tween.ScaleFrom(body, 0, 0).Over(GrowSeconds);
        }
    }

    /// <summary>Moves the piece's picture to this cell with the overshoot of a swap.</summary>
    public void applyTweening2(float dropSpeed, bool fromSpawnNew) => BringPiece(dropSpeed, Ease.OutBack);

    /// <summary>Makes a piece wobble as it lands.</summary>
    public void applyTweeningAfterEffects()
    {
        if (isFilled && piece.childPiece is { } picture)
        {
            Tween.Punch(picture, 0.6f, -0.2f).Over(0.7f);
        }
    }

    /// <summary>Hides the piece during a reshuffle, and otherwise gives it its proper size.</summary>
    public void TweenAnim() => piece?.thisPiece?.Scale = IsShuffling ? Vector3.Zero : piece.RestScale;

    private static void appearTweeningSubFunction(float scale, SceneObject body) => body.Scale = new Vector3(scale);

    private SceneObject AddPiece(PieceDefinition kind, int colour, Vector3 place)
    {
        isActive = true;
        piece = new GamePiece(kind, this, colour, place);
        piece.dressMe();
        return piece.thisPiece!;
    }

    private SceneObject? BringPiece(float seconds, Ease ease)
    {
        if (!isFilled || piece.thisPiece is not { } body)
        {
            isFalling = false;
            return null;
        }

        piece.position = position;
        Tween.Move(body, position.X, position.Y).Over(seconds).With(ease);
        return body;
    }

    /// <summary>The piece's trip into the shuffle box and back.</summary>
    private IEnumerator<Wait> shuffleEffect(SceneObject body)
    {
        (Vector3 home, Vector3 fullSize) = (body.Position, body.Scale);
        Vector3 box = PopUpNavigator.obj.ShufflePosition.Position;
        body.Place(z: LevelDepth.Effects);
        Tween.Move(body, box.X, box.Y).Over(ShuffleFlightSeconds).Linear();
        Tween.Scale(body, 0, 0).Over(0.2f).After(0.2f).Linear();
        yield return Wait.Seconds(ShuffleRoundTrip(gm.noOfShufflePieces) - ShuffleFlightSeconds);

        if (piece?.thisPiece == body)
        {
            Tween.Scale(body, fullSize).Over(0.3f).Linear();
            Tween.Move(body, home.X, home.Y).Over(ShuffleFlightSeconds).Linear();
            gm.After(ShuffleFlightSeconds, () => body.Place(z: home.Z));
        }
    }
}
