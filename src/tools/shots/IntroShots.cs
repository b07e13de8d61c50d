using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The helicopter insertion over the main street of Dust, a frame from each of its steps.</summary>
internal sealed class IntroShots : IShotSet
{
    private static readonly Vector3 Site = new(0f, 0f, -28f);

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("intro-1-fly-in", game => Play(game, 4f)),
        new("intro-2-rope", game => Play(game, 9.4f)),
        new("intro-3-slide", game => Play(game, 13f)),
        new("intro-4-landed", game => Play(game, 17.3f)),
        new("intro-5-fly-off", game => Play(game, 21.5f)),
        new("intro-6-fade", game => Play(game, 25.4f)),
    ];

    /// <summary>The firing range's own screens are put away: the insertion has the picture to itself.</summary>
    private static void Play(HeadlessGame game, float seconds)
    {
        game.BootRange().StepSeconds(1f);
        FiringRange.Find().ClearTargets();
        foreach (UiCanvas canvas in Scenes.FindAll<UiCanvas>())
        {
            canvas.Node.SetActive(false);
        }

        Node root = InsertionIntro.Insertion.Create(Site, Quaternion.Identity);
        root.Require<ApacheAni>().InitApache();
        game.StepSeconds(seconds);
    }
}
