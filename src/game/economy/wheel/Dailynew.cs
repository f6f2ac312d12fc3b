namespace Wobblix;

/// <summary>The wait for the next free spin. It sits on the wheel's page, and looks at the clock while that is open.</summary>
public sealed class Dailynew : Script
{
    private const string StateKey = "test";
    private const string Waiting = "false";
    private const string Due = "true";

    private static readonly string[] DateKeys = ["Year", "Month", "Date", "Hour", "Minute", "Second", "newsec"];

    /// <summary>The length of the wait, in hours.</summary>
    public required float maintime { get; init; }

    /// <summary>The key of the marker that the timer has run before.</summary>
    public required string testnew { get; init; }

    /// <summary>When the wait began.</summary>
    public DateTime currenttime { get; private set; }

    /// <summary>When it ends.</summary>
    public DateTime nexttime { get; private set; }

    /// <summary>"false" while the wait runs.</summary>
    public string test { get; private set; } = Due;

    /// <summary>Starts a new wait.</summary>
    public void NewAcheivement()
    {
        DateTime now = Clock.Now;
        WaitFrom(now);
        int[] parts = [now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, now.Millisecond];
        foreach ((string key, int part) in DateKeys.Zip(parts))
        {
            Preferences.Set(key, part);
        }

        test = Waiting;
        Preferences.Set(StateKey, test);
    }

    public void timecompleted()
    {
        Spinit.checkhours();
        test = Due;
    }

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(Preferences.Text(testnew)) || !TryResumeWait())
        {
            NewAcheivement();
            Preferences.Set(testnew, "ok");
        }

        Owner.Hide();
    }

    protected override void OnStep()
    {
        if (test == Waiting && Clock.Now > nexttime)
        {
            timecompleted();
        }
    }

    private void WaitFrom(DateTime start) => (currenttime, nexttime) = (start, start.AddHours(maintime));

    private bool TryResumeWait()
    {
        int[] parts = Array.ConvertAll(DateKeys, key => Preferences.Int(key) ?? 0);
        test = Preferences.Text(StateKey) ?? Waiting;
        try
        {
            WaitFrom(new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]));
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
