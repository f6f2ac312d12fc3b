/*
 * Records what the plugin reports about referrers, e-mail, rating, sign-in and sharing. Referrers
 * and addresses go out through Tracking, while the other successful outcomes are kept in
 * Preferences. A referrer passes from myreferrer to referrerstore, and the stored key and
 * processingRef together decide whether it is sent.
 */
namespace Wobblix;

// The native plugin calls these by name.
public sealed partial class GameConfigs2015
{
    /// <summary>Holds a referrer until the server has confirmed it, and then <see cref="Confirmed"/>.</summary>
    private const string ReferrerKey = "sentref";
    private const string Confirmed = "yes";

    /// <summary>The last referrer that was accepted for sending.</summary>
    public static string myrefff { get; private set; } = "";

    /// <summary>
    /// Set before a request starts and cleared by its reply, so myreferrer ignores a referrer that
    /// arrives in between.
    /// </summary>
    public bool processingRef { get; private set; }

    public void myreferrer(string referrer)
    {
        if (processingRef)
        {
            return;
        }

        processingRef = true;
        string stored = Preferences.Text(ReferrerKey) ?? "";
        // A referrer of three or more characters replaces one still waiting. After a shorter one,
        // the waiting referrer goes out again: with "partner7" stored, an empty argument resends
        // "partner7". Once "yes" is stored, neither branch sends.
        if (stored != Confirmed && referrer.Length > 2)
        {
            myrefff = referrer;
            Preferences.Set(ReferrerKey, referrer);
            referrerstore(referrer);
        }
        else if (stored.Length > Confirmed.Length)
        {
            referrerstore(stored);
        }
    }

    public void referrerstore(string referrer)
    {
        Log.Info($"Sending the referrer {referrer}");
        Run(Tracking.Referrer(referrer, confirmed =>
        {
            processingRef = false;
            // Without confirmation the key keeps the referrer, so it can be resent later.
            if (confirmed)
            {
                Preferences.Set(ReferrerKey, Confirmed);
            }
        }));
    }

    public void OnEmail(string email)
    {
        if (email == "no")
        {
            Log.Info("The player gave no e-mail address.");
        }
        else
        {
            // A file name such as "sam.xml" is cut at its first dot and sent as "sam".
            storeEmail(email.Contains(".xml", StringComparison.Ordinal) ? email.Split('.')[0] : email);
        }
    }

    public void storeEmail(string email) => Run(Tracking.Email(email));

    public void OnRateClicked(string answer)
    {
        if (answer == "yes")
        {
            Preferences.Set(RatedKey, "true");
        }
    }

    public void authenticationSucceededEvent(string account) => Preferences.Set(PGS_KEY, account);

    public void userSignedOutEvent() => Preferences.Delete(PGS_KEY);

    /// <summary>
    /// The account stored under PGS_KEY is kept; only the two requests to show a view are
    /// withdrawn.
    /// </summary>
    public void HandleauthenticationFailedEvent(string reason)
    {
        Log.Info($"Signing in failed: {reason}");
        ShowLeaderBoardsOnSignIn = false;
        ShowAchievementsOnSignIn = false;
    }

    public void finishedSharingEvent(string error)
    {
        if (error == "")
        {
            finishedSharingEvent();
        }
    }

    /// <summary>Stands second, since a call by name takes the first method that fits.</summary>
    public void finishedSharingEvent() => Preferences.Set("gplussharedone", 1);

    public void fbdone() { }
}
