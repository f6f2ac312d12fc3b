using System.Globalization;

namespace Wobblix;

/// <summary>The lives. A lost one comes back after a fixed time by the wall clock, also while the game is closed.</summary>
public sealed class CountTimer : Script
{
    public const int MAX_NO_OF_LIVES = 5;

    /// <summary>In seconds.</summary>
    public const int TimeToGetLife = 900;

    public const string LivesKey = "GameLifes";
    public const string PeriodStartKey = "CounterTime";

    /// <summary>While this key exists, no life is taken.</summary>
    public const string FreeLivesKey = "GivenLives";

    /// <summary>Holds the last time that the game saw, by which it notices a clock set back while it was closed.</summary>
    private const string LastSeenKey = "CounterLastSeen";

    private const float TickSeconds = 0.5f;
    private const int RewardLives = 2;
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(TimeToGetLife);

    private static CountTimer? instance;
    private DateTime lastSeen;

    /// <summary>Gives the seconds until the next life.</summary>
    public static event Action<int>? UpdateTimerTextsEvent;

    /// <summary>Gives the count after lives were added.</summary>
    public static event Action<int>? UpdateLivesTextEvent;

    public static CountTimer Instance => instance.Exists()
        ? instance
        : instance = Scenes.World.Find<CountTimer>() ?? Scenes.Root.Child(nameof(CountTimer)).Add(new CountTimer());

    public static bool IsFull => StoreManager.NoOfLives >= MAX_NO_OF_LIVES;

    /// <summary>When the wait for the next life began.</summary>
    public DateTime CounterTime { get; private set; }

    /// <summary>What is left of that wait.</summary>
    public TimeSpan TimeDifference { get; private set; }

    /// <summary>Loads the lives, adds those that came due in the meantime, and starts the tick.</summary>
    public void SetDefaults()
    {
        Load();
        StartTicking();
    }

    /// <summary>The price of a lost or abandoned level.</summary>
    public void DecreaseLive()
    {
        if (!Preferences.Has(FreeLivesKey))
        {
            StartTimer();
            Log.Info(">>>>DecreaseLive>>>>");
        }
    }

    /// <summary>Takes a life. A wait that is already running goes on.</summary>
    public void StartTimer()
    {
        if (IsFull)
        {
            BeginPeriod(Clock.Now);
        }

        int left = StoreManager.NoOfLives - 1;
        if (TargetBoard.Notification)
        {
            DateTime fullAt = Clock.Now + ((MAX_NO_OF_LIVES - left) * Period);
            gameConfigs.mee.ScheduleNotificationForiOSWithMessage("Lives full - Please come back to Wobblix!!!", fullAt);
        }
        else
        {
            gameConfigs.mee.ClearNotifications();
        }

        SetLives(left);
        StartTicking();
    }

    public void AddLives() => AddLives(RewardLives);

    public void AddLives(int addLives)
    {
        SetLives((long)StoreManager.NoOfLives + addLives);
        UpdateLivesTextEvent?.Invoke(StoreManager.NoOfLives);
    }

    /// <summary>The tick.</summary>
    public void GetTimeDifference()
    {
        if (IsFull)
        {
            Cancel(GetTimeDifference);
        }

        CatchUp();
        UpdateTimerTextsEvent?.Invoke((int)TimeDifference.TotalSeconds);
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        Load();
    }

    protected override void OnShow() => GameConfigs2015.ClaimedSuccessEvent += AddLives;

    protected override void OnHide() => GameConfigs2015.ClaimedSuccessEvent -= AddLives;

    protected override void OnQuit() => Store(LastSeenKey, lastSeen);

    private static DateTime? Stored(string key) =>
        DateTime.TryParse(Preferences.Text(key), CultureInfo.InvariantCulture, out DateTime time) ? time : null;

    private static void Store(string key, DateTime time) =>
        Preferences.Set(key, time.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));

    private static void SetLives(long count)
    {
        StoreManager.NoOfLives = (int)Math.Clamp(count, 0, MAX_NO_OF_LIVES);
        Preferences.Set(LivesKey, StoreManager.NoOfLives);
    }

    private void Load()
    {
        SetLives(Preferences.Int(LivesKey) ?? MAX_NO_OF_LIVES);
        if (Stored(PeriodStartKey) is { } start)
        {
            CounterTime = start;
            lastSeen = new[] { start, lastSeen, Stored(LastSeenKey) ?? start }.Max();
        }
        else
        {
            BeginPeriod(Clock.Now);
        }

        CatchUp();
        Store(LastSeenKey, lastSeen);
    }

    private void StartTicking()
    {
        if (!IsPending(GetTimeDifference))
        {
            Every(TickSeconds, GetTimeDifference);
        }
    }

    private void BeginPeriod(DateTime start)
    {
        (CounterTime, lastSeen) = (start, Clock.Now);
        Store(PeriodStartKey, start);
        Store(LastSeenKey, lastSeen);
    }

    // Several periods can pass between two ticks, as when the computer sleeps.
    private void CatchUp()
    {
        DateTime now = Clock.Now;
        if (now < lastSeen)
        {
            // The clock was set back. The wait moves with it, so that it gets no longer.
            TimeSpan waited = lastSeen - CounterTime;
            BeginPeriod(now - (waited < Period ? waited : Period));
        }

        lastSeen = now;
        (long periods, long ticksWaited) = Math.DivRem((now - CounterTime).Ticks, Period.Ticks);
        if (periods > 0 && !IsFull)
        {
            SetLives(StoreManager.NoOfLives + periods);
            BeginPeriod(now.AddTicks(-ticksWaited));
        }

        TimeDifference = Period - TimeSpan.FromTicks(ticksWaited);
    }
}
