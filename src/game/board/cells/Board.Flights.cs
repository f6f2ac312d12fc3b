namespace Wobblix;

// A copy of a cleared piece flies to its goal icon, or at the cage of the animal that is to be rescued.
public sealed partial class Board
{
    private const int MostFlightDelays = 3;
    private const float HealthPerHit = 0.01f;

    /// <summary>A flight ends this far below the middle of its icon.</summary>
    private static readonly Vector3 DifYval = new(0, 0.9f, 0);

    private static readonly Vector3 CageOffset = new(-0.3f, 4, 0);

    /// <summary>Flights since the last swap, up to three. Each makes the next one longer, so that they arrive in turn.</summary>
    public static int setDelaycount { get; set; }

    private void SendToGoal(GamePiece cleared)
    {
        if (cleared is not { pd.isSpecial: false, childPiece: { } picture })
        {
            return;
        }

        WinningConditions goals = gm.Goals;
        int colour = cleared.slotNum;
        if (DennLevelParserXML.isanimalRescueGame)
        {
            // The cage takes more hits than the level may ask pieces for, so the colour goes on counting once it is done.
            if (!goals.isGetTypesGame || goals.numToGet.ElementAtOrDefault(colour) > 0)
            {
                FlyAtCage(TakeFlightCopy(picture));
                DamageCage();
            }
        }
        else if (goals.desc2.ElementAtOrDefault(colour) > 0 && goals.targRef2.ElementAtOrDefault(colour) is { } icon)
        {
            SceneObject copy = TakeFlightCopy(picture);
            float seconds = 0.5f + (0.2f * setDelaycount);
            PerabolicPath.FollowTarget(
                copy, MovePath.Perabolic, icon.Position - DifYval, seconds, icon.Scale / 1.5f, icon.Parent, icon);
            icon.Get<PieceProgress_PA>().FillIt(1);
        }
    }

    private SceneObject TakeFlightCopy(SceneObject picture)
    {
        SceneObject copy = gm._dummypieces[gm._DummyCount];
        Tween.StopAll(copy);
        copy.Sprite.Picture = picture.Sprite.Picture;
        (copy.Position, copy.Scale) = (position with { Z = LevelDepth.Effects }, piece!.RestScale);
        copy.Show();
        setDelaycount = Math.Min(setDelaycount + 1, MostFlightDelays);
        return copy;
    }

    private void FlyAtCage(SceneObject copy)
    {
        float countDelay = gm._DummyCount % 3 * 0.12f;
        Vector3 cage = gm.Fox.Position + CageOffset;
        Tween.Scale(copy, new Vector3(3)).Over(0.2f).With(Ease.OutCubic);
        Tween.Move(copy, cage.X, cage.Y).Over(0.6f).After(countDelay).With(Ease.Spring);
        Tween.Scale(copy, Vector3.Zero).Over(0.3f).After(countDelay + 0.2f).With(Ease.InCubic);
        gm.audioScript.badMoveSoundFx.play();
        if (PimbocharAnim.obj.Exists())
        {
            PimbocharAnim.obj.isFoxLevel = true;
        }

        FoxAnimss.PlayHittingAnim = true;
        gm.Fox.Get<MotionPlayer>().Set(FoxAnimss.Parameter, FoxAnimss.Hit);
    }

    private void DamageCage()
    {
        SceneObject foxHealth = gm.Fox_health.Find("fh")!;
        foxHealth.Scale = new Vector3(Math.Max(0, foxHealth.Scale.X - HealthPerHit), 1, 1);
        int foxNumhealth = Math.Min(99, (int)MathF.Round(foxHealth.Scale.X * 100));
        gm.Fox_txt_health.Text = $"{foxNumhealth}%";
        if (foxNumhealth == 0)
        {
            gm.Fox.Rotation = gm.Fox.Rotation with { Y = 327 };
            Tween.Turn(gm.Fox, y: 0).Over(1.2f);
            gm.Fox.Get<MotionPlayer>().Set(FoxAnimss.Parameter, FoxAnimss.Rescued);
            FoxAnimss.StopAnimating = true;
            DennLevelParserXML.isanimalRescueGame = false;
            Log.Info("fox rescued");
        }
    }
}
