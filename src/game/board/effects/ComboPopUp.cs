namespace Wobblix;

/// <summary>Praises a long chain of lines.</summary>
public sealed class ComboPopUp : Script
{
    private const float ShowSeconds = 3;
    private const int CheerClip = 0;

    private Job? praise;

    public static ComboPopUp obj { get; private set; } = null!;

    /// <summary>While a praise shows, further ones are dropped.</summary>
    public static bool IsComboActive { get; private set; }

    /// <summary>A colour bomb has been swapped, or has lain ready for it. It earns the next short chain a praise.</summary>
    public static bool IsColorBombUsed { get; set; }

    /// <summary>For four lines, for a short chain, two for seven or more lines, and for five.</summary>
    public required Template[] skin { get; init; }

    /// <summary>The backdrop.</summary>
    public required SceneObject FadeImg { get; init; }

    public SceneObject? comboObj { get; private set; }

    public void Praise(int lines)
    {
        StopPraise();
        praise = Run(displayCombo(lines));
    }

    /// <summary>A picture that is already showing runs its course.</summary>
    public void StopPraise() => praise?.Stop();

    public IEnumerator<Wait> displayCombo(int num)
    {
        if (IsComboActive)
        {
            yield break;
        }

        IsComboActive = true;
        comboObj?.Destroy();
        if (ChooseSkin(num) is { } skinIndex)
        {
            RPlayer.obj.PlaySource4Clip(CheerClip, 1000);
            comboObj = skin[skinIndex].Spawn(parent: Owner);
            comboObj.Destroy(ShowSeconds);
            FadeImg.Show();
        }

        IsColorBombUsed &= num > 3;
        After(ShowSeconds, hideFade);
        yield return Wait.NextStep;
        comboObj = null;
    }

    public void hideFade()
    {
        FadeImg.Hide();
        IsComboActive = false;
    }

    /// <summary>An animation event with nothing to do.</summary>
    public void AfterAnim() { }

    protected override void OnStart() => (obj, IsComboActive) = (this, false);

    private static int? ChooseSkin(int lines) => lines switch
    {
        >= 7 => Chance.Between(2, 4),
        5 => 4,
        4 => 0,
        <= 3 when IsColorBombUsed => 1,
        _ => null,
    };
}
