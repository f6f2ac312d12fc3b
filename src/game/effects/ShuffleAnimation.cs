namespace Wobblix;

/// <summary>The notice that shows while the board is reshuffled. It also keeps the skip-level switch up to date.</summary>
public sealed class ShuffleAnimation : Script
{
    private static ShuffleAnimation? known;

    private Vector3 defaultScale;

    /// <summary>The scene's notice; where it has none, an empty stand-by.</summary>
    public static ShuffleAnimation Instance => known = known.Exists()
        ? known!
        : Scenes.Root.Find<ShuffleAnimation>(includeInactive: true)
            ?? Scenes.Root.Child(nameof(ShuffleAnimation)).Add(new ShuffleAnimation());

    public static void CheckSkipLevelButton()
    {
        string value = gameConfigs.mee.xmlDoc.First("skip")!.Required("On");
        QorvelLogoAnim.isSkipLeelbtn = int.TryParse(value, out int number) && number == 1;
    }

    /// <summary>Shrinks the notice to nothing.</summary>
    public void Reset()
    {
        Tween.StopAll(Owner);
        Owner.Scale = Vector3.Zero;
    }

    /// <summary>Takes the present scale as the one to grow to, and shrinks the notice to nothing.</summary>
    /// <param name="reset">Makes no difference.</param>
    public void Reset(bool reset)
    {
        defaultScale = Owner.Scale;
        Reset();
    }

    public void hideShuffleObject() => Owner.Hide();

    public IEnumerator<Wait> PlayAnim()
    {
        if (!WinningConditions.obj.Exists() || WinningConditions.obj.isGameOver)
        {
            yield break;
        }

        Owner.Show();
        Tween.StopAll(Owner);
        Tween.Scale(Owner, defaultScale);
        yield return Wait.Seconds(2);
        Tween.Scale(Owner, Vector3.Zero);
    }

    protected override void OnWake()
    {
        known = this;
        Reset(false);

        // Once for the whole run, however many notices come and go.
        GameConfigs2015.CheckSkipLevelEvent -= CheckSkipLevelButton;
        GameConfigs2015.CheckSkipLevelEvent += CheckSkipLevelButton;
    }
}
