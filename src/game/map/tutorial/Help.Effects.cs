namespace Wobblix;

// What happens once the moving piece has arrived, shown with the board's own effects.
public sealed partial class Help
{
    private const float EffectTime = 1;
    private const float BeamTime = 0.5f;
    private const float BeamGap = 0.35f;

    private static CustomAnimations Effects => CustomAnimations.Instance;

    private IEnumerator<Wait> PlayOut()
    {
        switch (Plan)
        {
            case { Shape: DemonstrationShape.ColourBombPair }:
                yield return Wait.For(Run(destroyEffectPowerMerge(Plan.Kinds[0])));
                break;
            case { Shape: DemonstrationShape.Pair }: destroyEffectPowerMerge(Plan.Kinds); break;
            case { Makes: { } special }: destroyEffectPower(special); break;
            case { IsPlainMatch: true }: destroyEffectThree(); break;
            default: destroyEffectPowerUse(Plan.Kinds[^1]); break;
        }

        yield return Wait.Seconds(EffectTime);
        setPositionsAndScales();
    }

    /// <summary>Plain pieces burst, and break the blocks beside them.</summary>
    private void destroyEffectThree()
    {
        destroyEffectPowerUse(PieceCode.Normal);
        foreach (SceneObject block in blocks)
        {
            block.Hide();
            Spawn(Effects.rockAnim!, block.LocalPosition).Destroy(EffectTime);
        }
    }

    /// <summary>A long match leaves a special piece behind.</summary>
    private void destroyEffectPower(int powerNumber)
    {
        destroyEffectThree();
        CreatePiece(powerNumber, SlotNum, arrival).Destroy(EffectTime);
    }

    /// <summary>The pieces burst, but for the last, which goes with the effect of its kind.</summary>
    private void destroyEffectPowerUse(int powerNumber)
    {
        foreach (SceneObject piece in pieces)
        {
            piece.Hide();
            PlayEffect(piece == pieces[^1] ? powerNumber : PieceCode.Normal, piece.LocalPosition);
        }
    }

    /// <summary>Two powers go off together.</summary>
    private void destroyEffectPowerMerge(int[] powers)
    {
        pieces.ForEach(piece => piece.Hide());
        if (powers is [int line, PieceCode.Bomb])
        {
            Vector3 across = (line == PieceCode.Horizontal ? Vector3.UnitY : Vector3.UnitX) * HelpManager.Distance;
            for (int side = -1; side <= 1; side++)
            {
                PlayEffect(line, arrival + (across * side));
            }
        }
        else
        {
            Array.ForEach(powers, power => PlayEffect(power, arrival));
        }
    }

    /// <summary>A colour bomb strikes the scattered pieces, turns them into its partner's kind, and sets them off.</summary>
    private IEnumerator<Wait> destroyEffectPowerMerge(int kind)
    {
        List<SceneObject> fivePowerAnims = [];
        foreach (SceneObject target in tempPieces)
        {
            SceneObject beam = Spawn(SpecialFive.mee.FivepowerAnim!, arrival);
            fivePowerAnims.Add(beam);
            Tween.Move(beam, target.Position.X, target.Position.Y).Over(BeamTime);
            if (kind != PieceCode.Normal)
            {
                After(BeamTime, () => fivePowerAnims.Add(convertToSpecial(kind, target)));
            }

            yield return Wait.Seconds(BeamGap);
        }

        yield return Wait.Seconds(EffectTime);
        fivePowerAnims.ForEach(shown => shown.Destroy());
        pieces.ForEach(piece => piece.Hide());
        pieces.Concat(tempPieces).ToList().ForEach(piece => PlayEffect(kind, piece.LocalPosition));
    }

    private SceneObject convertToSpecial(int kind, SceneObject piece)
    {
        piece.Hide();
        return CreatePiece(kind, SlotNum, piece.LocalPosition);
    }

    private void PlayEffect(int kind, Vector3 place)
    {
        Template template = kind switch
        {
            PieceCode.Horizontal => Effects.horizontalAnim!,
            PieceCode.Vertical => Effects.verticalAnim!,
            PieceCode.Bomb => Effects.bombAnim!,
            _ => Effects.PieceDestroyEffects[SlotNum],
        };
        SceneObject effect = Spawn(template, place);
        effect.Destroy(EffectTime);
        bystanders.FindAll(bystander => Reaches(kind, bystander.LocalPosition - place)).ForEach(struck => struck.Hide());

        Vector3 corner = PlaceOf((Columns - 1, Rows - 1));
        (Vector3 first, Vector3 last) = kind == PieceCode.Horizontal
            ? (place with { X = 0 }, place with { X = corner.X })
            : (place with { Y = 0 }, place with { Y = corner.Y });
        float cellSize = HelpManager.Distance * Owner.Scale.X;
        effect.TryGet<Comets>()?.Launch(piecesParent.ToWorld(first), piecesParent.ToWorld(last), cellSize);
    }

    /// <summary>Whether a power clears the cell that lies so far from it.</summary>
    private static bool Reaches(int kind, Vector3 offset) => (kind, Vector3.Round(Vector3.Abs(offset) / HelpManager.Distance))
        is (PieceCode.Horizontal, { Y: 0 }) or (PieceCode.Vertical, { X: 0 }) or (PieceCode.Bomb, { X: <= 1, Y: <= 1 });

    /// <summary>Beams and sweeps measure their lengths in the world, so effects do not share the page's zoom.</summary>
    private SceneObject Spawn(Template effect, Vector3 place) =>
        effect.Spawn(piecesParent.ToWorld(place with { Z = 0 }), Owner).Scaled(1 / Owner.Scale.X);
}
