/*
 * Keeps the current button in a static field so that SetTexture can restyle it without a
 * reference. Looks and captions are both indexed by ActiveRequestsList, 0 to send and 1 to accept.
 */
namespace Wobblix;

/// <summary>The requests popup's button, which sends lives on one tab and accepts them on the other.</summary>
public sealed class LivesHandler : Script
{
    private static readonly string[] Captions = ["Send", "Accept"];

    private static LivesHandler? CurrentObj;
    private static Picture?[] SendAcceptTexture = [];

    public required Picture AcceptTexture { get; init; }

    public required Label Caption { get; init; }

    public static void SetTexture()
    {
        if (CurrentObj.Exists())
        {
            CurrentObj.Owner.Find<Sprite>()!.Picture = SendAcceptTexture[FBMainMenu.ActiveRequestsList];
            CurrentObj.Caption.Text = Captions[FBMainMenu.ActiveRequestsList];
        }
    }

    /// <summary>
    /// The sprite's picture at start serves as the send look, so it is read before SetTexture
    /// replaces it.
    /// </summary>
    protected override void OnStart() => (CurrentObj, SendAcceptTexture) = (this, [Owner.Find<Sprite>()!.Picture, AcceptTexture]);

    protected override void OnClick() => FBMainMenu.Instance.SendOrAcceptLives();
}
