/*
 * Plays the logo scene in two stages. OnStart plays the jingle if music is on, hides the box and
 * slides the shadow into place. MoonWalkEnded, which nothing in this class calls, then drops the
 * box and schedules the change to the loading scene.
 */
namespace Wobblix;

/// <summary>The maker's logo: the mascot moonwalks in, the name drops, and the loading screen follows.</summary>
public sealed class QorvelLogoAnim : Script
{
    public const float BoxRestY = -3.96f;

    private const float ShadowRestX = 0.04245925f;

    /// <summary>Whether the remote configuration allows the skip-level buttons.</summary>
    public static bool isSkipLeelbtn { get; set; }

    public required SceneObject QorvelBox { get; init; }
    public required SceneObject Shadow { get; init; }
    public required Clip Logo_sd { get; init; }

    public static void showGameConfig() => Scenes.Load(SceneNames.Loading);

    public void MoonWalkEnded()
    {
        Owner.Get<MotionPlayer>().Set(PimbocharAnim.Parameter, (int)MascotClip.Idle);
        QorvelBox.Show();
        Tween.Move(QorvelBox, y: BoxRestY).Over(0.5f).With(Ease.OutBounce);
        // The drop takes half a second, so the landed box stays in view for about another half
        // second.
        After(1, showGameConfig);
    }

    protected override void OnStart()
    {
        SETTINGUTILS.GetSaved_MusicStatus();
        if (SETTINGUTILS.music)
        {
            Speaker speaker = Owner.Get<Speaker>();
            speaker.Clip = Logo_sd;
            speaker.Play();
        }

        QorvelBox.Hide();
        Tween.Move(Shadow, x: ShadowRestX).Over(7).After(0.65f);
    }
}
