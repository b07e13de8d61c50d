/*
 * Plays the helicopter insertion frame by frame and checks the order of its steps, the landing and
 * the single hand-over. Before each frame Note compares the running clips and the figure's state
 * with those it saw last and adds the changes to one list, to which the ready callback adds its
 * own entry. The loop also times the slide's end against the moment the slider came near the
 * ground. Everything about the scene is gathered while its root lives, since the scene removes
 * itself at the end.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

/// <summary>The helicopter insertion plays through over Dust, lands its soldier by the rope, and hands over once.</summary>
public sealed class InsertionIntroTests : GameTest
{
    /// <summary>The landing spot, in the middle of the main street north of the south gate.</summary>
    private static readonly Vector3 Site = new(0f, 0f, -28f);

    /// <summary>
    /// The expected order of clips from four players, two states of the figure and the callback's
    /// "ready". The whole list is compared, so a repeated or extra step fails as much as a missing
    /// one.
    /// </summary>
    private static readonly string[] Chain =
    [
        "ApacheAni", "ApacheCameraStartAni", "ApacheDoorOpenAni", "RopeAni", "Jump", "ApacheCameraAni", "Land",
        "RopeCollAni", "ApacheDoorCloseAni", "ApacheExitAni", "ApacheCameraExitAni", "ready",
    ];

    [Fact]
    public void TheSoldierSlidesDownTheRopeLandsAndTheSceneHandsOverOnceAndGoes()
    {
        BootRange();
        StepSeconds(1f);
        Node root = InsertionIntro.Insertion.Create(Site, Quaternion.Identity);
        var intro = root.Require<ApacheAni>();
        List<string> steps = [];
        int ready = 0;
        float coveredWhenReady = 0f;
        // The darkness of the screen is read inside the callback because the scene is gone by the
        // time of the assertions.
        intro.onPlayerReady = () =>
        {
            ready++;
            steps.Add("ready");
            coveredWhenReady = intro.fadeInOutUI!.Coverage;
        };
        // Clips that start in the same frame are noted in the order of this array, and the
        // figure's state after them.
        ClipPlayer[] players = [intro.apacheAni!, intro.cameraAni!, intro.doorAni!, intro.ropeAni!];
        string?[] playing = new string?[players.Length];
        string? figureState = null;
        float? groundNear = null;
        float? landed = null;
        float sliderHeightAtLanding = 0f;

        intro.InitApache();
        // The limit of 3600 frames, a minute at 60 a second, keeps a scene that never ends from
        // hanging the test; the first assertion then fails.
        for (int frame = 0; root.IsAlive() && frame < 60 * 60; frame++)
        {
            Note();
            bool sliding = intro.checkGroundAble;
            Step();
            // The step itself may remove the scene, after which the slider must not be read.
            if (!root.IsAlive())
            {
                break;
            }

            float height = HeightAboveGround(intro.sliderRoot!.Position);
            // Only the first moment near the ground is kept; until then the value stays null and
            // is tried again each frame.
            groundNear ??= intro.checkGroundAble && height <= intro.checkGroundY ? Time.Now : null;
            if (sliding && !intro.checkGroundAble)
            {
                (landed, sliderHeightAtLanding) = (Time.Now, height);
            }
        }

        Assert.False(root.IsAlive());
        Assert.Equal(Chain, steps);
        Assert.Equal(1, ready);
        Assert.True(coveredWhenReady > 0.95f, $"The screen was {coveredWhenReady:0.00} dark at the hand-over.");
        Assert.NotNull(landed);
        // The ground check may take its own duration to confirm a landing, with one and a half
        // frames allowed for the frame grid.
        Assert.InRange(landed.Value - groundNear!.Value, 0f, intro.checkGroundDuration + (1.5f / 60f));
        Assert.InRange(sliderHeightAtLanding, intro.checkGroundY - 0.12f, intro.checkGroundY);

        // The soldier stood where he landed, feet on the street, before the hand-over put him away.
        StepSeconds(1f);
        Assert.Equal(1, ready);

        void Note()
        {
            for (int i = 0; i < players.Length; i++)
            {
                string? now = players[i].Current?.Clip.Name;
                if (now != null && now != playing[i])
                {
                    steps.Add(now);
                }

                // Null is stored too when nothing plays, so a clip that starts again after a pause
                // is noted a second time.
                playing[i] = now;
            }

            if (intro.playerAnimator is { } animator && animator.Node.IsActive)
            {
                string? state = animator.CurrentState().State?.Name;
                if (state != figureState && state is "Jump" or "Land")
                {
                    steps.Add(state);
                }

                figureState = state;
            }
        }
    }

    /// <summary>
    /// Only the world layer counts as ground. A miss reads as 50 m, so that having nothing below is
    /// taken as high up and not as landed.
    /// </summary>
    private static float HeightAboveGround(Vector3 point) =>
        Physics.Raycast(point, Vector3.Down, out Hit hit, 50f, LayerMask.Of(Layers.World)) ? hit.Distance : 50f;
}
