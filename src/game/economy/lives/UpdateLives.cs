using System.Globalization;

namespace Wobblix;

/// <summary>Keeps some labels showing the lives, and the time until the next one.</summary>
public sealed class UpdateLives : Script
{
    private const string Full = "Full";

    /// <summary>Such labels show the plain count even on a day of free lives.</summary>
    public bool isText { get; init; }

    public required Label[] TimerTexts { get; init; }
    public required Label[] LivesTexts { get; init; }

    public void HandleUpdateLivesTextEvent(int lives) => Write(LivesTexts, CountTimer.IsFull ? Full : Digits(lives));

    public void UpdateTimerTextsEventHandler(int totalseconds)
    {
        if (totalseconds == 0 && !CountTimer.IsFull)
        {
            return;
        }

        string time = FormattableString.Invariant($"{totalseconds / 60:00} : {totalseconds % 60:00}");
        Write(TimerTexts, CountTimer.IsFull ? Full : time);
        Write(LivesTexts, !isText && Preferences.Has(CountTimer.FreeLivesKey) ? Full : Digits(StoreManager.NoOfLives));
    }

    protected override void OnShow()
    {
        CountTimer.UpdateTimerTextsEvent += UpdateTimerTextsEventHandler;
        CountTimer.UpdateLivesTextEvent += HandleUpdateLivesTextEvent;
    }

    protected override void OnHide()
    {
        CountTimer.UpdateTimerTextsEvent -= UpdateTimerTextsEventHandler;
        CountTimer.UpdateLivesTextEvent -= HandleUpdateLivesTextEvent;
    }

    protected override void OnStart()
    {
        CountTimer.Instance.SetDefaults();

        // The next tick may be half a second away, and the labels should not stand empty until then.
        UpdateTimerTextsEventHandler((int)CountTimer.Instance.TimeDifference.TotalSeconds);
    }

    private static string Digits(int count) => count.ToString(CultureInfo.InvariantCulture);

    private static void Write(Label[] labels, string text)
    {
        foreach (Label label in labels)
        {
            label.Text = text;
        }
    }
}
