using System.Globalization;

namespace Wobblix;

/// <summary>The popup that shows the tutorial's pages, one after another.</summary>
public sealed class HelpManager : Script
{
    /// <summary>From one cell of a demonstration to the next.</summary>
    public const float Distance = 2.3f;

    /// <summary>Centres the eight columns of a demonstration.</summary>
    public const float MakeItCenterVal = -8.05f;

    private const float SlideTime = 0.5f;

    private static HelpManager? _instance;

    private Vector3 defaultPos;
    private Job? comingPage;
    private bool isOpen;

    /// <summary>The scene's manager; null in a scene without one.</summary>
    public static HelpManager Instance => _instance.Exists() ? _instance : _instance = Scenes.Root.Find<HelpManager>()!;

    /// <summary>The scale of a piece in a demonstration.</summary>
    public static Vector3 DefaultScale => new(1.93f, 1.93f, 1);

    /// <summary>Page n is entry n - 1.</summary>
    public required IReadOnlyList<Template> Pages { get; init; }

    /// <summary>All that is seen around a page, with the shield that keeps presses from what lies behind.</summary>
    public required SceneObject Popup { get; init; }

    public SceneObject? HelpBG { get; init; }

    /// <summary>A manager that is not set to one of its pages does not prepare for any.</summary>
    public int CurrentHelpNo { get; init; } = 1;

    public bool NeedHelpBG { get; private set; } = true;

    /// <summary>The scene's piece kinds, by their codes.</summary>
    public IReadOnlyList<PieceDefinition> PiecesTypes { get; private set; } = [];

    /// <summary>The pages that are still to come.</summary>
    public Queue<int> currentLevelHelps { get; } = [];

    /// <param name="HelpNos">Page numbers, joined by '#'.</param>
    public void StartHelp(string HelpNos, bool needHelpBG)
    {
        GameManager.gamePaused = true;
        NeedHelpBG = needHelpBG;
        foreach (string number in HelpNos.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            currentLevelHelps.Enqueue(int.Parse(number, CultureInfo.InvariantCulture));
        }

        if (currentLevelHelps.TryDequeue(out int first))
        {
            createHelp(first, isOffHelp: true);
        }
    }

    /// <param name="isOffHelp">This is the first page, so the popup has yet to slide in.</param>
    public void createHelp(int helpNo, bool isOffHelp)
    {
        RemovePage();
        isOpen = HasPage(helpNo);
        if (!isOpen)
        {
            GameManager.gamePaused = false;
            return;
        }

        if (isOffHelp)
        {
            ShowHelpPopup();
        }

        comingPage = After(isOffHelp ? SlideTime : 0, () => Pages[helpNo - 1].Spawn(parent: Owner));
    }

    public void ShowHelpPopup()
    {
        HelpBG?.Active = NeedHelpBG;
        Popup.Show();
        Tween.Move(Owner, x: 0, y: 0).Over(SlideTime).Linear();
    }

    /// <summary>Goes on to the next page, or ends after the last.</summary>
    public void HideHelpPopup()
    {
        if (comingPage is { IsRunning: true })
        {
            return;
        }

        if (currentLevelHelps.TryDequeue(out int next))
        {
            createHelp(next, isOffHelp: false);
        }
        else
        {
            HideHelpPopup2();
        }
    }

    /// <summary>Ends at once, whatever is still to come.</summary>
    public void HideHelpPopup2()
    {
        currentLevelHelps.Clear();
        RemovePage();
        GameManager.gamePaused = isOpen = false;
        Tween.Move(Owner, defaultPos).Over(SlideTime).Linear().Then(Popup.Hide);
    }

    protected override void OnWake()
    {
        if (HasPage(CurrentHelpNo))
        {
            defaultPos = Owner.Position;
            SceneObject piecesManager = Scenes.Root.Find<NormalPiece>()!.Owner;
            PiecesTypes = [.. piecesManager.Scripts.OfType<PieceDefinition>()];
        }
    }

    // The goals' overlay and the quit board each clear the pause when they leave, with a page still to be read.
    protected override void OnStep() => GameManager.gamePaused |= isOpen;

    private bool HasPage(int number) => number >= 1 && number <= Pages.Count;

    private void RemovePage()
    {
        comingPage?.Stop();
        foreach (Help page in Owner.FindAll<Help>())
        {
            page.Owner.Destroy();
        }
    }
}
